/*
 * Looks up owned relics by item id and caches those in the equipment slots. The base class fills
 * Models from the inventory and calls ReadSlots when equipment changes.
 */
namespace Velkaro;

/// <summary>The relics that the player owns, and those equipped as of the last change of equipment.</summary>
public sealed partial class VKDBRelic() : OwnedModelList<Relic>("relicList", ItemData.RelicMainType)
{
    public const int equipCount = 6;

    private readonly Relic?[] _equipRelics = new Relic?[equipCount];

    public Relic? GetRelicWithModelId(long modelId) => modelId > 0 ? GetRelicWithModelIdUsePopup(modelId) : null;

    public Relic? GetRelicWithModelIdUsePopup(long modelId) => Models.GetValueOrDefault(modelId);

    public override void Clear()
    {
        base.Clear();
        Array.Clear(_equipRelics);
    }

    protected override Relic Create(Item item) => new(item);

    protected override void ReadSlots()
    {
        for (int index = 0; index < equipCount; index++)
        {
            // Slots count from 1 and the array from 0, so index 5 reads slot 6. A missing slot
            // keeps its previous relic.
            _equipRelics[index] = InSlot(EquipSlotManager.Instance.GetRelic(index + 1)?.itemModelId, _equipRelics[index]);
        }
    }
}

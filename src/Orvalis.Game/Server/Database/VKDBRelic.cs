namespace Velkaro;

/// <summary>The relics that the player owns, and those equipped as of the last change of equipment.</summary>
public sealed class VKDBRelic() : OwnedModelList<Relic>("relicList", ItemData.RelicMainType)
{
    public const int equipCount = 6;

    private readonly Relic?[] _equipRelics = new Relic?[equipCount];

    public IReadOnlyDictionary<long, Relic> relicDict => Models;

    public Relic? GetRelicWithModelId(long modelId) => modelId > 0 ? GetRelicWithModelIdUsePopup(modelId) : null;

    public Relic? GetRelicWithModelIdUsePopup(long modelId) => Models.GetValueOrDefault(modelId);

    /// <summary>The relic whose awakening row has that id.</summary>
    public Relic? GetRelicWithId(int id) => Models.Values.FirstOrDefault(relic => relic.Id == id);

    /// <summary>The relic of slot <paramref name="index"/> + 1.</summary>
    public Relic? GetEquipRelic(int index) => _equipRelics.ElementAtOrDefault(index);

    public List<Relic> EquipRelics() => [.. _equipRelics.OfType<Relic>()];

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
            _equipRelics[index] = InSlot(EquipSlotManager.Instance.GetRelic(index + 1)?.itemModelId, _equipRelics[index]);
        }
    }
}

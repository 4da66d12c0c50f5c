/*
 * Caches the character in the equipment slot on top of the owned models. The base class fills
 * Models from inventory updates and calls ReadSlots when equipment changes.
 */
namespace Velkaro;

/// <summary>The characters that the player owns, and the one equipped.</summary>
public sealed partial class VKDBCharacter() : OwnedModelList<Character>("characterList", ItemData.CharacterMainType)
{
    private Character? _equipCharacter;

#pragma warning disable CS0067 // The lobby's character view listens; changes of the list reach it through the inventory.
    public static event Action? OnChangeList;
#pragma warning restore CS0067

    public Character? equipCharacter
    {
        get
        {
            // A null is looked up again on the next read, since the slot may have been read before
            // the inventory supplied its model.
            if (_equipCharacter is null)
            {
                ReadSlots();
            }

            return _equipCharacter;
        }
    }

    public override void Clear()
    {
        base.Clear();
        _equipCharacter = null;
    }

    protected override Character Create(Item item) => new(item);

    protected override void ReadSlots() => _equipCharacter = InSlot(EquipSlotManager.Instance.GetCharacter()?.itemModelId, _equipCharacter);
}

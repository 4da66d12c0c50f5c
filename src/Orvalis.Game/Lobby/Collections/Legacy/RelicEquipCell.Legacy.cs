namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class RelicEquipCell
{
    public int OnSelectedCell() => slotNumber;
}

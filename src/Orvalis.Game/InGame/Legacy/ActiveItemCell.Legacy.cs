namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class ActiveItemCell
{
    /// <summary>Starts the count again, if the drop is of the kind shown, until the next frame reads the player's state.</summary>
    public void RefreshCount(MonsterDropData dropitem, float value) => TimeCount = dropitem.DropType == ItemType ? value : TimeCount;
}

namespace Velkaro;

// The drops that lie on the map.
public sealed partial class InGameManager
{
    private readonly List<DropItemobj> dropList = [];

    /// <summary>The drops that no magnet has caught yet, in no particular order.</summary>
    public List<DropItemobj> GetDropList() => dropList;

    public void AddDropItem(DropItemobj drop)
    {
        if (drop.ListIndex is null)
        {
            drop.ListIndex = dropList.Count;
            dropList.Add(drop);
        }
    }

    public void DelDropItem(DropItemobj drop)
    {
        // A magnet takes thousands out in one frame, so the last one fills the gap and nothing is searched or shifted.
        if (drop.ListIndex is { } index)
        {
            (dropList[index] = dropList[^1]).ListIndex = index;
            dropList.RemoveAt(dropList.Count - 1);
            drop.ListIndex = null;
        }
    }

    public void DropItemMagnetSet() => dropList.ForEach(static drop => drop.SetMagnet());
}

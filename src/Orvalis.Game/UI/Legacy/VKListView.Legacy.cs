namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class VKListView
{
    public void RefreshVisibleCells()
    {
        foreach (var holder in VisibleHolders)
        {
            holder.Refresh();
        }
    }
}

namespace Velkaro;

/// <summary>A row of the relay chain's list: one step a column, and the columns past the chain's end hidden.</summary>
public sealed class RelayProductHolder : VKListViewHolderObj
{
    public List<RelayProductCellUI> cells { get; } = [];

    public override void Refresh()
    {
        base.Refresh();
        foreach (var (index, cell) in cells.Index())
        {
            if (data.ElementAtOrDefault(index) is RelayProductVM step)
            {
                cell.ShowUI(step);
            }
            else
            {
                cell.HideUI();
            }
        }
    }
}

namespace Velkaro;

/// <summary>The HUD's countdowns of timed drops: one for speed, and one for being unhurtable.</summary>
public sealed class ActiveItemPopup : Component
{
    private ActiveItemCell? Speed_cell, Super_cell;

    public required Template cellPrefabs { private get; init; }

    public void Setdata(MonsterDropData dropitem, float value)
    {
        if (dropitem.DropType is ItemType.SpeedUp or ItemType.WingShoes)
        {
            CreateSpeedCell(dropitem, value);
        }
        else if (dropitem.DropType is ItemType.Super or ItemType.Cube)
        {
            CreateSuperCell(dropitem, value);
        }
    }

    /// <summary>Only one speed buff runs at a time, so the cell shows the latest one, which has replaced any other.</summary>
    public void CreateSpeedCell(MonsterDropData dropitem, float value) => Show(ref Speed_cell, dropitem, value, followsLatest: true);

    /// <summary>Being unhurtable and a cube run side by side, so the cell keeps to the kind it shows.</summary>
    public void CreateSuperCell(MonsterDropData dropitem, float value) => Show(ref Super_cell, dropitem, value, followsLatest: false);

    protected override void OnCreate() => PlayerManager.OnEvent_TimeValue += Setdata;

    protected override void OnDestroy() => PlayerManager.OnEvent_TimeValue -= Setdata;

    private void Show(ref ActiveItemCell? cell, MonsterDropData dropitem, float seconds, bool followsLatest)
    {
        if (cell is { IsAlive: true, IsStartTimer: true } && followsLatest && cell.ItemType != dropitem.DropType)
        {
            cell.SetData(this, dropitem, seconds);
        }
        else if (cell is { IsAlive: true, IsStartTimer: true })
        {
            cell.RefreshCount(dropitem, seconds);
        }
        else
        {
            cell = cellPrefabs.Instantiate(Transform).Require<ActiveItemCell>();
            cell.SetData(this, dropitem, seconds);
        }
    }
}

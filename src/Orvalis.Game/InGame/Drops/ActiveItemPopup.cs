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

    public void CreateSpeedCell(MonsterDropData dropitem, float value) => Show(ref Speed_cell, dropitem, value);

    public void CreateSuperCell(MonsterDropData dropitem, float value) => Show(ref Super_cell, dropitem, value);

    protected override void OnCreate() => PlayerManager.OnEvent_TimeValue += Setdata;

    protected override void OnDestroy() => PlayerManager.OnEvent_TimeValue -= Setdata;

    private void Show(ref ActiveItemCell? cell, MonsterDropData dropitem, float seconds)
    {
        if (cell is { IsAlive: true, IsStartTimer: true })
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

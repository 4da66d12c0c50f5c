namespace Velkaro;

/// <summary>The HUD's countdowns of timed drops: one for speed, and one for being unhurtable.</summary>
/// <remarks>
/// Each cell shows the latest drop of its pair whose effect still runs. A cube is a speed buff that keeps the player
/// safe, so it ends a speed-up's cell, and winged shoes that replace it end its safety, unless being unhurtable outlasts it.
/// </remarks>
public sealed class ActiveItemPopup : Component
{
    private readonly Dictionary<ItemType, MonsterDropData> _rows = [];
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

    /// <summary>The row of the other kind of a pair, while its effect still runs.</summary>
    internal MonsterDropData? RunningPartnerOf(ItemType kind)
    {
        var partner = kind switch
        {
            ItemType.Super => ItemType.Cube,
            ItemType.Cube => ItemType.Super,
            ItemType.SpeedUp => ItemType.WingShoes,
            ItemType.WingShoes => ItemType.SpeedUp,
            _ => ItemType.None,
        };
        return _rows.GetValueOrDefault(partner) is { } row && ActiveItemCell.SecondsLeft(partner) > 0 ? row : null;
    }

    protected override void OnCreate() => PlayerManager.OnEvent_TimeValue += Setdata;

    protected override void OnDestroy() => PlayerManager.OnEvent_TimeValue -= Setdata;

    private void Show(ref ActiveItemCell? cell, MonsterDropData dropitem, float seconds)
    {
        _rows[dropitem.DropType] = dropitem;
        if (cell is not { IsAlive: true, IsStartTimer: true })
        {
            cell = cellPrefabs.Instantiate(Transform).Require<ActiveItemCell>();
        }

        cell.SetData(this, dropitem, seconds);
    }
}

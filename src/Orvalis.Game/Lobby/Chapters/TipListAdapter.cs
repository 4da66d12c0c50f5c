namespace Velkaro.Tips.Lists;

/// <summary>One card of the carousel.</summary>
public sealed class MyListItemViewsHolder(DungeonSelectCell view) : RowHolder(view)
{
    public DungeonSelectCell cell => view;
}

/// <summary>The carousel of stages. The card nearest its middle is the selected one.</summary>
public sealed partial class TipListAdapter(Func<DungeonSelectCell> itemTemplate) : RecyclingView<MyListItemViewsHolder>
{
    private const float Middle = 0.5f;

    public event Action<MyListItemViewsHolder>? OnSelectedValueChanged;

    public List<StageData> Data { get; private set; } = [];

    public MyListItemViewsHolder? SelectedValue { get; private set; }

    /// <summary>The stage that was bound to a card last.</summary>
    public StageData? DDS { get; private set; }

    public void SetItems(List<StageData> stages)
    {
        Data = [.. stages];
        ResetItems(Data.Count);
    }

    public void Center(int index, bool glide = false) => ScrollToItem(index, Middle, Middle, glide);

    /// <summary>Glides that many cards on from the selected one.</summary>
    public void Turn(int cards) => Center((SelectedValue?.ItemIndex ?? 0) + cards, glide: true);

    protected override void OnEnable() => Localization.Changed += Refresh;

    protected override void OnDisable() => Localization.Changed -= Refresh;

    protected override MyListItemViewsHolder CreateHolder(int itemIndex) => new(itemTemplate());

    protected override void BindHolder(MyListItemViewsHolder holder)
    {
        // Binding rewinds a card, so a selected one must be selected anew.
        SelectedValue = holder == SelectedValue ? null : SelectedValue;
        holder.cell.InitDataSetting(DDS = Data[holder.ItemIndex]);
    }

    protected override void OnRowsUpdated()
    {
        if (NearestHolder(Middle) is { } nearest && nearest != SelectedValue)
        {
            SelectedValue = nearest;
            OnSelectedValueChanged?.Invoke(nearest);
        }
    }
}

/*
 * Splits the entries into padded rows and leaves it to the recycling base to create, bind and
 * measure holders for them. SetItems wraps the load in a closure that runs at once when the list
 * is initialized, or else from the next OnRowsUpdated. That same callback then tracks the row
 * nearest to the middle and raises OnSelectedValueChanged when it becomes another one.
 */
namespace Velkaro;

/// <summary>A scrolling grid of entries of which only the visible rows exist.</summary>
public sealed partial class VKListView(VKListViewParams parameters) : RecyclingView<VKListViewHolder>
{
    private Action? _pendingLoad;

    public event Action<VKListViewHolder?>? OnSelectedValueChanged;

    public VKListViewParams Params => parameters;

    /// <summary>The rows, each of exactly <see cref="VKListViewParams.Column"/> entries.</summary>
    public IReadOnlyList<Nullable?[]> Data { get; private set; } = [];

    /// <summary>The row nearest to the middle of the view.</summary>
    public VKListViewHolder? SelectedValue { get; private set; }

    /// <summary>Shows the entries, as soon as the list is ready; of several calls before that, the last one holds.</summary>
    public void SetItems(
        IEnumerable<Nullable> datas,
        int scrollIndex = -1,
        float normalizedOffsetFromViewportStart = 0.5f,
        float normalizedPositionOfItemPivotToUse = 0.5f,
        Action? callBack = null)
    {
        // The entries are read now, not when the load runs. With 3 columns, 7 entries give 3 rows,
        // the last holding one entry and two nulls.
        var rows = datas.Chunk(Params.Column).Select(Padded).ToList();
        _pendingLoad = () =>
        {
            (Data, DefaultRowSize, _pendingLoad) = (rows, Params.DefaultItemSize, null);
            // _pendingLoad is already null here, so an OnRowsUpdated raised during the reset
            // cannot start this load again.
            ResetItems(rows.Count);
            // The index counts rows, not entries; one outside the list, like the default -1, skips
            // the scroll.
            if (scrollIndex >= 0 && scrollIndex < rows.Count)
            {
                ScrollToItem(scrollIndex, normalizedOffsetFromViewportStart, normalizedPositionOfItemPivotToUse);
            }

            callBack?.Invoke();
        };
        if (IsInitialized)
        {
            _pendingLoad();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override VKListViewHolder CreateHolder(int itemIndex) =>
        new((itemIndex == 0 ? Params.firstItem ?? Params.Item : Params.Item)());

    /// <summary>
    /// Where firstItem is set, row 0 has its own template, so its holder can serve only row 0, and
    /// other holders any row but that.
    /// </summary>
    protected override bool CanRecycle(VKListViewHolder holder, int itemIndex) =>
        Params.firstItem is null || (holder.ItemIndex == 0) == (itemIndex == 0);

    protected override void BindHolder(VKListViewHolder holder)
    {
        holder.SetData(Data[holder.ItemIndex]);
        if (Params.IsOnPopupAnimation && holder.ItemIndex == ItemCount - 1)
        {
            holder.ActivatePopupAnimation(Time.UnscaledNow);
        }
    }

    protected override void OnRecycle(VKListViewHolder holder) => holder.DeactivatePopupAnimation();

    protected override float MeasureHolder(VKListViewHolder holder)
    {
        holder.holderObj?.MarkForRebuild();
        holder.UpdateSize();
        var size = base.MeasureHolder(holder);
        holder.holderObj?.UnmarkForRebuild();
        return size;
    }

    protected override void OnRowsUpdated()
    {
        _pendingLoad?.Invoke();
        if (NearestHolder() is var nearest && nearest != SelectedValue)
        {
            SelectedValue = nearest;
            OnSelectedValueChanged?.Invoke(nearest);
        }
    }

    private Nullable?[] Padded(Nullable[] entries) => [.. entries, .. new Nullable?[Params.Column - entries.Length]];
}

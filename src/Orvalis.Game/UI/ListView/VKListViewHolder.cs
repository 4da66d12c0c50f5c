namespace Velkaro;

/// <summary>A row that can redraw itself.</summary>
public interface IListViewHolder
{
    void Refresh();
}

/// <summary>One row object of a <see cref="VKListView"/>.</summary>
public sealed partial class VKListViewHolder : RowHolder, IListViewHolder
{
    public const float POPUP_ANIMATION_TIME = 0.2f;

    private Nullable?[] data = [];

    public VKListViewHolder(SceneObject root) : base(root)
    {
        holderObj = root.Get<VKListViewHolderObj>();
        holderObj?.Init(this);
    }

    public VKListViewHolderObj? holderObj { get; }

    /// <summary>When the row began to pop in, on the unscaled clock; null when it has not since it was bound.</summary>
    public double? PopupAnimationStartTime { get; private set; }

    public void SetData(Nullable?[] row)
    {
        data = row;
        holderObj?.SetData(row);
        NeedsMeasuring = true;
    }

    public Nullable?[] GetData() => data;

    public void ActivatePopupAnimation(double now) => PopupAnimationStartTime = now;

    public void DeactivatePopupAnimation() => PopupAnimationStartTime = null;

    public void Refresh() => holderObj?.Refresh();

    public void UpdateSize() => holderObj?.UpdateSize();
}

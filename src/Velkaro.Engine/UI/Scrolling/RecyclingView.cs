namespace Velkaro.Engine;

/// <summary>
/// A scrolling list of which only the visible rows exist. Rows fill it across and are as long as their layout makes them;
/// the box's padding and spacing apply. An override of a frame handler must call the base.
/// </summary>
public abstract class RecyclingView<THolder> : Scroller where THolder : RowHolder
{
    /// <summary>Aiming at a row measures its neighbours, which moves it; a few rounds settle that.</summary>
    private const int AimingRounds = 3;

    private readonly RowExtents _rows = new();
    private readonly List<THolder> _visible = [];
    private readonly List<THolder> _spare = [];
    private Vector2 _viewportSize;

    /// <summary>The length assumed for a row that has not been measured yet.</summary>
    public float DefaultRowSize { get; set; } = 100;

    /// <summary>Makes a carousel: every row, also the first and last, can reach the middle, and the view comes to rest on one.</summary>
    public bool CentersRows { get; set; }

    /// <summary>Whether the view knows its size. It does from its start, or from <see cref="Initialize"/>.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The number of items.</summary>
    public int ItemCount => _rows.Count;

    /// <summary>The rows that exist, in item order.</summary>
    public IReadOnlyList<THolder> VisibleHolders => _visible;

    protected override float ContentLength => Lead + _rows.Total + Trail;

    private float Lead => CentersRows && ItemCount > 0 ? (ViewportLength - _rows[0]) / 2 : Box.Padding.Before(Axis);

    private float Trail => CentersRows && ItemCount > 0
        ? (ViewportLength - _rows[ItemCount - 1]) / 2
        : Box.Padding.Total(Axis) - Box.Padding.Before(Axis);

    /// <summary>Gets the view ready before its start.</summary>
    public void Initialize()
    {
        Box.LayOutNow();
        IsInitialized = true;
        UpdateRows();
    }

    /// <summary>Replaces all items: the visible rows are bound again, and the position is kept as far as it can be.</summary>
    public void ResetItems(int count)
    {
        while (_visible.Count > 0)
        {
            Retire(_visible.Count - 1);
        }

        _rows.Resize(count, DefaultRowSize);
        Shift(Math.Clamp(Position, 0, MaxPosition) - Position);
        UpdateRows();
    }

    /// <summary>Binds the visible rows again.</summary>
    public void Refresh() => ResetItems(ItemCount);

    /// <summary>Scrolls until a point of an item lies at a point of the view; both run from 0 (top or left) to 1.</summary>
    public void ScrollToItem(int index, float viewportPoint = 0, float itemPoint = 0, bool glide = false)
    {
        if (!IsInitialized)
        {
            Initialize();
        }

        for (var round = 0; round < (glide ? 1 : AimingRounds) && ItemCount > 0; round++)
        {
            ScrollTo(PointOf(Math.Clamp(index, 0, ItemCount - 1), itemPoint) - ViewportLength * viewportPoint, glide);
            UpdateRows();
        }
    }

    /// <summary>The visible row whose given point is nearest to a point of the view, or null in an empty list.</summary>
    public THolder? NearestHolder(float viewportPoint = 0.5f, float itemPoint = 0.5f)
    {
        (THolder? nearest, var least) = (null, float.PositiveInfinity);
        foreach (THolder holder in _visible)
        {
            var distance = Math.Abs(PointOf(holder.ItemIndex, itemPoint) - Position - ViewportLength * viewportPoint);
            if (distance < least)
            {
                (nearest, least) = (holder, distance);
            }
        }

        return nearest;
    }

    /// <summary>Builds a row for an item. The view adopts its object and switches it on.</summary>
    protected abstract THolder CreateHolder(int itemIndex);

    /// <summary>Fills a new or recycled row from the item at its <see cref="RowHolder.ItemIndex"/>.</summary>
    protected abstract void BindHolder(THolder holder);

    /// <summary>Whether a spare row may show this item.</summary>
    protected virtual bool CanRecycle(THolder holder, int itemIndex) => true;

    /// <summary>Runs before a row is switched off or given to another item.</summary>
    protected virtual void OnRecycle(THolder holder)
    {
    }

    /// <summary>The length of a row along the list. Override it to prepare the row first.</summary>
    protected virtual float MeasureHolder(THolder holder)
    {
        Box row = holder.Root.Box;
        Axis across = Axis == Axis.Vertical ? Axis.Horizontal : Axis.Vertical;
        var breadth = row.Fixed(across) ?? row.Limit(across, Box.Size[(int)across] - row.Margin.Total(across));
        BoxLayout.Run(row, Axis == Axis.Vertical ? breadth : null, Axis == Axis.Vertical ? null : breadth);
        return row.Size[(int)Axis];
    }

    /// <summary>Runs every frame once the view is initialised, after the rows have been brought up to date.</summary>
    protected virtual void OnRowsUpdated()
    {
    }

    protected override void OnStart() => Initialize();

    protected override void OnLateFrame()
    {
        if (IsInitialized)
        {
            UpdateRows();
            OnRowsUpdated();
        }
    }

    protected override float? RestingPlace(float position, int placesOn)
    {
        if (!CentersRows || ItemCount == 0)
        {
            return null;
        }

        var row = _rows.RowAt(position + (ViewportLength + _rows.Spacing) / 2 - Lead) + placesOn;
        return PointOf(Math.Clamp(row, 0, ItemCount - 1), 0.5f) - ViewportLength / 2;
    }

    private float PointOf(int row, float itemPoint) => Lead + _rows.Start(row) + _rows[row] * itemPoint;

    private void UpdateRows()
    {
        if (!IsInitialized)
        {
            return;
        }

        _rows.Spacing = Box.Spacing[(int)Axis];
        var resized = _viewportSize != Box.Size;
        _viewportSize = Box.Size;
        var first = _rows.RowAt(Position - Lead);
        var firstShown = _visible.Count > 0 ? _visible[0].ItemIndex : 0;
        for (var slot = _visible.Count - 1; slot >= 0; slot--)
        {
            _visible[slot].NeedsMeasuring |= resized;
            if (_visible[slot].ItemIndex < first || IsPastEnd(_visible[slot].ItemIndex))
            {
                Retire(slot);
            }
        }

        for (var row = first; row < ItemCount && !IsPastEnd(row); row++)
        {
            var slot = row - first;
            if (slot == _visible.Count || _visible[slot].ItemIndex != row)
            {
                Show(row, slot);
            }

            Measure(_visible[slot], holdStill: row < firstShown);
        }

        foreach (THolder holder in _visible)
        {
            var start = PointOf(holder.ItemIndex, 0) - Position;
            holder.Root.Box.Offset = Axis == Axis.Vertical ? new Vector2(0, -start) : new Vector2(start, 0);
        }
    }

    private bool IsPastEnd(int row) => PointOf(row, 0) >= Position + ViewportLength;

    /// <summary>A row that enters from the start must not push the rows already in sight.</summary>
    private void Measure(THolder holder, bool holdStill)
    {
        if (!holder.NeedsMeasuring)
        {
            return;
        }

        holder.NeedsMeasuring = false;
        var end = PointOf(holder.ItemIndex, 1);
        _rows[holder.ItemIndex] = MeasureHolder(holder);
        if (holdStill && Position > 0)
        {
            Shift(Math.Max(-Position, PointOf(holder.ItemIndex, 1) - end));
        }
    }

    private void Show(int row, int slot)
    {
        THolder holder = TakeSpare(row) ?? CreateHolder(row);
        _visible.Insert(slot, holder);
        holder.ItemIndex = row;
        holder.NeedsMeasuring = true;

        Box box = holder.Root.Box;
        box.Anchor = Axis == Axis.Vertical ? Anchor.TopEdge : Anchor.LeftEdge;
        box.Margin = Axis == Axis.Vertical ? Box.Padding with { Top = 0, Bottom = 0 } : Box.Padding with { Left = 0, Right = 0 };
        holder.Root.Place(Transform).Active = true;
        BindHolder(holder);
    }

    /// <summary>Takes the row retired last, so that a refresh hands every item its own row again.</summary>
    private THolder? TakeSpare(int row)
    {
        for (var i = _spare.Count - 1; i >= 0; i--)
        {
            if (_spare[i] is var holder && CanRecycle(holder, row))
            {
                _spare.RemoveAt(i);
                return holder;
            }
        }

        return null;
    }

    private void Retire(int slot)
    {
        THolder holder = _visible[slot];
        OnRecycle(holder);
        _visible.RemoveAt(slot);
        _spare.Add(holder);
        holder.Root.Active = false;
    }
}

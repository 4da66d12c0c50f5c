namespace Velkaro.Engine;

/// <summary>
/// An object's rectangle on a canvas, and how it arranges its children. Every object under a canvas has one.
/// The transform acts on top of the layout: at rest it is at zero with scale 1, and changing it moves no neighbour.
/// </summary>
public sealed partial class Box : Component
{
    /// <summary>A fixed width; without one the box stretches, or is as wide as its content.</summary>
    public float? Width { get; set; }

    /// <summary>A fixed height; without one the box stretches, or is as tall as its content.</summary>
    public float? Height { get; set; }

    /// <summary>The smallest size that the layout may give.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The largest size that the layout may give.</summary>
    public Vector2 MaxSize { get; set; } = Vector2.PositiveInfinity;

    /// <summary>Width over height. When above 0, the height follows the width.</summary>
    public float Aspect { get; set; }

    /// <summary>Room kept free around the box.</summary>
    public Insets Margin { get; set; }

    /// <summary>Room between the box's edge and its text or flowing children. Anchored children ignore it.</summary>
    public Insets Padding { get; set; }

    /// <summary>When set, the box leaves its parent's flow, adds nothing to its size and holds on to this part of it.</summary>
    public Anchor? Anchor { get; set; }

    /// <summary>A shift from the place that the layout gives, y up.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The box's share of the room that the other children of a row or column leave.</summary>
    public float Grow { get; set; }

    /// <summary>Overrides the parent's <see cref="AlignItems"/> for this box.</summary>
    public Align? AlignSelf { get; set; }

    /// <summary>How the children are arranged.</summary>
    public Flow Flow { get; set; }

    /// <summary>The gap between children, across and down.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Where children lie across a row or column, or within the box or their grid cell.</summary>
    public Align AlignItems { get; set; }

    /// <summary>Where children lie along a row or column, and where a grid's incomplete row lies.</summary>
    public Align Justify { get; set; } = Align.Start;

    /// <summary>The number of columns of a grid.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>The point that the box turns and scales about, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The opacity of the box and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether what sticks out of the box is cut off.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the pointer passes through the box and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Raised by a layout pass that gave the box a new width or height.</summary>
    public event Action<Axis>? Resized;

    /// <summary>The size that the last layout gave.</summary>
    public Vector2 Size => _size;

    /// <summary>The active children, as of the last layout.</summary>
    internal readonly List<Box> Children = [];

    /// <summary>Those of the children that have no anchor.</summary>
    internal readonly List<Box> Flowing = [];

    internal readonly List<Graphic> Graphics = [];
    internal readonly List<PointerTarget> Targets = [];

    /// <summary>The top left corner, measured right and down from the parent's.</summary>
    internal Vector2 Origin;

    /// <summary>The size the content asks for, and the least it can be squeezed to; both without the margin.</summary>
    internal Vector2 Wanted, Least;

    /// <summary>Set while the box scrolls.</summary>
    internal Scroller? Scroller;

    /// <summary>Set when a canvas starts at this box.</summary>
    internal Canvas? OwnCanvas;

    private Vector2 _size;

    /// <summary>Lays out the box's canvas now, for code that needs sizes before the frame ends.</summary>
    public void LayOutNow() => Canvas?.Root.LayOut();

    /// <summary>The axis along which the children may be longer than the box.</summary>
    internal Axis? ScrollAxis => Scroller?.Axis;

    internal float? Fixed(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    internal bool HasOwnSize(Axis axis) => Fixed(axis) is not null || (axis == Axis.Vertical && Aspect > 0);

    internal float Limit(Axis axis, float length) => Math.Max(MinSize[(int)axis], Math.Min(length, MaxSize[(int)axis]));

    internal float OuterWanted(Axis axis) => Wanted[(int)axis] + Margin.Total(axis);

    internal float OuterLeast(Axis axis) => Least[(int)axis] + Margin.Total(axis);

    internal float Inner(Axis axis) => Math.Max(0, _size[(int)axis] - Padding.Total(axis));

    internal void Resize(Axis axis, float length)
    {
        if (_size[(int)axis] != length)
        {
            _size[(int)axis] = length;
            Resized?.Invoke(axis);
        }
    }
}

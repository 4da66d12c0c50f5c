namespace Velkaro.Engine;

/// <summary>
/// The part of its parent that a box holds on to, from (0, 0) at the bottom left to (1, 1) at the top right.
/// Where minimum and maximum differ the box stretches between them; where they agree it keeps its own size.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = Point(0, 1);
    public static readonly Anchor Top = Point(0.5f, 1);
    public static readonly Anchor TopRight = Point(1, 1);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Center = Point(0.5f, 0.5f);
    public static readonly Anchor Right = Point(1, 0.5f);
    public static readonly Anchor BottomLeft = Point(0, 0);
    public static readonly Anchor Bottom = Point(0.5f, 0);
    public static readonly Anchor BottomRight = Point(1, 0);
    public static readonly Anchor TopEdge = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchor BottomEdge = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchor LeftEdge = new(Vector2.Zero, Vector2.UnitY);
    public static readonly Anchor RightEdge = new(Vector2.UnitX, Vector2.One);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);

    /// <summary>Lays the same point of the box on this point of its parent, so a box anchored at a corner stays inside.</summary>
    public static Anchor Point(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));

    /// <summary>Both ends as shares of the parent, counted from its left or its top.</summary>
    internal (float Start, float End) Span(Axis axis) => axis == Axis.Horizontal ? (Min.X, Max.X) : (1 - Max.Y, 1 - Min.Y);
}

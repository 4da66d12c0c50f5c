namespace Velkaro.Engine;

/// <summary>An axis-aligned rectangle, given by its least corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The corner with the least coordinates.</summary>
    public Vector2 Min => new(X, Y);

    /// <summary>The corner with the greatest coordinates.</summary>
    public Vector2 Max => new(X + Width, Y + Height);

    /// <summary>Width and height.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The middle.</summary>
    public Vector2 Center => Min + Size / 2;

    /// <summary>Whether it has no area.</summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The rectangle between two opposite corners, in any order.</summary>
    public static Rect Between(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var size = Vector2.Abs(a - b);
        return new(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>The rectangle of a size around a centre.</summary>
    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>Whether the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>Whether the two share any area.</summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>The shared area, empty when there is none.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var size = Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero);
        return new(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>Grown by a margin on every side.</summary>
    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}

namespace Velkaro.Engine;

/// <summary>A distance from each edge of a rectangle: a padding, or the border of a nine-slice.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The same distance from every edge.</summary>
    public Insets(float all) : this(all, all, all, all) { }

    /// <summary>One distance from the sides and another from top and bottom.</summary>
    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }

    /// <summary>The width and height that the insets take up.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    /// <summary>The same distance from every edge.</summary>
    public static implicit operator Insets(float all) => new(all);
}

namespace Velkaro.Engine;

/// <summary>The area that the game draws in, without any bars: pixels from the top left corner, y down.</summary>
public static class Screen
{
    /// <summary>Width and height in pixels. The host sets it.</summary>
    public static Vector2 Size { get; set => field = Vector2.Max(value, Vector2.One); } = new(640, 1136);

    /// <summary>The whole area.</summary>
    public static Rect Bounds => new(0, 0, Size.X, Size.Y);

    /// <summary>Width over height.</summary>
    public static float Aspect => Size.X / Size.Y;
}

namespace Orvalis.Desktop;

/// <summary>Where the game's picture lies on a surface of that many pixels: all over it, or between two bars.</summary>
internal readonly record struct Letterbox(Vector2 Surface)
{
    private const float WidestAspect = 10f / 16;

    public Rect Picture
    {
        get
        {
            var width = MathF.Min(Surface.X, MathF.Floor(Surface.Y * WidestAspect));
            return new(MathF.Floor((Surface.X - width) / 2), 0, width, Surface.Y);
        }
    }
}

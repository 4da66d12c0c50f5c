/*
 * Draws the loading picture from fixed rectangles, laid out on a canvas 640 units wide with its
 * origin at the centre and y pointing up.
 */
namespace Orvalis.Desktop;

/// <summary>What the window shows while the art and sound are baked: the emblem over a progress bar.</summary>
internal sealed class LoadingScreen
{
    private const float CanvasWidth = 640;

    private static readonly Color Dusk = Color.Hex("#231c45");
    private static readonly uint TrackColor = Color.Hex("#372d68").Pack();
    private static readonly uint FillColor = Color.Hex("#ffb62e").Pack();
    private static readonly Rect Emblem = new(-96, -24, 192, 192);
    private static readonly Rect Track = new(-160, -80, 320, 10);
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    /// <summary>
    /// Reused by each Draw, so a returned list holds its picture only until the next call.
    /// </summary>
    private readonly DrawList _list = new();

    public DrawList Draw(float progress)
    {
        var scale = Screen.Size.X / CanvasWidth;
        // The negative scale turns y downwards for the screen. At a width of 320 the scale is 0.5,
        // so the 320-unit track covers 160 pixels.
        var toScreen = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        _list.Clear(Dusk);
        _list.Add(WindowIcon.Texture, Emblem, WholeTexture, toScreen, Color.White.Pack());
        _list.Add(Texture.White, Track, WholeTexture, toScreen, TrackColor);
        // Added after the track to lie on top of it; a progress of 0.25 fills 80 of 320 units from
        // the left.
        _list.Add(Texture.White, Track with { Width = Track.Width * progress }, WholeTexture, toScreen, FillColor);
        return _list;
    }
}

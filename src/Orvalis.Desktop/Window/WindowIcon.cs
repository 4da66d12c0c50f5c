/*
 * Renders an SVG file once, on first use, into a square of RGBA pixels that the engine's texture
 * and the native window icon share.
 */
using SkiaSharp;
using Svg.Skia;

namespace Orvalis.Desktop;

/// <summary>The game's emblem, for the window's frame and the loading screen. It is needed before any art is baked.</summary>
internal static class WindowIcon
{
    private const int Side = 256;

    private static readonly Lazy<byte[]> Pixels = new(Render);

    public static Texture Texture { get; } = new("Icon", Side, Side, () => Pixels.Value);

    public static unsafe void Apply(nint window)
    {
        fixed (byte* pixels = Pixels.Value)
        {
            // The masks put red in the lowest byte, which is the bitmap's byte order on a
            // little-endian machine. SDL copies the icon, so the surface can go while the pixels
            // are still pinned.
            var surface = Sdl.CreateSurface((nint)pixels, Side, Side, 32, Side * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }

    private static byte[] Render()
    {
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        var picture = svg.Load(Content.PathOf("art/App/icon.svg"))!;
        canvas.Clear();
        // Fits the width: a picture 64 wide is scaled by 4.
        canvas.Scale(Side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }
}

using SkiaSharp;

namespace Velkaro.Engine;

/// <summary>Glyphs drawn white at the pixel sizes in use, packed on shelves of a few textures.</summary>
internal static class GlyphAtlas
{
    /// <summary>The positions within a pixel at which a glyph can be drawn, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int PageSize = 1024;
    private const int ShelfStep = 8;
    private const int BytesPerPixel = 4;

    /// <summary>Resizing the window leaves glyphs of every size behind; past this many pages the atlas starts over.</summary>
    private const int MostPages = 6;

    private static readonly Dictionary<Key, Bitmap> Bitmaps = [];
    private static readonly List<(Texture Texture, byte[] Bytes)> Pages = [];

    /// <summary>The open shelf of each height.</summary>
    private static readonly Dictionary<int, Spot> Shelves = [];

    private static int _page;
    private static int _usedHeight;

    /// <summary>A glyph, widened all round by the outline. Sizes are in pixels.</summary>
    public static Bitmap Get(Glyph glyph, float size, float outline, int phase)
    {
        var key = new Key(glyph, size, outline, phase);
        if (!Bitmaps.TryGetValue(key, out Bitmap bitmap))
        {
            Bitmaps.Add(key, bitmap = Rasterise(key));
        }

        return bitmap;
    }

    /// <summary>Must run between frames, while no draw list points into the pages.</summary>
    public static void Trim()
    {
        if (_page >= MostPages)
        {
            Bitmaps.Clear();
            Shelves.Clear();
            (_page, _usedHeight) = (0, 0);
        }
    }

    private static Bitmap Rasterise(Key key)
    {
        using SKPath? path = key.Glyph.Face.Outline(key.Glyph.Index, key.Size);
        if (path is null || path.IsEmpty)
        {
            return default;
        }

        // The extra pixel is a clear border, so that filtering never picks up a neighbour.
        SKRectI bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, key.Outline + 2, key.Outline + 1), outwards: true);
        return Math.Max(bounds.Width, bounds.Height) > PageSize ? default : Paint(bounds, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate((float)key.Phase / Phases, 0);
            canvas.DrawPath(path, paint);
            if (key.Outline > 0)
            {
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * key.Outline);
                canvas.DrawPath(path, paint);
            }
        });
    }

    private static Bitmap Paint(SKRectI bounds, Action<SKCanvas> draw)
    {
        using var pixels = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        draw(canvas);

        Spot spot = Reserve(bounds.Width, bounds.Height);
        (Texture texture, var bytes) = Pages[spot.Page];
        for (var y = 0; y < bounds.Height; y++)
        {
            pixels.GetPixelSpan().Slice(y * pixels.RowBytes, bounds.Width * BytesPerPixel)
                .CopyTo(bytes.AsSpan(((spot.Y + y) * PageSize + spot.X) * BytesPerPixel));
        }

        var area = new Rect(spot.X, spot.Y, bounds.Width, bounds.Height);
        texture.MarkChanged(area);
        var uv = Rect.Between(area.Min / PageSize, area.Max / PageSize);
        return new Bitmap(texture, new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height), uv);
    }

    private static Spot Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!Shelves.TryGetValue(height, out Spot spot) || spot.X + width > PageSize)
        {
            if (_usedHeight + height > PageSize)
            {
                (_page, _usedHeight) = (_page + 1, 0);
            }

            if (_page == Pages.Count)
            {
                var bytes = new byte[PageSize * PageSize * BytesPerPixel];
                Pages.Add((new Texture($"Glyphs {_page}", PageSize, PageSize, () => bytes), bytes));
            }

            spot = new Spot(_page, 0, _usedHeight);
            _usedHeight += height;
        }

        Shelves[height] = spot with { X = spot.X + width };
        return spot;
    }

    /// <summary>A patch of a page and where it lies from the glyph's origin, in pixels with y up. A blank has no texture.</summary>
    public readonly record struct Bitmap(Texture? Texture, Rect Area, Rect Uv);

    private readonly record struct Key(Glyph Glyph, float Size, float Outline, int Phase);

    private readonly record struct Spot(int Page, int X, int Y);
}

/*
 * Collects sprites and rigs in one draw list, then paints that list into a PNG file. Both Add
 * methods get their position from Place, which moves a shared cursor along the row, records the
 * label and returns the transform to draw with; EndRow breaks the rows. Save belongs after the
 * adding, because the page's height comes from the cells placed so far.
 */
using SkiaSharp;

namespace Orvalis.DevTools;

/// <summary>A page of labelled pictures in rows, painted from draw lists by Skia, so that it needs no window.</summary>
internal sealed class ContactSheet(Color background, float zoom)
{
    private const int PageWidth = 1800;
    private const int Gap = 10;
    private const int LabelHeight = 16;

    /// <summary>
    /// Shared by all sheets and kept, so a texture's pixels are loaded once. Paint must not dispose
    /// these shaders.
    /// </summary>
    private static readonly Dictionary<Texture, SKShader> Shaders = [];
    private static readonly SKFont Font = new(SKTypeface.Default, 11);

    private readonly DrawList _list = new();
    private readonly List<(string Text, Vector2 Position)> _labels = [];
    private Vector2 _cursor = new(Gap);
    private float _bottom;

    public void Add(Sprite sprite, float? fitInto = null)
    {
        // The longer side is brought to fitInto, before the zoom: a 200 by 100 sprite fitted into
        // 50 is scaled by 0.25 to 50 by 25. Without fitInto the quotient is null and the scale 1.
        var area = Rect.Between(Vector2.Zero, sprite.Size * (fitInto / MathF.Max(sprite.Size.X, sprite.Size.Y) ?? 1));
        _list.Add(sprite, area, Place(sprite.Name, area), Color.White.Pack());
    }

    public void Add(Rig rig, string label)
    {
        const float Room = 0.08f;
        var bounds = rig.Data!.Bounds;
        rig.Draw(_list, Place(label, bounds.Inflate(bounds.Width * Room)), Color.White);
    }

    /// <summary>Starts a new row unless this one has ample room for so many art pixels.</summary>
    public void KeepTogether(float width)
    {
        const float Ample = 1.4f;
        if (_cursor.X + (width * zoom * Ample) > PageWidth)
            EndRow();
    }

    public void Save(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PageWidth, (int)_bottom + Gap));
        surface.Canvas.Clear(new SKColorF(background.R, background.G, background.B));
        foreach (var batch in _list.Batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                Paint(surface.Canvas, batch.Texture, _list.Vertices.Slice(quad * 4, 4).ToArray());
        }

        using var ink = new SKPaint { Color = SKColors.White.WithAlpha(190), IsAntialias = true };
        foreach (var (text, position) in _labels)
            surface.Canvas.DrawText(text, position.X, position.Y, SKTextAlign.Center, Font, ink);

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void Paint(SKCanvas canvas, Texture texture, Vertex[] quad)
    {
        if (!Shaders.TryGetValue(texture, out var shader))
        {
            var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            using var image = SKImage.FromPixelCopy(format, texture.LoadPixels());
            shader = Shaders[texture] = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        }

        using var paint = new SKPaint { Shader = shader, Color = SKColors.White.WithAlpha((byte)(quad[0].Color >> 24)) };
        // A fan needs the corners in order around the quad. The shader is addressed in pixels, so
        // a coordinate of 0.5 on a texture 256 wide becomes 128.
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.TriangleFan,
            [.. quad.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
            [.. quad.Select(corner => new SKPoint(corner.Uv.X * texture.Width, corner.Uv.Y * texture.Height))],
            null);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>
    /// Before the first cell _bottom is still 0, and the maximum keeps the gap at the top of the
    /// page.
    /// </summary>
    private void EndRow() => _cursor = new(Gap, MathF.Max(_bottom, Gap));

    /// <summary>Takes the next cell for an area (y up), and returns the way from that area to the page.</summary>
    private Matrix3x2 Place(string label, Rect area)
    {
        var size = area.Size * zoom;
        var width = MathF.Max(size.X, Font.MeasureText(label));
        if (_cursor.X + width > PageWidth)
            EndRow();

        var foot = _cursor + new Vector2(width / 2, size.Y);
        _labels.Add((label, foot + new Vector2(0, Font.Size + 2)));
        // A picture 100 pixels high on a row at 10 has its foot at 110, its label's baseline at
        // 123 and its bottom at 136. The maximum lets the tallest cell decide where the next row
        // starts.
        _bottom = MathF.Max(_bottom, MathF.Ceiling(foot.Y) + LabelHeight + Gap);
        _cursor.X += MathF.Ceiling(width) + Gap;
        // The factors apply from left to right: the middle of the area's lower edge goes to the
        // origin, the zoom turns y downwards, and the last step moves that point to the foot of
        // the cell.
        return Matrix3x2.CreateTranslation(-area.Center.X, -area.Y)
            * Matrix3x2.CreateScale(zoom, -zoom)
            * Matrix3x2.CreateTranslation(foot);
    }
}

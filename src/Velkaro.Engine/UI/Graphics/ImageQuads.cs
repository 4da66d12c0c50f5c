namespace Velkaro.Engine;

/// <summary>Cuts a sprite into the quads of an image. Only what lies within <paramref name="shown"/> is drawn.</summary>
internal readonly struct ImageQuads(Painter painter, Sprite sprite, Rect shown, uint color)
{
    private const float MostSqueeze = 2;

    public void Patch(Rect area, Rect uv)
    {
        Rect part = area.Intersect(shown);
        if (!part.IsEmpty)
        {
            var partUv = Rect.Between(UvAt(part.Min, area, uv), UvAt(part.Max, area, uv));
            painter.List.Add(sprite.Texture, part, partUv, painter.ToScreen, color);
        }
    }

    /// <summary>In a box too small for them, the corners shrink evenly and keep their shape.</summary>
    public void NineSlice(Rect area, float scale)
    {
        (Insets border, Rect uv) = (sprite.Border, sprite.Uv);
        scale = Math.Min(scale, Math.Min(area.Width / border.Size.X, area.Height / border.Size.Y));
        Vector2 texel = uv.Size / sprite.Size;
        ReadOnlySpan<float> x = [area.X, area.X + border.Left * scale, area.Max.X - border.Right * scale, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - border.Top * scale, area.Y + border.Bottom * scale, area.Y];
        ReadOnlySpan<float> u = [uv.X, uv.X + border.Left * texel.X, uv.Max.X - border.Right * texel.X, uv.Max.X];
        ReadOnlySpan<float> v = [uv.Y, uv.Y + border.Top * texel.Y, uv.Max.Y - border.Bottom * texel.Y, uv.Max.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var slice = Rect.Between(new Vector2(x[column], y[row]), new Vector2(x[column + 1], y[row + 1]));
                var source = Rect.Between(new Vector2(u[column], v[row]), new Vector2(u[column + 1], v[row + 1]));

                // A middle that is squeezed hard would be read from a coarse mipmap and show as a seam, so it is cropped instead.
                Vector2 most = slice.Size / scale * texel * MostSqueeze;
                var isSqueezed = most.X < source.Width || most.Y < source.Height;
                Patch(slice, isSqueezed ? Rect.Around(source.Center, Vector2.Min(source.Size, most)) : source);
            }
        }
    }

    public void Tiles(Rect area, float scale)
    {
        Vector2 tile = Vector2.Max(sprite.Size * scale, Vector2.One);
        for (var top = area.Max.Y; top > area.Y; top -= tile.Y)
        {
            for (var left = area.X; left < area.Max.X; left += tile.X)
            {
                Patch(new Rect(left, top - tile.Y, tile.X, tile.Y), sprite.Uv);
            }
        }
    }

    /// <summary>A share of a full turn from the top, clockwise when positive. Each quad covers up to a quarter.</summary>
    public void Sector(Rect area, float turns)
    {
        const float Quarter = 0.25f;
        for (float start = 0; start < Math.Abs(turns); start += Quarter)
        {
            var end = Math.Min(start + Quarter, Math.Abs(turns));
            Span<Vertex> quad = painter.List.Reserve(sprite.Texture);
            quad[0] = Corner(area, area.Center);
            quad[1] = Corner(area, OnRim(area, float.CopySign(start, turns)));
            quad[2] = Corner(area, OnRim(area, float.CopySign(Math.Min(start + Quarter / 2, end), turns)));
            quad[3] = Corner(area, OnRim(area, float.CopySign(end, turns)));
        }
    }

    private static Vector2 OnRim(Rect area, float turns)
    {
        (var x, var y) = float.SinCosPi(2 * turns);
        return area.Center + new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) * area.Size / 2;
    }

    private static Vector2 UvAt(Vector2 point, Rect area, Rect uv) =>
        uv.Min + new Vector2(point.X - area.X, area.Max.Y - point.Y) / area.Size * uv.Size;

    private Vertex Corner(Rect area, Vector2 point) =>
        new(Vector2.Transform(point, painter.ToScreen), UvAt(point, area, sprite.Uv), color);
}

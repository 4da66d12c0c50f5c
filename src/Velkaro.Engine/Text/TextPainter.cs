namespace Velkaro.Engine;

/// <summary>Puts the glyphs of a layout into a draw list.</summary>
/// <param name="list">Takes the quads.</param>
/// <param name="toScreen">Leads from font sizes, y up, to screen pixels.</param>
/// <param name="pixelSize">The font size to rasterise at.</param>
/// <param name="align">The point of the text that lies at the origin, from (0, 0) at its top left to (1, 1).</param>
internal readonly struct TextPainter(DrawList list, Matrix3x2 toScreen, float pixelSize, Vector2 align)
{
    /// <summary>Below a line's top. It centres capitals and Han characters in the line, whatever the face's own metrics.</summary>
    private const float Baseline = TextLayout.LineHeight / 2 + 0.37f;

    private const float LargestPixelSize = 256;

    /// <summary>Draws all outlines first, so that none covers a neighbour's face. The outline is in font sizes.</summary>
    public void Draw(TextLayout layout, Color color, float outline, Color outlineColor, Color tint)
    {
        var size = Math.Clamp(ToHalfPixels(pixelSize), 1, LargestPixelSize);
        if (outline > 0)
        {
            DrawPass(layout, size, Math.Max(0.5f, ToHalfPixels(outline * size)), outlineColor, tint.Fade(color.A));
        }

        DrawPass(layout, size, 0, color with { A = 1 }, tint.Fade(color.A));
    }

    private static float ToHalfPixels(float pixels) => MathF.Round(pixels * 2) / 2;

    private void DrawPass(TextLayout layout, float size, float outline, Color color, Color tint)
    {
        // Upright text at the rasterised size is laid on the pixel grid; anything else is stretched.
        var onGrid = toScreen is { M12: 0, M21: 0 } && Math.Abs(toScreen.M11 - size) <= 0.25f && Math.Abs(toScreen.M22 + size) <= 0.25f;
        Matrix3x2 glyphToScreen = onGrid ? Matrix3x2.CreateScale(1, -1) : Matrix3x2.CreateScale(1 / size) * toScreen;
        var plain = (color * tint).Pack();
        var y = layout.Height * align.Y - Baseline;
        foreach (TextLayout.Line line in layout.Lines)
        {
            var x = -line.Width * align.X;
            foreach (ref readonly TextLayout.Cell cell in layout.Cells[line.Start..line.End])
            {
                Vector2 origin = Vector2.Transform(new Vector2(x, y), toScreen);
                var phase = onGrid ? Snap(ref origin, cell.Glyph) : 0;
                if (GlyphAtlas.Get(cell.Glyph, size, outline, phase) is { Texture: { } texture } bitmap)
                {
                    glyphToScreen.Translation = origin;
                    var packed = outline == 0 && cell.Color is { } tagged ? (tagged * tint).Pack() : plain;
                    list.Add(texture, bitmap.Area, bitmap.Uv, glyphToScreen, packed);
                }

                x += cell.Glyph.Advance;
            }

            y -= TextLayout.LineHeight;
        }
    }

    /// <summary>Moves an origin to a whole pixel and gives the phase that makes up the rest. Wide glyphs, being many, get none.</summary>
    private static int Snap(ref Vector2 origin, Glyph glyph)
    {
        const float Wide = 0.9f;
        var steps = glyph.Advance < Wide ? MathF.Round(origin.X * GlyphAtlas.Phases) : MathF.Round(origin.X) * GlyphAtlas.Phases;
        origin = new Vector2(MathF.Floor(steps / GlyphAtlas.Phases), MathF.Round(origin.Y));
        return (int)(steps - origin.X * GlyphAtlas.Phases);
    }
}

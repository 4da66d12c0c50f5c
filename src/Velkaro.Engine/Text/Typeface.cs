using SkiaSharp;

namespace Velkaro.Engine;

/// <summary>One system font, with the glyphs that have been looked up in it.</summary>
internal sealed class Typeface(SKTypeface face)
{
    /// <summary>Advances are read at a large size without hinting, so a layout is the same at every window size.</summary>
    private const float MeasuringSize = 256;

    private readonly SKFont _font = new(face)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Embolden = !face.IsBold,
    };

    public Glyph? Find(int codePoint)
    {
        var index = _font.GetGlyph(codePoint);
        return index == 0 ? null : Measure(index);
    }

    /// <summary>The font's own mark for a character that it lacks.</summary>
    public Glyph Placeholder() => Measure(0);

    /// <summary>The glyph's shape in pixels, y down from its origin on the baseline.</summary>
    public SKPath? Outline(ushort index, float pixelSize)
    {
        _font.Size = pixelSize;
        return _font.GetGlyphPath(index);
    }

    private Glyph Measure(ushort index)
    {
        _font.Size = MeasuringSize;
        return new Glyph(this, index, _font.MeasureText([index]) / MeasuringSize);
    }
}

/// <summary>A character's shape in one typeface; the advance is in font sizes.</summary>
internal sealed class Glyph(Typeface face, ushort index, float advance)
{
    public Typeface Face { get; } = face;
    public ushort Index { get; } = index;
    public float Advance { get; } = advance;
    public bool IsMissing => Index == 0;
}

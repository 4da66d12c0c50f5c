using System.Globalization;

namespace Velkaro.Engine;

/// <summary>Text in the world, centred on its object. It breaks only at its own line breaks.</summary>
public sealed class WorldText : Renderer
{
    /// <summary>A camera zoom or a pop passes through every size; only this many per doubling are rasterised.</summary>
    private const float SizesPerOctave = 3;

    private const int LongestNumber = 20;

    // Measures numbers that are not shown; the main thread's alone.
    private static readonly TextLayout s_ruler = new();

    private readonly TextLayout _layout = new();
    private string? _text = "";
    private long _number;

    /// <summary>Starts in front of the rest of the world.</summary>
    public WorldText() => SortingLayer = SortingLayer.Overlay;

    /// <summary>The text shown; colour tags are obeyed.</summary>
    public string Text
    {
        get => _text ??= _number.ToString(CultureInfo.InvariantCulture);
        set
        {
            if (_text != value)
            {
                _layout.Read(_text = value, colorTags: true);
                TextWatch.Tell(value, SceneObject);
            }
        }
    }

    /// <summary>The font size in world units.</summary>
    public float FontSize { get; set; } = 0.5f;

    /// <summary>The outline's width as a share of the font size; 0 for none.</summary>
    public float Outline { get; set; } = 0.1f;

    /// <summary>The outline's colour.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The width and height of the text in world units, outline included, before its object's scale.</summary>
    public Vector2 Size => Measure(_layout, FontSize, Outline);

    /// <inheritdoc/>
    protected internal override float Reach => (_layout.Width + _layout.Height) * FontSize / 2;

    /// <summary>Shows a whole number without allocating.</summary>
    public void SetNumber(long value)
    {
        _layout.Read(Digits(value, stackalloc char[LongestNumber]), colorTags: false);
        (_number, _text) = (value, null);
    }

    /// <summary>The size that a whole number would take, as <see cref="Size"/> gives it, without showing it.</summary>
    public static Vector2 SizeOfNumber(long value, float fontSize, float outline)
    {
        s_ruler.Read(Digits(value, stackalloc char[LongestNumber]), colorTags: false);
        return Measure(s_ruler, fontSize, outline);
    }

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var pixels = FontSize * new Vector2(toScreen.M21, toScreen.M22).Length();
        if (pixels >= 1 && Color.A > 0)
        {
            var step = MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * SizesPerOctave) / SizesPerOctave);
            new TextPainter(list, Matrix3x2.CreateScale(FontSize) * toScreen, step, new Vector2(0.5f))
                .Draw(_layout, Color, Outline, OutlineColor, Color.White);
        }
    }

    private static Vector2 Measure(TextLayout layout, float fontSize, float outline) =>
        new Vector2(layout.Width + 2 * outline, layout.Height) * fontSize;

    private static ReadOnlySpan<char> Digits(long value, Span<char> room)
    {
        value.TryFormat(room, out var length, provider: CultureInfo.InvariantCulture);
        return room[..length];
    }
}

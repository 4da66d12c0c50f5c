using System.Globalization;

namespace Velkaro.Engine;

/// <summary>Text in the world, centred on its object. It breaks only at its own line breaks.</summary>
public sealed class WorldText : Renderer
{
    /// <summary>A camera zoom or a pop passes through every size; only this many per doubling are rasterised.</summary>
    private const float SizesPerOctave = 3;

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

    /// <inheritdoc/>
    protected internal override float Reach => (_layout.Width + _layout.Height) * FontSize / 2;

    /// <summary>Shows a whole number without allocating.</summary>
    public void SetNumber(long value)
    {
        const int LongestNumber = 20;
        Span<char> digits = stackalloc char[LongestNumber];
        value.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        _layout.Read(digits[..length], colorTags: false);
        (_number, _text) = (value, null);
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
}

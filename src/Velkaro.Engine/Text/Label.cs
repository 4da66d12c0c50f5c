namespace Velkaro.Engine;

/// <summary>Text on a canvas. It asks the layout for room, wraps, and shrinks when the room is too small.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private string _text = "";
    private string? _term;
    private object?[] _arguments = [];
    private bool _stale = true;
    private (Demand Demand, float Height)? _measured;
    private (Demand Demand, float Size)? _fitted;

    /// <summary>Every label that is on a screen now, so that a test can ask each whether it overflows or lacks a glyph.</summary>
    public static IEnumerable<Label> Visible => Canvases.BackToFront.Where(canvas => canvas.Root == canvas)
        .SelectMany(canvas => canvas.SceneObject.GetAllInChildren<Label>())
        .Where(label => label.IsActive && label.Box.Opacity > 0);

    /// <summary>The text shown. Setting it ends the binding to a term.</summary>
    public string Text
    {
        get => _term is null ? _text : _arguments.Length == 0 ? Localization.Get(_term) : Localization.Get(_term, _arguments);
        set
        {
            _stale |= _term is not null || _text != value;
            (_text, _term, _arguments) = (value ?? "", null, []);
        }
    }

    /// <summary>A term whose text is shown, in whatever language is current.</summary>
    public string? Term
    {
        get => _term;
        set
        {
            _stale |= _term != value || _text != "" || _arguments.Length > 0;
            (_text, _term, _arguments) = ("", value, []);
        }
    }

    /// <summary>Shows a term with its {0}, {1}… filled in, in whatever language is current.</summary>
    public void SetTerm(string? term, params object?[] arguments)
    {
        Term = term;
        (_arguments, _stale) = (arguments, true);
    }

    /// <summary>The font size in canvas units.</summary>
    public float FontSize { get; set; } = 26;

    /// <summary>The size down to which the text shrinks to fit its box.</summary>
    public float MinFontSize { get; set; } = 18;

    /// <summary>Whether long lines are broken. If not, they only shrink.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Where each line lies across the box.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>Where the lines lie between the box's top and bottom.</summary>
    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>The outline's width in canvas units; 0 for none.</summary>
    public float Outline { get; set; }

    /// <summary>The outline's colour.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shows colour tags as written instead of obeying them. Use it for anything that a player wrote.</summary>
    public bool IsPlain
    {
        get;
        set
        {
            _stale |= field != value;
            field = value;
        }
    }

    /// <summary>The size at which the text is drawn after shrinking.</summary>
    public float FittedFontSize => Fit(CurrentDemand(Box.Inner(Axis.Vertical)));

    /// <summary>Whether the text sticks out of its box even at the smallest size.</summary>
    public bool Overflows => !Fits(CurrentDemand(Box.Inner(Axis.Vertical)), FittedFontSize) && _layout.Cells.Length > 0;

    /// <summary>Whether the text has a character that no installed font can draw.</summary>
    public bool LacksGlyph => Layout.LacksGlyph;

    internal TextLayout Layout
    {
        get
        {
            if (_stale)
            {
                var text = Text;
                _layout.Read(text, colorTags: !IsPlain);
                TextWatch.Tell(text, SceneObject);
                (_stale, _measured, _fitted) = (false, null, null);
            }

            return _layout;
        }
    }

    private float SmallestSize => Math.Min(MinFontSize, FontSize);

    internal override Extent Measure(Axis axis)
    {
        var naturalWidth = Layout.NaturalWidth;
        if (axis == Axis.Horizontal)
        {
            return new Extent(naturalWidth * FontSize, (Wraps ? _layout.LongestWord : naturalWidth) * SmallestSize);
        }

        Demand demand = CurrentDemand(float.PositiveInfinity);
        if (_measured?.Demand != demand)
        {
            var size = Fit(demand);
            _measured = (demand, _layout.Height * (Wraps ? size : FontSize));
        }

        var height = _measured.Value.Height;
        return new Extent(height, Math.Max(height * SmallestSize / FontSize, Math.Min(height, TextLayout.LineHeight * SmallestSize)));
    }

    protected internal override void Draw(in Painter painter)
    {
        if (painter.IsOutOfSight)
        {
            return;
        }

        var size = FittedFontSize;
        Vector2 room = new(Box.Inner(Axis.Horizontal), Box.Inner(Axis.Vertical));
        Vector2 align = new(Align.Share(), VerticalAlign.Share());
        Vector2 point = new Vector2(Box.Padding.Left, Box.Padding.Top) + room * align - Box.Size / 2;
        Matrix3x2 toScreen = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(point.X, -point.Y) * painter.ToScreen;

        // Text is drawn at its resting size and stretched while it animates, unless that would blur it badly.
        const float Enlarged = 1.3f;
        var pixels = size * painter.PixelsPerUnit;
        pixels *= new Vector2(toScreen.M21, toScreen.M22).Length() > pixels * Enlarged ? 2 : 1;
        new TextPainter(painter.List, toScreen, pixels, align)
            .Draw(_layout, Color, Outline / FontSize, OutlineColor, painter.Tint);
    }

    private protected override void Attach()
    {
        base.Attach();
        Localization.Changed += Invalidate;
        Invalidate();
    }

    private protected override void Detach()
    {
        base.Detach();
        Localization.Changed -= Invalidate;
    }

    private void Invalidate() => _stale = true;

    private Demand CurrentDemand(float height) => new(Box.Inner(Axis.Horizontal), height, FontSize, SmallestSize, Wraps);

    /// <summary>Wraps the text at the largest size that fits without cutting through a word, and gives that size.</summary>
    private float Fit(Demand demand)
    {
        TextLayout current = Layout;
        if (_fitted?.Demand != demand)
        {
            for (var size = demand.Largest; ; size = Math.Max(demand.Smallest, size - 1))
            {
                current.Wrap(demand.Wraps ? demand.Width / size : float.PositiveInfinity);
                if (size <= demand.Smallest || (Fits(demand, size) && !current.SplitsWord))
                {
                    _fitted = (demand, size);
                    break;
                }
            }
        }

        return _fitted.Value.Size;
    }

    /// <summary>The air above the first line and below the last may stick out.</summary>
    private bool Fits(Demand demand, float size) =>
        _layout.Width <= demand.Width / size + TextLayout.Tolerance
        && _layout.Height - (TextLayout.LineHeight - 1) <= demand.Height / size + TextLayout.Tolerance;

    private readonly record struct Demand(float Width, float Height, float Largest, float Smallest, bool Wraps);
}

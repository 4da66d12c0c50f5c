namespace Velkaro.Engine;

/// <summary>
/// Builds canvas objects as nested expressions; <see cref="UiModifiers"/> sizes and places them.
/// A box without a size stretches across its parent; one with a size is centred in it.
/// </summary>
public static class Ui
{
    /// <summary>A canvas over the whole screen, whose children lie on top of one another.</summary>
    public static Canvas Canvas(string name, int sortOrder, params IEnumerable<SceneObject> children) =>
        Make(name, new Canvas { SortOrder = sortOrder }, children);

    /// <summary>Children on top of one another, the first at the back.</summary>
    public static Box Layers(params IEnumerable<SceneObject> children) => Make(nameof(Layers), new Box(), children);

    /// <summary>Children from left to right, centred on one line.</summary>
    public static Box Row(params IEnumerable<SceneObject> children) =>
        Make(nameof(Row), new Box { Flow = Flow.Row, AlignItems = Align.Center, Justify = Align.Center }, children);

    /// <summary>Children from top to bottom, each across the whole width.</summary>
    public static Box Column(params IEnumerable<SceneObject> children) =>
        Make(nameof(Column), new Box { Flow = Flow.Column }, children);

    /// <summary>Children in equal columns, row by row.</summary>
    public static Box Grid(int columns, params IEnumerable<SceneObject> children) =>
        Make(nameof(Grid), new Box { Flow = Flow.Grid, Columns = columns }, children);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Box Spacer() => Make(nameof(Spacer), new Box { Grow = 1 });

    /// <summary>A fixed text.</summary>
    public static Label Label(string text = "", float size = 26) => Make(nameof(Label), new Label { Text = text, FontSize = size });

    /// <summary>A term's text, which follows the language. The object is named after the term.</summary>
    public static Label Term(string term, float size = 26) => Make(term, new Label { Term = term, FontSize = size });

    /// <summary>A sprite stretched or nine-sliced behind its children.</summary>
    public static Image Image(string sprite, params IEnumerable<SceneObject> children) =>
        Make(nameof(Image), new Image(Sprites.Get(sprite)), children);

    /// <summary>A sprite that keeps its shape and lets the pointer through: in a square, or at its own size.</summary>
    public static Image Icon(string? sprite, float? size = null) =>
        Make(nameof(Icon), new Image(sprite is null ? null : Sprites.Get(sprite)) { Mode = ImageMode.Fit, BlocksPointer = false })
            .Size(size, size);

    /// <summary>An animated figure fitted into its box, which starts at the figure's own size; it lets the pointer through.</summary>
    public static RigGraphic Rig(string? name, string? skin = null, string? loop = null)
    {
        var graphic = Make(name ?? nameof(Rig), new RigGraphic(name, skin, loop));
        graphic.FitToBounds();
        return graphic;
    }

    /// <summary>A solid colour behind its children.</summary>
    public static Image Solid(Color color, params IEnumerable<SceneObject> children) =>
        Make(nameof(Solid), new Image { Color = color }, children);

    /// <summary>A column that scrolls. Add further rows to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView Scroll(params IEnumerable<SceneObject> rows) => Scroll(Axis.Vertical, Column(rows));

    /// <summary>A window on any box, such as a grid or a row.</summary>
    public static ScrollView Scroll(Axis axis, Box content) =>
        Make(nameof(Scroll), new ScrollView(content) { Axis = axis }, content);

    /// <summary>A toggle that shows one of two looks.</summary>
    public static Toggle Toggle(SceneObject on, SceneObject off, Action<bool>? changed = null)
    {
        Toggle toggle = Make(nameof(Toggle), new Toggle { OnView = on, OffView = off }, off, on);
        toggle.Changed += changed;
        return toggle;
    }

    /// <summary>A slider from 0 to 1 that lays a fill and a handle over a track.</summary>
    public static Slider Slider(SceneObject track, SceneObject fill, SceneObject? handle = null, Action<float>? changed = null)
    {
        var slider = new Slider { Fill = fill.Box, Handle = handle?.Box };
        slider.Changed += changed;
        return Make(nameof(Slider), slider, handle is null ? [track, fill] : [track, fill, handle]);
    }

    /// <summary>A field that edits the text of a label.</summary>
    public static InputField InputField(Label text, Label placeholder, int maxLength = int.MaxValue)
    {
        const float CaretWidth = 2;
        Image caret = Solid(Color.White).Named("Caret").Width(CaretWidth).At(Anchor.Center);
        var input = new InputField(text, placeholder, caret) { MaxLength = maxLength };
        return Make(nameof(InputField), input, placeholder, text.Holding(caret));
    }

    /// <summary>A new object around any component, such as a custom graphic, a pointer area or a recycling list.</summary>
    public static T Make<T>(string name, T component, params IEnumerable<SceneObject> children) where T : Component =>
        new SceneObject(name).WithChildren(children).Add(component);
}

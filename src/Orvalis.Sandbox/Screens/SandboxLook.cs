namespace Orvalis.Sandbox;

/// <summary>The parts of a sandbox screen: pale and flat, so that nobody takes it for the game or for a real service.</summary>
public static class SandboxLook
{
    public static readonly Color Paper = Color.Hex("#f4f1ea");
    public static readonly Color Field = Color.Hex("#e2ddd1");
    public static readonly Color Ink = Color.Hex("#2f3340");
    public static readonly Color Faint = Color.Hex("#656a7a");
    public static readonly Color Accent = Color.Hex("#2f6f73");
    public static readonly Color Sand = Color.Hex("#f2cf7a");

    private const string Rounded = "Sandbox/rounded";

    public static Label Text(string text = "", float size = Theme.Body) => Ui.Label(text, size).Tint(Ink);

    public static Label Term(string term, float size = Theme.Body) => Ui.Term(term, size).Tint(Ink);

    /// <summary>A button named after its term.</summary>
    public static Button Button(string term, Action? clicked, bool isMain = true) =>
        Surface(isMain ? Accent : Field, Term(term).OneLine().Tint(isMain ? Paper : Ink))
            .Named(term).Pad(24, 0).Height(72).AsButton(clicked);

    /// <summary>A rounded patch of colour; a row.</summary>
    public static Box Surface(Color color, params IEnumerable<SceneObject> parts) =>
        Ui.Row(parts).Gap(16).Pad(16).Background(Rounded, color);

    /// <summary>The strip that every sandbox screen carries: this is a sandbox, and no money moves.</summary>
    public static Box Notice() =>
        Surface(Sand, Ui.Icon("Sandbox/pail", 48), Term("Sandbox_Notice", Theme.Small).Aligned(Align.Start).Grow()).Pad(16, 10);

    /// <summary>A sheet at the foot of the screen, under the notice and a title.</summary>
    public static Box Sheet(string titleTerm, IEnumerable<SceneObject> rows) =>
        Ui.Column([Notice(), Term(titleTerm, Theme.Title).Margin(0, 8), .. rows]).Named("Sheet").Gap(16).Pad(24).Background(Rounded, Paper)
            .At(Anchor.BottomEdge).Margin(16).Animated(Tween.Move(new(0, -160), Vector2.Zero, 0.22f));
}

namespace Velkaro;

/// <summary>
/// How much a button asks to be pressed: amber for a screen's one main action, teal for the second choice. Danger warns:
/// it closes, or it answers yes to what cannot be undone.
/// </summary>
public enum ButtonStyle { Primary, Secondary, Quiet, Danger }

// What the player operates. The handlers play their own sounds.
public static partial class Kit
{
    /// <summary>A button named after its term.</summary>
    public static Button Button(string term, ButtonStyle style, Action? clicked = null) =>
        Button(style, clicked, Term(term, Theme.Heading).OneLine()).Named(term);

    /// <summary>A button around any row of parts, such as a word and a price.</summary>
    public static Button Button(ButtonStyle style, Action? clicked, params IEnumerable<SceneObject> parts) =>
        Ui.Row(parts).Named("Button").Gap(8).Pad(20, 0, 20, 8).Height(80).Background(SpriteOf(style)).AsButton(clicked);

    /// <summary>Gives a button of a shared popup the style of this question, such as Danger for a destructive one.</summary>
    public static void Restyle(Button button, ButtonStyle style) => button.SceneObject.Require<Image>().Sprite = Sprites.Get(SpriteOf(style));

    /// <summary>The single button at the foot of a notice.</summary>
    public static Button OkButton(Action clicked) => Button("OK", ButtonStyle.Primary, clicked).Width(248);

    /// <summary>A square button that shows a sprite, such as "Kit/plus".</summary>
    public static Button IconButton(string sprite, ButtonStyle style, Action? clicked = null, float size = 64) =>
        Button(style, clicked, Ui.Icon(sprite, size * 0.56f)).Size(size, size).Pad(0, 0, 0, 7);

    /// <summary>The cross on the corner of a window.</summary>
    public static Button CloseButton(Action clicked) =>
        IconButton("Kit/close", ButtonStyle.Danger, clicked).Named("Close").At(Anchor.TopRight, 10, 12);

    /// <summary>Buttons or tabs side by side, equally wide.</summary>
    public static Box Row(params IEnumerable<SceneObject> buttons) => Ui.Row(buttons.Select(button => button.Grow())).Gap(16);

    /// <summary>One tab of a group, named after its term.</summary>
    public static Toggle Tab(string term, ToggleGroup group, Action<bool>? changed = null) => group.Add(Ui.Toggle(
        Ui.Image("Kit/button_secondary", Term(term).OneLine()).Pad(12, 0, 12, 8),
        Ui.Image("Kit/well", Term(term).OneLine().Tint(Theme.Muted)).Pad(12, 0, 12, 4),
        changed).Named(term).Height(64));

    /// <summary>An on and off switch.</summary>
    public static Toggle Switch(Action<bool>? changed = null) => Ui.Toggle(SwitchFace(true), SwitchFace(false), changed).Size(96, 48);

    /// <summary>The look of a switch in one position.</summary>
    public static Image SwitchFace(bool isOn) =>
        Ui.Image(isOn ? "Kit/button_secondary" : "Kit/well", Ui.Icon("Kit/knob", 48).At(isOn ? Anchor.Right : Anchor.Left));

    public static Slider Slider(Action<float>? changed = null) =>
        Ui.Slider(Ui.Image("Kit/gauge_track").Height(24), Fill(Theme.Teal).Height(18), Ui.Icon("Kit/knob", 44), changed).Height(48);

    /// <summary>A field for one line that the player writes.</summary>
    public static InputField InputField(string placeholderTerm, int maxLength) =>
        Ui.InputField(Text(size: Theme.Heading), Term(placeholderTerm).Tint(Theme.Muted.Fade(0.7f)), maxLength)
            .Height(80).Pad(24, 0).Background("Kit/well");

    /// <summary>Minus, a count, plus and a button for the most.</summary>
    public static PlusMinusController Stepper()
    {
        var stepper = new PlusMinusController();
        return Ui.Row(
            stepper.minusBtn = IconButton("Kit/minus", ButtonStyle.Quiet).Named("Minus"),
            Ui.Image("Kit/well", stepper.currentCountText = Text("0", Theme.Title).Named("Count")).Size(136, 64),
            stepper.plusBtn = IconButton("Kit/plus", ButtonStyle.Quiet).Named("Plus"),
            stepper.maxBtn = Button(ButtonStyle.Secondary, null, Term("Common_Max")).Named("Max").Height(64)).Gap(8).SceneObject.Add(stepper);
    }

    /// <summary>A recycling list; give it room with a height or by letting it grow.</summary>
    public static VKListView List(VKListViewParams parameters) => Ui.Make("List", new VKListView(parameters)).Gap(8);

    private static string SpriteOf(ButtonStyle style) => $"Kit/button_{style.ToString().ToLowerInvariant()}";
}

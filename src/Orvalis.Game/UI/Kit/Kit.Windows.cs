namespace Velkaro;

// Whole popups and panels. Their animations run on real time, since the battle shows them at time scale 0.
public static partial class Kit
{
    private const float UsualDim = 0.72f;
    private const float ShowSeconds = 0.26f;
    private const float HideSeconds = 0.12f;

    /// <summary>A centred panel under a ribbon, as tall as its rows. A scroll view among them gives way on a short screen.</summary>
    public static Box Window(Label? title, params IEnumerable<SceneObject> rows)
    {
        var window = Panel(title is null ? rows : [Ribbon(title).Margin(0, -60, 0, -4), .. rows]);
        return window.Named("Window").Width(576).AtMost(height: 1024).At(Anchor.Center);
    }

    /// <summary>A popup that is one window. Answer it with buttons among the rows.</summary>
    public static SceneObject Dialog<T>(string titleTerm, Func<T, IEnumerable<SceneObject>> rows) where T : PopupUI, new() =>
        Popup<T>(popup => Window(Term(titleTerm, Theme.Title), rows(popup)));

    /// <summary>A dialog with a cross on its corner, which cancels it.</summary>
    public static SceneObject ClosableDialog<T>(string titleTerm, Func<T, IEnumerable<SceneObject>> rows) where T : PopupUI, new() =>
        Dialog<T>(titleTerm, popup => [.. rows(popup), CloseButton(popup.OnClickCancel)]);

    /// <summary>A popup that fills the screen: a bar with the way back, a title and balances, over a column of rows.</summary>
    public static SceneObject Page<T>(
        string titleTerm, WealthType[] balances, Func<T, IEnumerable<SceneObject>> rows, string backdrop = "Kit/backdrop")
        where T : PopupUI, new()
    {
        var popup = new T();
        var page = Ui.Column(
            Backdrop(backdrop),
            PageBar(titleTerm, balances, popup.OnClickCancel),
            Ui.Column(rows(popup)).Named("Body").Gap(16).Pad(16).Grow());
        return Assemble(popup, page, dim: 0, Tween.Fade(0, 1, 0.16f), Tween.Fade(1, 0, HideSeconds));
    }

    /// <summary>A popup of any shape, which springs up over the dimmed screen.</summary>
    public static SceneObject Popup<T>(Func<T, SceneObject> content, float dim = UsualDim) where T : PopupUI, new()
    {
        var popup = new T();
        var contents = content(popup);
        return Assemble(popup, contents, dim, SpringIn(contents), new(HideSeconds, (root, t) => Pose(root, contents, 1 - t, 1 - 0.1f * t)));
    }

    /// <summary>The same for a panel that is no popup, as the battle's are: it springs up whenever it is switched on.</summary>
    public static Image Modal(SceneObject contents, float dim = UsualDim) =>
        Ui.Solid(Theme.Night.Fade(dim), contents).At(Anchor.Fill).Animated(SpringIn(contents));

    /// <summary>A card that explains a screen and goes at a click or the back key. One that holds a battle still restarts time.</summary>
    public static TutorialPopup TutorialCard(string titleTerm, bool resumesTime, params IEnumerable<SceneObject> rows)
    {
        var card = new TutorialPopup();
        var hint = Caption("Tap_To_Continue").Animated(Tween.Fade(1, 0.45f, 0.8f).Swinging());
        return Modal(Window(Term(titleTerm, Theme.Title), [.. rows, hint]).Width(544)).Named("TutorialCard")
            .AsButton(resumesTime ? card.Click_Popup : card.Click_JustDestroyPopup).Set(button => button.Feedback = false)
            .SceneObject.With(new FirstTutorPopup()).Add(card);
    }

    /// <summary>One point of a tutorial card: a picture beside a sentence.</summary>
    public static Box Tip(string sprite, string term) =>
        Ui.Row(Ui.Icon(sprite, 80), Term(term, 22).Aligned(Align.Start).Grow()).Gap(16).Pad(16, 12).Background("Kit/well");

    private static Box PageBar(string titleTerm, WealthType[] balances, Action back)
    {
        // Beside the title there is room for two balances; more get a line of their own.
        const int MostBesideTitle = 2;
        var counters = Ui.Row(balances.Select(type =>
            type == WealthType.HEART ? HeartCounter().SceneObject : WealthCounter(type).SceneObject)).Gap(12);
        var line = Ui.Row(
            IconButton("Kit/arrow_left", ButtonStyle.Quiet, back).Named("Close"),
            Term(titleTerm, Theme.Title).OneLine().Aligned(Align.Start).Grow()).Gap(16);
        var bar = balances.Length > MostBesideTitle ? Ui.Column(line, counters) : Ui.Column(line.Holding(counters));
        return bar.Named("PageBar").Gap(8).Pad(16, 12, 16, 20).Background("Kit/bar");
    }

    private static SceneObject Assemble(PopupUI popup, SceneObject contents, float dim, Tween show, Tween hide)
    {
        var root = Ui.Solid(Theme.Night.Fade(dim), contents, popup.blockbtnImg = Ui.Solid(Color.Clear).Named("InputBlock")).At(Anchor.Fill);
        (popup.Contents, popup.tweenAnim, popup.hideAnim) = (contents.Box, root.AddTweener(show), root.AddTweener(hide));
        return root.SceneObject.With(popup);
    }

    // One tween for the fade and the spring together, so that a popup hears of a single completion.
    private static Tween SpringIn(SceneObject contents) =>
        new Tween(ShowSeconds, (root, t) => Pose(root, contents, Easing.Out.Apply(t), float.Lerp(0.75f, 1, Easing.OutBack.Apply(t))))
            .Eased(Easing.Linear);

    private static void Pose(SceneObject root, SceneObject contents, float alpha, float scale) =>
        (root.Box.Alpha, contents.Transform.LocalScale) = (alpha, new(scale));
}

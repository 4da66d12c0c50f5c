/*
 * Builds the title's picture and controls, and hands each control that changes later to TitleUI.
 * Those properties must be set before TitleUI.OnStart, which hides the prompt and buttons. From
 * then on TitleUI decides what shows, and the clicks go straight to its Click methods.
 */
namespace Velkaro;

/// <summary>The scene "Title": the logo over the road at dusk, and under it the download, the sign-in buttons or a prompt.</summary>
internal static class TitleScene
{
    [Scene("Title")]
    private static SceneObject Build()
    {
        var title = new TitleUI();
        // The start button and the sign-in column are never offered together: SetButtons picks one
        // by whether an earlier sign-in is known.
        var controls = Ui.Canvas(
            "Controls",
            CanvasOrder.Scene + 1,
            title.touchBtn = Ui.Solid(Color.Clear).Named("Start").AsButton(title.Click_Title),
            title.titleBG = Logo().SceneObject.Add(new TitleBGRig()),
            title.TouchLabel = Prompt(),
            title.btnObj = SignInButtons(title),
            title.loadingindicator = Download(title),
            title.mVersion = Kit.Text(size: 18).Named("Version").Tint(Theme.Muted).At(Anchor.BottomRight, -16, 10),
            Kit.FadeIn());
        return new SceneObject("Title", title, new PlaySoundBGM { bgmName = "bgm_title" })
            .WithChildren(Tableau.Canvas(TitlePicture.Build()), controls);
    }

    /// <summary>
    /// The skin named here is only the first one; TitleBGRig, added to the same object, sets the
    /// skin for the language when it starts.
    /// </summary>
    private static RigGraphic Logo() => Ui.Rig("Logo", "eng", loop: "idle").Size(596, 276).At(Anchor.Top, y: -64)
        .Animated(Tween.Fade(0, 1, 0.7f).After(0.2f), Tween.Scale(0.85f, 1, 0.9f).After(0.2f).Eased(Easing.OutBack));

    private static Box Prompt() => Kit.Heading(Kit.Term("Title_TouchToStart", Theme.Title))
        .Named("Prompt").Width(560).At(Anchor.Bottom, y: 112).Animated(Tween.Fade(1, 0.45f, 1).Swinging());

    /// <summary>
    /// The Apple button sits inside this column, so it shows only when both the column and the
    /// button itself are active.
    /// </summary>
    private static Box SignInButtons(TitleUI title) => Ui.Column(
        Kit.Button("Title_Guest", ButtonStyle.Primary, title.Click_GuestLogin).Height(88),
        Kit.Row(Platform("Title_Google", title.Click_Google), title.appleBtnObj = Platform("Title_Apple", title.Click_Apple)))
        .Named("SignIn").Gap(16).Width(480).At(Anchor.Bottom, y: 44)
        .Animated(Tween.Fade(0, 1, 0.3f), Tween.Move(new(0, -24), Vector2.Zero, 0.3f));

    private static Button Platform(string term, Action clicked) =>
        Kit.Button(ButtonStyle.Quiet, clicked, Kit.Term(term).OneLine()).Named(term).Pad(12, 0, 12, 8).Height(72);

    /// <summary>
    /// The percent sign is a label of its own because ShowProgress writes bare digits: a share of
    /// 0.567 becomes 56. Only the table download moves the figure, so it stays at 0 through the
    /// earlier steps.
    /// </summary>
    private static Box Download(TitleUI title) => Ui.Column(
        Ui.Row(
            Kit.Term("Title_Loading").Aligned(Align.Start).Grow(),
            title.loadingPercentLabel = Kit.Text("0").Named("Percent").Tint(Theme.Gold),
            Kit.Text("%").Tint(Theme.Gold)).Pad(8, 0),
        title.loadingBar = Kit.Bar(Theme.Amber)).Named("Download").Gap(8).Width(480).At(Anchor.Bottom, y: 104);
}

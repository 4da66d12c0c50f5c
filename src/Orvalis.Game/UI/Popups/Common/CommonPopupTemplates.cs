namespace Velkaro;

/// <summary>The popups through which every screen asks, reports and notifies.</summary>
internal static class CommonPopupTemplates
{
    [Template("ZT/Popup/CommonCheckPopup")]
    public static SceneObject Check() => Kit.Popup<CommonCheckPopup>(popup => Report(popup, Kit.Row(
        Kit.Button("Cancel", ButtonStyle.Quiet, popup.OnClickCancel),
        popup.OkButton = Kit.Button("OK", ButtonStyle.Primary, popup.OnClickOK))));

    [Template("ZT/Popup/CommonOKPopup")]
    public static SceneObject Ok() => Kit.Popup<CommonCheckPopup>(popup =>
    {
        // The back key would skip the OK action, which is often the only way on: a retry, or the way to the title.
        popup.BackMeansOk = true;
        return Report(popup, Kit.OkButton(popup.OnClickOK));
    });

    [Template("ZT/Popup/TostMessagePopup")]
    public static SceneObject Message() => Kit.Popup<TostMessagePopup>(popup => Kit.Window(
        title: null,
        Ui.Icon("Kit/lantern", 88).Animated(Tween.Rotate(-7, 7, 0.9f).Swinging()),
        popup.message = Kit.Text(size: Theme.Heading).Named("Message"),
        Kit.OkButton(popup.OnClickOK)).Width(480));

    [Template("ZT/Popup/ActiveToastPopup")]
    public static SceneObject Toast() => Kit.Popup<ActiveToastPopup>(
        popup => Kit.GoldCard(popup.message = Kit.Text().Named("Message")).Pad(32, 24).Width(520).At(Anchor.Center, y: 240),
        dim: 0).IgnoringPointer();

    [Template("ZT/Popup/CommonIndicatorPopup")]
    public static SceneObject Busy()
    {
        // It blocks at once but shows late, so that a quick request does not make the screen blink.
        const float Patience = 0.35f;
        var lantern = Ui.Icon("Kit/lantern", 104).SetBox(box => box.Pivot = new(0.5f, 0.95f));
        return Ui.Solid(Theme.Night.Fade(0.55f), Kit.Glow(Theme.Amber, 280), lantern.Animated(Tween.Rotate(-16, 16, 0.55f).Swinging()))
            .Animated(Tween.Fade(0, 1, 0.2f).After(Patience));
    }

    private static Box Report(CommonCheckPopup popup, SceneObject buttons) => Kit.Window(
        popup.Title = Kit.Text(size: Theme.Title),
        Ui.Scroll(popup.Desc = Kit.Text().Named("Desc").AtLeast(height: 104)).Margin(0, 8),
        buttons);
}

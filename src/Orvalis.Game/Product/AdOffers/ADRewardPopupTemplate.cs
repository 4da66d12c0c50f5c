/*
 * Builds the window and hands its parts to the ADRewardPopup fields that SetPopupInfo and Hold
 * write to later. The description starts with an empty term because each offer brings its own; the
 * free term given here covers offers without a "_NoAds" text once ads are bought off.
 */
namespace Velkaro;

/// <summary>The offer of gems for an ad.</summary>
internal static class ADRewardPopupTemplate
{
    [Template("ZT/Popup/ADRewardPopup")]
    public static SceneObject Build() => Kit.Popup<ADRewardPopup>(popup => Kit.Window(
        popup.title = Kit.Text(size: Theme.Title),
        Ui.Layers(Kit.Rays(Theme.Amber, 360), popup.icon = Ui.Rig("AdReward", "bluedia", "idle").Size(232, 228)).Height(232),
        popup.numCount = Kit.Text(size: 60).Named("Amount").Tint(Theme.Gold).Margin(0, -24, 0, -8),
        popup.desc = AdWording.Build("", freeTerm: "AdOffer_FreeDesc"),
        Kit.Button(ButtonStyle.Primary, popup.OnClickButton, AdIcon.Build(44), AdWording.Build("AdOffer_Watch", Theme.Heading).OneLine())
            .Named("Watch").Width(360),
        popup.holdBar = Kit.Bar(Theme.Teal, 20).Width(344),
        Kit.CloseButton(popup.OnClickCancel)).Width(536));
}

/*
 * Builds the revive window around a single RevivePopup. The popup is made first because the bonus
 * label is stored in its statText, which ShowPopup fills later, and because the buttons call its
 * methods. The finished panel then takes the popup in as a component.
 */
using static Velkaro.InGameAdManager;

namespace Velkaro;

/// <summary>The offer of a revive.</summary>
internal static class ReviveTemplate
{
    public static RevivePopup Build()
    {
        var popup = new RevivePopup();
        var bonus = popup.statText = Kit.Text(size: Theme.Small).Named("Bonus").Tint(Theme.Good);
        // The price, the payment and the balance have to name the same InGameAdvType, or the cost
        // shown would not be the cost paid.
        var price = OfferParts.Price(InGameAdvType.Revive, Theme.Heading);
        var window = Kit.Window(
            Kit.Term("Revive_Title", Theme.Title),
            Ui.Layers(
                Kit.Glow(Theme.Amber, 380).Animated(Tween.Fade(1, 0.4f, 1.1f).Swinging()),
                Ui.Icon("UIAtlas/hud_revive").Size(320, 190).Animated(Tween.Move(new(0, -5), new(0, 5), 1.1f).Swinging())).Height(200),
            Kit.Paragraph("Revive_Desc"),
            Ui.Row(Kit.Caption("Revive_Bonus").OneLine(), bonus).Gap(8),
            Kit.Row(
                Kit.Button(ButtonStyle.Secondary, popup.Revive, AdIcon.Build(44), Word()).Named("AdRevive").Pad(12, 0, 12, 8),
                Kit.Button(ButtonStyle.Primary, () => popup.WealthRevive(InGameAdvType.Revive), Word(), price)
                    .Named("WealthRevive").Pad(12, 0, 12, 8)),
            Kit.Button("Revive_GiveUp", ButtonStyle.Quiet, popup.GameOver).Named("GiveUp").Size(248, 64));
        return OfferParts.Panel("RevivePopup", window).Holding(OfferParts.Balance(InGameAdvType.Revive)).Add(popup);

        // Called once for each accept button, so that each gets a label of its own.
        static Label Word() => Kit.Term("Revive_Accept", Theme.Heading).OneLine();
    }
}

/*
 * Builds the popup object first, since the wares and buttons call back into it, and fills in its
 * labels, figure and slots while the layout is put together. The finished panel then receives the
 * popup as a component. The notice for too little gold is a separate template, which the popup
 * instantiates when a charge fails.
 */
using static Velkaro.InGameAdManager;

namespace Velkaro;

/// <summary>The merchant's stall: the pedlar, three wares, the redraws and the way out.</summary>
internal static class MerchantTemplate
{
    /// <summary>
    /// Names the template both where it is registered and where Build looks it up, so the two must
    /// stay equal.
    /// </summary>
    private const string NoticePath = "ZT/Notice/NotEnoughGold";

    public static MerchantPopup Build(UIManager hud)
    {
        var popup = new MerchantPopup { notEnoughMoneyPopup = Templates.Get(NoticePath) };
        // The wares must exist before the layout below, which takes each one's scene object.
        popup.slotobjs = [.. Enumerable.Range(0, SkillTraitPoolListManager.MERCHANT_POOL_COUNT).Select(index => Ware(popup, index))];
        var gold = hud.merchantGoldText = HudTemplate.Counter("Gold", HudTemplate.GoldIcon);
        var greeting = Ui.Column(
            Kit.Term("Merchant_Title", Theme.Title).Tint(Theme.Gold).OneLine().Aligned(Align.Start),
            Kit.Term("Merchant_Greeting", 22).Aligned(Align.Start),
            gold.Size(152, 40).AlignSelf(Align.Start).Margin(6, 8, 0, 0));
        // Assignments inside this expression hand the popup its figure and price label. Both must
        // be set before ShowUI, which writes the redraw price and sets the figure's skin.
        var contents = Ui.Column(
            Ui.Row(
                Ui.Layers(Kit.Glow(Theme.Amber, 400), popup.figure = Ui.Rig("Merchant", "0", loop: "idle").Size(240, 210)).Size(240, 210),
                greeting.Gap(4).Grow()).Gap(16),
            Ui.Column(popup.slotobjs.Select(ware => ware.SceneObject)).Gap(18),
            SkillRowTemplate.Summary().Margin(0, 4, 0, 12),
            Kit.Row(
                OfferParts.Reroll("GoldReroll", ButtonStyle.Quiet, popup.Refresh, Coin(), popup.priceText = Kit.Text().OneLine()),
                OfferParts.WealthReroll(InGameAdvType.TraitReroll, popup.WealthRefresh),
                Kit.Button("Merchant_Leave", ButtonStyle.Secondary, () => PlayerManager.Instance.MerchantSkip())
                    .Named("Close").Height(72)))
            .Gap(12).Width(592).At(Anchor.Center);
        return OfferParts.Panel("MerchantPopup", contents).Holding(OfferParts.Balance(InGameAdvType.TraitReroll)).Add(popup);
    }

    [Template(NoticePath)]
    private static SceneObject Notice()
    {
        var notice = Kit.TintedCard(Theme.Bad, Kit.Term("Merchant_NoGold", Theme.Heading).OneLine())
            .Pad(32, 20).At(Anchor.Center).IgnoringPointer();
        // The fade waits 0.9 seconds and takes 0.3; its end destroys the notice, so nobody has to
        // close it.
        return notice.Animated(
            Tween.Scale(0.6f, 1, 0.2f).Eased(Easing.OutBack),
            Tween.Fade(1, 0, 0.3f).After(0.9f).Then(() => notice.SceneObject.Destroy()));
    }

    private static Image Coin() => Ui.Icon(HudTemplate.GoldIcon, 36);

    private static MerchantSlotObj Ware(MerchantPopup popup, int index)
    {
        var ware = new MerchantSlotObj(popup);
        var stamp = Kit.Tag(Kit.Term("Merchant_SoldOut", Theme.Heading), Theme.Bad).Height(48).Pad(24, 0, 24, 2).At(Anchor.Center);
        stamp.Transform.LocalRotation = 6;
        // SetData writes to this button and price label, so both are assigned before any offer is
        // dealt.
        ware.button = Kit.Button(ButtonStyle.Primary, ware.SkillLevelUp, Coin(), ware.price = Kit.Text(size: Theme.Heading).OneLine());
        // The sold-out cover fills the card and starts hidden; the ware shows it after a purchase.
        // Adding the ware to the card at the end gives it the scene object that Build puts in the
        // column.
        return Ui.Row(
            OfferParts.Emblem(ware, 104).AlignSelf(Align.Center),
            Ui.Column(
                OfferParts.Headline(ware),
                OfferParts.Description(ware).Grow(),
                Ui.Row(OfferParts.Recipe(ware), Ui.Spacer(), ware.button.Named("Buy").Pad(8, 0, 8, 8).Size(132, 60))).Grow(),
            ware.soldOutImage = Ui.Image("Kit/card_white", stamp.Animated(Tween.Scale(2, 1, 0.2f)))
                .Named("SoldOut").Tint(Theme.Night.Fade(0.65f)).At(Anchor.Fill).Hidden(),
            ware.newMark = OfferParts.NewMark())
            .Named($"Card{index}").Gap(16).Pad(20, 14, 20, 18).Height(192).AlignItems(Align.Stretch).Background(OfferParts.Frame)
            .Animated(OfferParts.DealtIn(index)).SceneObject.Add(ware);
    }
}

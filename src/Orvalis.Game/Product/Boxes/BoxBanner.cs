/*
 * Builds one box's banner and the ProductBoxList behind it. Build makes the ad, single and tenfold
 * offers through Offer, stores them in the list and attaches the list to the finished card. The
 * single offer also lends its name and description labels to the banner's heading, so it is made
 * before the text beside the picture.
 */
namespace Velkaro;

/// <summary>A box on the shop's page: its living picture over the three ways to buy it.</summary>
internal static class BoxBanner
{
    public static SceneObject Build(string rig, Color tint, long one, long ten, long forAnAd)
    {
        var list = new ProductBoxList { productId_1 = one, productId_2 = ten, productId_AD = forAnAd };
        var single = list.productBox_1 = Offer(one, ButtonStyle.Primary);
        var words = Ui.Column(
            single.productName = Kit.Text(size: Theme.Title).OneLine().Aligned(Align.Start).Tint(Theme.Gold),
            single.productDesc = Kit.Text(size: 22).Aligned(Align.Start));
        var sparks = Ui.Make("Sparks", new Motes(Sprites.Get("Kit/sparkle"), count: 6, size: 22, rise: 14, sway: 10));
        var scene = Ui.Row(
            Ui.Layers(Ui.Rig(rig, loop: "idle").Size(216, 216), sparks.Tint(Theme.Gold).At(Anchor.Fill)).Size(216, 216),
            words.Gap(4).Grow());
        // The ad and tenfold offers are made only here, inside the argument list, so the list is
        // complete once this expression has run.
        return Kit.TintedCard(
            tint,
            scene.Gap(16).Pad(16, 8, 16, 8).Margin(-10, -10, -10, 0).Clipped(),
            Kit.Well(Kit.Row(list.productBox_AD = Offer(forAnAd, ButtonStyle.Secondary), single, list.productBox_2 = Offer(ten, ButtonStyle.Primary))
                .Gap(8).AlignItems(Align.End)).Pad(12, 8, 12, 12),
            Kit.IconButton("Kit/info", ButtonStyle.Quiet, list.Click_Info, 56).Named("Rates").At(Anchor.TopRight, -16, -16))
            .Gap(0).Pad(16, 16, 16, 22).Named($"Box{one}").SceneObject.With(list);
    }

    private static ProductBoxCell Offer(long productId, ButtonStyle style)
    {
        var cell = new ProductBoxCell();
        // The style alone tells the ad offer apart: a Secondary offer gets the purchase limit as
        // its caption and no summonCount label, a Primary one gets the summonCount label instead.
        var isForAnAd = style == ButtonStyle.Secondary;
        var caption = isForAnAd ? ShopParts.Limit(cell).Set(limit => limit.FontSize = Theme.Small) : cell.summonCount = Kit.Text(size: 22).OneLine();
        return Ui.Column(
            caption.Height(32),
            ShopParts.BuyButton(cell, style).Height(72).Holding(ShopParts.SoldOut(cell), ShopParts.SaleTag(cell).Size(40, 40).At(Anchor.TopRight, 8, 16)))
            .Gap(4).Named($"Product{productId}").SceneObject.Add(cell);
    }
}

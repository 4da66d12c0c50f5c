namespace Velkaro;

/// <summary>The parts of a product's cell. Each wires itself to the cell that it is made for, in any order.</summary>
internal static class ShopParts
{
    /// <summary>A button that shows a price through its <see cref="ProductWealthUI"/>.</summary>
    public static Button PriceButton(ButtonStyle style, Action clicked, ProductWealthUI? price = null)
    {
        price ??= new();
        var button = Kit.Button(
            style,
            clicked,
            price.WealthIcon = Ui.Icon(null, 36),
            price.ADIcon = Ui.Icon("Kit/ad", 36).Named("AdIcon"),
            price.wealthText = Kit.Text(size: Theme.Heading).OneLine(),
            price.priceText = Kit.Text("···", Theme.Heading).OneLine(),
            price.freeText = Kit.Term("Shop_Free", Theme.Heading).OneLine());
        button.SceneObject.Add(price);
        return button.Named("Buy").Gap(4).Pad(12, 0, 12, 8);
    }

    /// <summary>The cell's button, named "Buy".</summary>
    public static Button BuyButton(BaseProductUI cell, ButtonStyle style = ButtonStyle.Primary) =>
        cell.productBtn = PriceButton(style, cell.Click_Purchase, PriceOf(cell));

    /// <summary>How often the product has been bought, as in "Daily (1/3)"; hidden when it has no limit.</summary>
    public static Label Limit(BaseProductUI cell) =>
        PriceOf(cell).buyCountText = Kit.Text(size: 18).Named("Limit").OneLine().Tint(Theme.Muted);

    /// <summary>The product's badge, on its parent's corner.</summary>
    public static Image SaleTag(BaseProductUI cell) =>
        PriceOf(cell).SaleTag = Ui.Icon(null, 52).At(Anchor.TopRight, 8, 10).Animated(Tween.Rotate(-8, 8, 1.1f).Swinging());

    /// <summary>Darkens its parent under a check mark once the product is sold out.</summary>
    public static SceneObject SoldOut(BaseProductUI cell) => PriceOf(cell).soldOutObj = Kit.Veil("Kit/check").Named("SoldOut").Hidden();

    /// <summary>A label that counts down once it is given an end.</summary>
    public static RemainEndTimeUI Countdown(RemainEndTimeUI.PrintTypes form, string prefixTerm = "", float size = Theme.Small)
    {
        var label = Kit.Text(size: size).Named("Countdown").OneLine();
        return label.SceneObject.Add(new RemainEndTimeUI(label) { printType = form, prefixText = prefixTerm });
    }

    /// <summary>A package across the width of its list: picture, words, contents, price and the time left.</summary>
    /// <remarks>The contents have a line of their own, so that no number of them can run under the price.</remarks>
    public static ProductPackageUI PackageCard()
    {
        const int MostLines = 4;
        var cell = new ProductPackageUI { remainEndTimeUI = Countdown(RemainEndTimeUI.PrintTypes.RemainTime) };
        cell.cells.AddRange(Enumerable.Range(0, MostLines).Select(_ => Kit.RewardCell(76)));
        var words = Ui.Column(
            cell.productName = Kit.Text(size: Theme.Heading).OneLine().Aligned(Align.Start).Tint(Theme.Gold),
            cell.productDesc = Kit.Text(size: Theme.Small).Aligned(Align.Start));
        cell.remainTimeObj = Kit.Pill(Ui.Icon("Kit/clock", 28), cell.remainEndTimeUI).SceneObject;
        var card = Ui.Column(
            Ui.Row(Ui.Layers(Kit.Rays(Theme.Amber, 190), cell.ProductIcon = Ui.Icon(null, 128)).Size(136, 120), words.Gap(4).Grow()).Gap(16),
            Ui.Row(cell.cells.Select(reward => reward.SceneObject)).Named("Contents").Gap(8).Justify(Align.Center),
            Ui.Row(cell.remainTimeObj, BuyButton(cell).Size(176, 72)).Gap(16).Justify(Align.End),
            SaleTag(cell));
        cell.FrameImg = card.Gap(8).Pad(20, 16, 20, 22).Background("UIAtlas/shop_frame_rare").Require<Image>();
        return card.Named("Package").SceneObject.Add(cell);
    }

    private static ProductWealthUI PriceOf(BaseProductUI cell) => cell.ProductWealtUI ??= new();
}

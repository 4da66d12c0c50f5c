/*
 * Builds the shop page and the cells that fill its shelves. A shelf starts as an empty grid or
 * column carrying a ProductListUI, which is given a cell template, a parent transform, a group
 * type and a group number. The path constants tie the two halves together: the same string
 * registers a cell through its Template attribute and fetches it through Templates.Get, so both
 * must change together.
 */
namespace Velkaro;

/// <summary>The shop's page and the cells of its shelves.</summary>
internal static class ShopTemplates
{
    private const string BasicCellPath = "ZT/Cell/ProductBasic";
    private const string GiftCellPath = "ZT/Cell/ProductGift";
    private const string PackageCellPath = "ZT/Cell/ProductPackage";
    private const int GoodsType = 2;
    private const int PackagesType = 3;

    [Template("ZT/Popup/ShopPopup")]
    public static SceneObject Shop() => Kit.Page<ShopPopup>("Shop_Title", [WealthType.BLUE_DIA, WealthType.RED_DIA, WealthType.GREEN_DIA], _ =>
    [
        Ui.Scroll(Axis.Vertical, Ui.Column(
            Kit.Heading("ShopGroup_1"),
            BoxBanner.Build("GachaDoor", Color.Hex("#d9803f"), one: 701001001, ten: 701001002, forAnAd: 701001003),
            BoxBanner.Build("GachaFrog", Color.Hex("#8f5fe0"), one: 701001011, ten: 701001012, forAnAd: 701001013),
            Shelf(group: 20, GiftCellPath),
            Packages(group: 30),
            Shelf(group: 21, BasicCellPath),
            Shelf(group: 22, BasicCellPath),
            Shelf(group: 23, BasicCellPath)).Gap(16).Pad(16, 20, 16, 32)).Margin(-16, -24, -16, -16).Grow(),
    ]);

    [Template(BasicCellPath)]
    public static SceneObject BasicCell() => Cell(ButtonStyle.Primary);

    [Template(GiftCellPath)]
    public static SceneObject GiftCell() => Cell(ButtonStyle.Secondary);

    [Template(PackageCellPath)]
    public static SceneObject PackageCell() => ShopParts.PackageCard();

    /// <summary>
    /// The group number also makes the heading's text key and the object's name: group 20 gives
    /// "ShopGroup_20" and "Shelf20". A new group therefore needs a heading text of its own.
    /// </summary>
    private static SceneObject Shelf(int group, string cellPath)
    {
        var grid = Ui.Grid(3).Gap(12).AlignItems(Align.Stretch);
        return Ui.Column(Kit.Heading($"ShopGroup_{group}"), grid).Named($"Shelf{group}").Gap(12).Margin(0, 8, 0, 0).SceneObject
            .With(new ProductListUI(Templates.Get(cellPath), grid.Transform) { GroupType = GoodsType, GroupId = group });
    }

    // No heading, which would be left standing once every package is bought.
    private static SceneObject Packages(int group)
    {
        // Packages stack in one column instead of three, and the column itself is the list's
        // parent, since there is no heading to keep apart from the cells.
        var column = Ui.Column().Named($"Shelf{group}").Gap(16).Margin(0, 8, 0, 0);
        return column.SceneObject.With(new ProductListUI(Templates.Get(PackageCellPath), column.Transform) { GroupType = PackagesType, GroupId = group });
    }

    private static SceneObject Cell(ButtonStyle style)
    {
        // The component exists before its layout because the expressions below assign their
        // widgets to it as they build them; it is attached to the card at the very end.
        var cell = new ProductBasicUI();
        var burst = Kit.Rays(Theme.Gold, 280).SetBox(box => box.Alpha = 0);
        var picture = Ui.Layers(Kit.Glow(Theme.Rim, 180), burst, cell.ProductIcon = Ui.Icon(null, 116)).Height(120);
        // Both tweens end in the resting look, the picture at scale 1 and the rays at alpha 0,
        // which is also how the rays start. A cell thus shows no rays before or after the
        // animation.
        cell.boughtAnim = picture.AddTweener(
            Tween.Scale(1.45f, 1, 0.5f).Eased(Easing.OutBack),
            Tween.Value(1, 0, 0.9f, alpha => burst.Box.Alpha = alpha));
        var card = Ui.Column(
            cell.productName = Kit.Text(size: Theme.Small).Height(52),
            picture,
            cell.rewardValue = Kit.Text(size: Theme.Title).Named("Amount").OneLine().Tint(Theme.Gold).Margin(0, -10, 0, 0),
            ShopParts.Limit(cell),
            ShopParts.BuyButton(cell, style).Height(68).Margin(0, 4, 0, 0),
            ShopParts.SaleTag(cell).At(Anchor.TopRight, 8, -56),
            ShopParts.SoldOut(cell));
        // Require follows Background in the chain, so the frame image is looked up on the card
        // once its background has been set.
        cell.FrameImg = card.Pad(14, 12, 14, 18).Background("UIAtlas/shop_frame_basic").Require<Image>();
        return card.SceneObject.With(cell);
    }
}

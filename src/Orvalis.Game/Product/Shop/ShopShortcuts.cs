/*
 * Builds the lobby and chapter buttons that each sell one fixed product. Each method pairs a
 * ProductShortcutUI with a button whose press runs Click_Purchase. The product id must be set
 * before the cell starts, because OnStart looks the product up by it.
 */
namespace Velkaro;

/// <summary>The buttons outside the shop that sell one of its products.</summary>
internal static class ShopShortcuts
{
    private const long FreeHearts = 701050001;
    private const long StarterPackage = 701030001;

    public static SceneObject LobbyAd() => Side(new ProductLobbyAdUI { productId = FreeHearts }, "UIAtlas/shop_hearts", "Shop_Free")
        .Named("FreeHearts").Holding(AdIcon.Build(36).At(Anchor.TopRight, -8));

    public static SceneObject LobbyPackage() =>
        Side(new ProductLobbyPackageUI { productId = StarterPackage }, "UIAtlas/shop_starter", "Shop_Starter").Named("StarterPackage");

    public static SceneObject ChapterAd()
    {
        var cell = new ProductDungeonSelectAdUI { productId = FreeHearts };
        // Supplies a ProductIcon, so this button's picture comes from the product's row, while
        // those made by Side keep the sprite they are given.
        cell.productBtn = Kit.Button(
            ButtonStyle.Secondary,
            cell.Click_Purchase,
            AdIcon.Build(36),
            cell.ProductIcon = Ui.Icon(null, 44),
            Kit.Term("Shop_Free").OneLine());
        return cell.productBtn.Named("FreeHearts").Height(60).SceneObject.With(cell);
    }

    private static SceneObject Side(ProductShortcutUI cell, string sprite, string term) =>
        (cell.productBtn = LobbyButtons.Side(sprite, Kit.Term(term, Theme.Small), cell.Click_Purchase)).SceneObject.With(cell);
}

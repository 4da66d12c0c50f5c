/*
 * Builds the scene objects for condition packages: the popup that offers one, the popup that lists
 * them, and a single cell. All three take their card from ShopParts.PackageCard, so a change there
 * reaches each of them.
 */
namespace Velkaro;

/// <summary>The offer of a newly opened package, and the list of all that are open.</summary>
internal static class ConditionPackageTemplates
{
    public const string CellPath = "ZT/Cell/ConditionPackage";

    [Template("ZT/Popup/ConditionalPackagePopup")]
    public static SceneObject Offer() => Kit.ClosableDialog<ConditionalPackagePopup>("ConditionPackage_Title", popup =>
    {
        // The card says what the package is, so the popup adds no words of its own.
        popup.packageUI = ShopParts.PackageCard();
        // This is the card's own label and not a copy, so text set through the popup appears on
        // the card.
        popup.descText = popup.packageUI.productDesc!;
        return
        [
            Ui.Layers(Kit.Rays(Theme.Amber, 260), Kit.Glow(Theme.Amber, 220), (popup.picture = Ui.Icon("UIAtlas/shop_victory", 150).Named("Picture"))
                .Animated(Tween.Move(Vector2.Zero, new(0, 8), 1.2f).Swinging())).Height(150),
            popup.packageUI.SceneObject,
        ];
    });

    [Template("ZT/Popup/ConditionalPackageShopPopup")]
    public static SceneObject Shop() => Kit.ClosableDialog<ConditionalPackageShopPopup>("Lobby_SpecialShop", popup =>
    {
        // Makes one list row: a holder with a single card, whose parent is the popup.
        SceneObject Row()
        {
            var row = new ProductItemHolder { parent = popup.SceneObject };
            row.productPackageUIs.Add(ShopParts.PackageCard());
            return Ui.Column(row.productPackageUIs[0].SceneObject).SceneObject.Add(row);
        }

        var parameters = new VKListViewParams(Row);
        // Height and gap come from the popup's constants, which keeps the layout and the popup's
        // own code on the same numbers.
        parameters.ChangeDefaultItemSize(ConditionalPackageShopPopup.RowHeight);
        popup.listView = Kit.List(parameters).Named("List").Gap(ConditionalPackageShopPopup.RowGap);
        return [popup.listView];
    });

    [Template(CellPath)]
    public static SceneObject Cell() => ShopParts.PackageCard().SceneObject;
}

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
        var list = Ui.Column().Named("List").Gap(16);
        popup.listTr = list.Transform;
        return [Ui.Scroll(Axis.Vertical, list).AtMost(height: 820)];
    });

    [Template(CellPath)]
    public static SceneObject Cell() => ShopParts.PackageCard().SceneObject;
}

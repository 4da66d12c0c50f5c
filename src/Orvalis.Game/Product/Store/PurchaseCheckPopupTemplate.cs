/*
 * Lays out the purchase question and hands each widget to the popup, which fills them once it
 * receives the product.
 */
namespace Velkaro;

/// <summary>The question before a store purchase.</summary>
internal static class PurchaseCheckPopupTemplate
{
    [Template("ZT/Popup/PurchaseCheckPopup")]
    public static SceneObject Build() => Kit.Dialog<PurchaseCheckPopup>("PurchaseCheck_Title", popup =>
    {
        popup.RewardCellPrefab = Templates.Get(RewardTemplates.CellPath);
        var buy = ShopParts.PriceButton(ButtonStyle.Primary, popup.OnClickOK).Named("OK");
        // The button that confirms also shows the price, so the popup's price display is the
        // ProductWealthUI found on that button.
        popup.productWealth = buy.Require<ProductWealthUI>();
        return
        [
            Ui.Layers(Kit.Rays(Theme.Amber, 280), popup.productIcon = Ui.Icon(null, 168)).Height(176),
            popup.purchaseCheckDesc = Kit.Text(size: Theme.Heading).Named("Desc"),
            Kit.Well(popup.grid = Ui.Grid(4).Gap(8).Justify(Align.Center)).Pad(12, 16),
            Kit.Row(Kit.Button("Cancel", ButtonStyle.Quiet, popup.OnClickCancel), buy),
        ];
    });
}

/*
 * Asks the player to confirm a store product before the purchase starts. Ask opens the popup with
 * BillingManager's BuyItem as its OK action, so cancelling never reaches the store. SetPopupInfo
 * then fills the widgets, which the template has assigned beforehand, from the product's row.
 */
namespace Velkaro;

/// <summary>The store product that the player is asked about.</summary>
public sealed class PurchaseCheckPopupData(Product product) : PopupData
{
    public Product Product => product;
}

/// <summary>Shows what a store product holds and costs, before the store takes over.</summary>
public sealed class PurchaseCheckPopup : PopupUI
{
    private readonly List<GachaResultCell> resultCells = [];

    public PurchaseCheckPopupData? PopupData { get; private set; }

    public Template RewardCellPrefab { get; set; } = null!;

    public ProductWealthUI productWealth { get; set; } = null!;

    public Image productIcon { get; set; } = null!;

    public Label purchaseCheckDesc { get; set; } = null!;

    public Box grid { get; set; } = null!;

    /// <summary>Asks, and buys the product on OK. A refusal gives no callback.</summary>
    public static void Ask(Product product, PurchaseCallback callback) => ShowPopup(
        PopupType.PurchaseCheckPopup, new PurchaseCheckPopupData(product), () => BillingManager.Instance.BuyItem(product.ProductData, callback));

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        // Data of another type becomes null; the widgets then stay as they are, and the base class
        // still receives its arguments.
        PopupData = popupData as PurchaseCheckPopupData;
        if (PopupData is { Product: var product })
        {
            var (row, name) = (product.ProductData, product.ProductData.LocalizedName.Text);
            GachaResultCell.Rebuild(resultCells, LinesOf(row), RewardCellPrefab, grid);
            productWealth.SetProduct(product);
            productWealth.RefreshUI();
            Util.SetUISpriteFileName(productIcon, row.Img);
            // Without the question's text, the bare product name stands in for it.
            purchaseCheckDesc.Text = Localization.Has("PurchaseCheck_Desc") ? Localization.Get("PurchaseCheck_Desc", name) : name;
        }

        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    /// <summary>
    /// A row with no list of rewards to view shows its own single reward as the one line. A box is
    /// the exception: its empty list is returned as it is, and no line appears.
    /// </summary>
    private static List<ConsumeData> LinesOf(ProductData row) => row is { RewardType: not ProductData.BoxRewardType, ViewRewardDatas: [] }
        ? [new(row.RewardType, row.RewardID, row.RewardAmount)]
        : row.ViewRewardDatas;
}

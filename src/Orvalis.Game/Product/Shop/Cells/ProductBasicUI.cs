namespace Velkaro;

/// <summary>Sells an amount of one thing, by any of the three ways to pay.</summary>
public sealed class ProductBasicUI : BaseProductUI
{
    public Label? rewardValue { get; set; }

    /// <summary>Plays after a purchase for currency, which opens no popup.</summary>
    public Tweener? boughtAnim { get; set; }

    public override void RefreshUI()
    {
        base.RefreshUI();
        rewardValue?.Text = Product is null ? "" : Util.NumberSymbol(Product.ProductData.RewardAmount);
    }

    protected override void SendPurchase()
    {
        switch (Product?.ProductData.PriceType)
        {
            case ProductData.ProductType.InApp:
                PurchaseInAppCheckPopup();
                break;
            case ProductData.ProductType.AD:
                Buy(ShowRewards);
                break;
            default:
                Buy(_ => boughtAnim?.Restart());
                break;
        }
    }

    protected override void PurchaseStateError() => LogStateError();
}

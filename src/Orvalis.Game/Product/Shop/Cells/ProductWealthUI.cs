/*
 * Draws a product's price and purchase limit into whichever widgets its owner has supplied.
 * SetProduct only stores the product; RefreshUI then draws it, and does nothing while there is
 * none. BaseProductUI calls them in that order when it binds a product, and RefreshUI again on
 * later redraws.
 */
namespace Velkaro;

/// <summary>Shows what a product costs (a currency, an ad or the store's price) and how often it can be had. Every part is optional.</summary>
public sealed class ProductWealthUI : Behaviour
{
    /// <summary>
    /// The store's entry for the last drawn product, kept so that a redraw of the same id need not
    /// look it up again. A lookup that found nothing is repeated at the next redraw.
    /// </summary>
    private StoreProduct? billingProduct;

    public Image? WealthIcon { get; set; }

    public Image? ADIcon { get; set; }

    public Label? wealthText { get; set; }

    public Label? priceText { get; set; }

    /// <summary>Stands beside the ad's icon, and in place of a price of 0.</summary>
    public Label? freeText { get; set; }

    public Label? buyCountText { get; set; }

    public Image? SaleTag { get; set; }

    /// <summary>Shown once the limit is reached.</summary>
    public SceneObject? soldOutObj { get; set; }

    public Product? product { get; private set; }

    public void SetProduct(ProductData row) => SetProduct(ProductManager.Instance.Get(row.id));

    public void SetProduct(Product? product) => this.product = product;

    public void RefreshUI()
    {
        if (product is { ProductData: var row })
        {
            ShowStorePrice(row);
            ShowOtherPrices(row);
            ShowLimit(product);
            SaleTag?.SceneObject.Active = row.Tag != "";
            if (row.Tag != "")
            {
                Util.SetUISpriteFileName(SaleTag, row.Tag);
            }
        }
    }

    private void ShowStorePrice(ProductData row)
    {
        var id = $"{row.id}";
        billingProduct = !row.IsInAppProduct ? null : billingProduct?.Id == id ? billingProduct : BillingManager.GetProduct(id);
        priceText?.SceneObject.Active = row.IsInAppProduct;
        // Without a store price the label keeps its present text, such as the dots that
        // ShopParts.PriceButton starts with.
        priceText?.Text = billingProduct?.Price?.Localized ?? priceText.Text;
    }

    private void ShowOtherPrices(ProductData row)
    {
        var isCurrency = row.PriceType == ProductData.ProductType.Wealth;
        // A price of 500 shows icon and amount. A price of 0 shows freeText instead, but falls
        // back to the amount where the cell has no such label.
        var showsAmount = isCurrency && (row.PriceValue > 0 || freeText is null);
        ADIcon?.SceneObject.Active = row.IsADProduct && AdIcon.IsShown;
        freeText?.SceneObject.Active = row.IsADProduct || (isCurrency && !showsAmount);
        WealthIcon?.SceneObject.Active = showsAmount;
        wealthText?.SceneObject.Active = showsAmount;
        if (showsAmount)
        {
            Util.SetUISpriteFileName(WealthIcon, row.GetPriceWealthData().Icon);
            wealthText?.Text = Util.NumberSymbol(row.PriceValue);
            // CheckPrice is asked at each redraw, and BaseProductUI redraws on VKWealth.OnChange,
            // so the colour follows the player's balance.
            wealthText?.Color = row.CheckPrice() ? Theme.Cream : Theme.Bad;
        }
    }

    private void ShowLimit(Product record)
    {
        var row = record.ProductData;
        soldOutObj?.Active = record.IsSoldOut;
        buyCountText?.SceneObject.Active = row.PurchaseAmount > 0;
        buyCountText?.Text = $"{Localization.Get($"PurchaseCount_{row.PurchaseTypeEnum}")} ({record.buyCount}/{row.PurchaseAmount})";
    }
}

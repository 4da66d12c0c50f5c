namespace Velkaro.QX;

/// <summary>The server's record of how often the player has bought a product, and the purchases paid with currency or an ad.</summary>
public sealed partial class Product : Nullable
{
    public long productId;

    /// <summary>The purchases in the current period of the product's limit.</summary>
    public int buyCount;

    private const int BoxGroup = 1;

    /// <summary>Raised when a newer record has overwritten this one.</summary>
    public event Action<Product>? OnChange;

    /// <summary>The catalogue's row. <see cref="ProductManager"/> keeps no record that lacks one.</summary>
    public ProductData ProductData => field ??= ProductTable.GetData(productId) ?? throw new KeyNotFoundException(NoRow(productId));

    public bool IsPurchased => buyCount > 0;

    public bool IsSoldOut => ProductData.PurchaseAmount > 0 && buyCount >= ProductData.PurchaseAmount;

    /// <summary>Whether it can be had now for nothing or for an ad.</summary>
    public bool isRedDot =>
        ProductData is { IsADProduct: true } or { PriceType: ProductData.ProductType.Wealth, PriceValue: 0 }
        && CheckPurchaseState() == ProductState.Available;

    public static void FromJsonOverwrite(string json, Product product)
    {
        RecordMapper.Overwrite(json, product);
        product.OnChange?.Invoke(product);
    }

    public ProductState CheckPurchaseState(int addBuyCount = 1) =>
        !ProductData.IsActiveProduct() ? ProductState.Off
        : !ProductData.CheckProductBuyCount(buyCount + addBuyCount) ? ProductState.ExceedPurchaseCount
        : ProductData.CheckPrice() ? ProductState.Available
        : ProductState.NotEnoughPrice;

    /// <summary>Buys the product. For one that costs an ad, the caller shows the ad first.</summary>
    public void PurchaseProduct(int quantity, Dictionary<string, object?>? param, Action<bool, JSONObject>? callback) =>
        VKWWW.Send(Config.URL_PRUCHASE_PRODUCT, Order(quantity, param), (ok, reply) =>
        {
            Settle(ok, reply);
            callback?.Invoke(ok, reply);
        });

    /// <summary>Buys a package that is on offer, and calls back once the offers have been loaded again.</summary>
    public void PurchaseConditionProduct(int quantity, Dictionary<string, object?>? param, Action<bool, JSONObject>? callback)
    {
        Dictionary<string, object?> order = Order(quantity, param);
        order["conditionProductId"] = ConditionProductTable.GetProductData(productId)?.id;
        VKWWW.Send(Config.URL_CONDITION_PRODUCT_PRUCHASE, order, (ok, reply) =>
        {
            if (Settle(ok, reply))
            {
                ConditionProductManager.Instance.Reload((loaded, listReply) =>
                {
                    callback?.Invoke(ok, reply);

                    // Told after the purchase's rewards have opened, or they would cover it.
                    if (!loaded)
                    {
                        VKWWW.CommonErrorCheck(listReply);
                    }
                });
            }
            else
            {
                callback?.Invoke(ok, reply);
            }
        });
    }

    internal static string NoRow(long productId) => $"NOT In ProductData {productId}";

    private Dictionary<string, object?> Order(int quantity, Dictionary<string, object?>? param) =>
        new(param ?? []) { ["productId"] = productId, ["buyQuantity"] = quantity, ["platform"] = Config.GetDevicePlatform };

    private bool Settle(bool ok, JSONObject reply)
    {
        if (!ok || reply.GetJSONObject("result") is not { } result)
        {
            return false;
        }

        PushMessageManager.Instance.PurchaseProduct(productId);
        ProductManager.Instance.Update(result.GetJSONObject("productResult"));
        if (ProductData is { Group: BoxGroup, GroupType: BoxGroup })
        {
            AchievementManager.Instance.saveAchievementData(ClearType.Gacha, ProductData.RewardAmount);
        }

        return true;
    }
}

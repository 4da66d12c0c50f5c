namespace Velkaro;

/// <summary>One step of the relay chain: a product that can be bought once the step before it is sold out.</summary>
public sealed partial class RelayProductVM(Product product, RelayProductVM? previous) : ListDataBase
{
    public Product Product => product;

    public RelayProductVM? nextRelayProduct { get; private set; }

    public long Id => product.productId;

    public ProductData ProductData => product.ProductData;

    public int buyCount => product.buyCount;

    public bool IsPurchased => product.IsPurchased;

    public bool IsSoldOut => product.IsSoldOut;

    public bool IsPreviousPurchased => previous?.IsSoldOut ?? true;

    public bool IsLast => nextRelayProduct is null;

    public DateTime StartTime => RelayProductManager.Instance.StartTime;

    public DateTime EndTime => RelayProductManager.Instance.EndTime;

    public void SetNextRelayProductVM(RelayProductVM next) => nextRelayProduct = next;

    public ProductState CheckPurchaseState(int addBuyCount = 1) =>
        IsPreviousPurchased ? product.CheckPurchaseState(addBuyCount) : ProductState.NotAvailable;

    /// <summary>Buys the step by whichever road its price takes. A declined confirmation or ad gives no answer.</summary>
    public void PurchaseProduct(int quantity, Dictionary<string, object?>? param, Action<bool, JSONObject?> callback)
    {
        if (CheckPurchaseState(quantity) != ProductState.Available)
        {
            callback(false, null);
        }
        else if (ProductData.IsInAppProduct)
        {
            PurchaseCheckPopup.Ask(product, (ok, _, _, reply) => callback(ok, ok ? reply : null));
        }
        else if (ProductData.IsADProduct)
        {
            RewardedAdManager.WatchFor(() => product.PurchaseProduct(1, null, (ok, reply) => callback(ok, ok ? reply : null)));
        }
        else
        {
            product.PurchaseProduct(quantity, param, callback);
        }
    }
}

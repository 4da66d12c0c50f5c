namespace Velkaro;

// Operations that the game does not call today, kept apart from the ones it does.
public sealed partial class BillingManager
{
    public static bool IsProductPurchased(ProductData row) => GetProduct($"{row.id}") is { } product && Store.IsPurchased(product);

    public static string GetToken(StoreTransaction transaction) => Device.Platform == DevicePlatform.Android
        ? new JSONObject(transaction.RawData).GetString("purchaseToken", "")
        : transaction.Receipt;

    /// <summary>Sends every transaction that the store holds, and reports what was granted. With none there is no callback.</summary>
    public void RestorePurchase(Action<bool, List<ProductData>, List<JSONObject>> callback)
    {
        if (CommonIndicatorManager.IsShowIndicator || mRestoreCallback is not null)
        {
            return;
        }

        mTransactionSuccessProducts.Clear();
        mTransactionFailProducts.Clear();
        mTransactionRewards.Clear();
        if (Store.Transactions is { Count: > 0 } transactions)
        {
            (ResponseReady, mRestoreCallback) = (true, callback);
            HandleRestore(transactions, null);
        }
    }
}

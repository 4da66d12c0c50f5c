namespace Velkaro.QX;

// Operations that the game does not call today, kept apart from the ones it does.
public sealed partial class ProductManager
{
    public void PurchaseConditionInApp(string productId, string transactionId, string receipt, Action<bool, JSONObject> callback)
    {
        Dictionary<string, object?> proof = Proof(productId, transactionId, receipt);
        proof["conditionProductId"] = ConditionProductTable.GetProductData(QXUtil.NumberOrZero<long>(productId))?.id;
        SendReceipt(Config.URL_CONDITION_PRODUCT_PRUCHASE, proof, callback);
    }

    public void Purchase(Product product) => product.PurchaseProduct(product.ProductData.RewardAmount, null, null);

    public void TestPurchase() => Get(TestProductId)?.PurchaseProduct(1, null, null);
}

namespace Velkaro.QX;

/// <summary>The purchase state of every product that the server has reported, and the sending of store receipts.</summary>
public sealed partial class ProductManager : QX_Singleton<ProductManager>, ILoadServer
{
    public const int NO_AD_PRODUCT_ID = 701996001;

    private const int TestProductId = 701999100;
    private const int AnyGroupType = 0;

    private readonly OrderedDictionary<int, List<Product>> dict_product = [];

    /// <summary>Raised after a list has been applied. A single record raises only its product's event.</summary>
    public event Action? OnChange;

    /// <summary>Raised when the record of the product that skips ads has changed alone, as after its purchase.</summary>
    public event Action? OnNoAdChange;

    /// <summary>Whether the signed-in account owns the product that skips ads.</summary>
    public bool IsNoAd => Get(NO_AD_PRODUCT_ID) is { IsPurchased: true };

    private IEnumerable<Product> All => dict_product.Values.SelectMany(products => products);

    public Product? Get(long id, int groupType = AnyGroupType) =>
        (groupType == AnyGroupType ? All : OfType(groupType)).FirstOrDefault(product => product.productId == id);

    public Product? GetBlackProduct(long id) => Get(id, ProductData.BLACK_GROUP_TYPE);

    public List<Product> GetProductsWithGroupType(int groupType) => [.. OfType(groupType)];

    /// <summary>A group's products in the shop's order, the unlisted ones included.</summary>
    public List<Product> GetProductsWithGroupNotShow(int group) => InShopOrder(All.Where(product => product.ProductData.Group == group));

    /// <summary>A group's listed products in the shop's order.</summary>
    public List<Product> GetProductsWithGroupNotShow(int groupType, int group) =>
        GetTypes(groupType).FindAll(product => product.ProductData.Group == group);

    /// <summary>A group type's listed products in the shop's order.</summary>
    public List<Product> GetTypes(int groupType) => InShopOrder(OfType(groupType).Where(product => product.ProductData.ShowIndex > 0));

    public void Clear() => dict_product.Clear();

    /// <summary>Loads every product; the answer replaces the whole mirror, and a failed load keeps it.</summary>
    public void LoadServerDatas(Action<bool> callback) => Load(Config.URL_GET_PRODUCT_LIST, null, callback, replace: true);

    public void LoadServerDatas(int groupType, Action<bool> callback) =>
        Load(Config.URL_GET_PRODUCT_TYPE_LIST, new() { ["productGroupTypes"] = new[] { groupType } }, callback);

    public void LoadServerDatasBlackMarket(List<long> productIds, Action<bool> callback) =>
        Load(Config.URL_GET_PRODUCT_ID_LIST, new() { ["productIds"] = productIds }, callback);

    public void Updates(List<JSONObject>? list)
    {
        if (list is not null)
        {
            list.ForEach(Update);
            OnChange?.Invoke();
        }
    }

    public void Update(JSONObject? data)
    {
        if (data is null || !data.Contains("productId"))
        {
            return;
        }

        long id = data.GetLong("productId");
        if (Get(id) is { } known)
        {
            Product.FromJsonOverwrite(data.ToString(), known);
        }
        else if (ProductTable.GetData(id) is { } row)
        {
            dict_product.TryAdd(row.GroupType, []);
            dict_product[row.GroupType].Add(RecordMapper.Create<Product>(data));
        }
        else
        {
            Log.Error(Product.NoRow(id));
        }

        if (id == NO_AD_PRODUCT_ID)
        {
            OnNoAdChange?.Invoke();
        }
    }

    /// <summary>Sends the proof of a store purchase: an iPhone's transaction id, or any other device's receipt.</summary>
    public void PurchaseInApp(string productId, string transactionId, string receipt, Action<bool, JSONObject> callback, bool handleCommonError = true) =>
        SendReceipt(Config.URL_PRUCHASE_PRODUCT_INAPP, Proof(productId, transactionId, receipt), callback, handleCommonError);

    private static List<Product> InShopOrder(IEnumerable<Product> products) =>
        [.. products.OrderBy(product => product.ProductData.ShowIndex)];

    private static Dictionary<string, object?> Proof(string productId, string transactionId, string receipt)
    {
        var (key, proof) = Device.Platform == DevicePlatform.IOS ? ("transactionId", transactionId) : ("token", receipt);
        return new()
        {
            ["productId"] = productId,
            [key] = proof,
            ["buyQuantity"] = 1,
            ["platform"] = Config.GetDevicePlatform,
            ["payloadId"] = "",
        };
    }

    private List<Product> OfType(int groupType) => dict_product.TryGetValue(groupType, out List<Product>? products) ? products : [];

    private void SendReceipt(string path, Dictionary<string, object?> proof, Action<bool, JSONObject> callback, bool handleCommonError = true) =>
        VKWWW.Send(path, proof, (ok, reply) =>
        {
            Update(ok ? reply.GetJSONObject("result")?.GetJSONObject("productResult") : null);
            callback(ok, reply);
        }, handleCommonError);

    private void Load(string path, Dictionary<string, object?>? filter, Action<bool> callback, bool replace = false) => VKWWW.Send(path, filter, (ok, reply) =>
    {
        if (ok && reply.GetJSONObject("result") is { } result && result.Contains("productList"))
        {
            if (replace)
            {
                Clear();
            }

            Updates(result.GetJSONList("productList"));
        }

        callback(ok);
    });
}

/*
 * Holds the entries of the black market's pools. Each row names a product by id and carries its
 * rate value, while the state of the purchase stays with ProductManager.
 */
namespace Velkaro.QX;

/// <summary>A product that the black market can draw.</summary>
public sealed class RandomProductData : VKEntity
{
    /// <summary>The pool that it is drawn from.</summary>
    public int Type { get; private set; }

    public int ProductID { get; private set; }
    public int RateValue { get; private set; }
    public string Tag { get; private set; } = "";

    /// <summary>
    /// Looked up on each read, so it follows the manager's current state and can be null.
    /// </summary>
    public Product? product => ProductManager.Instance.GetBlackProduct(ProductID);

    /// <summary>
    /// A product that is not found counts as not purchased.
    /// </summary>
    public bool IsPurchased => product is { IsPurchased: true };

    public override void Init(JSONObject row)
    {
        base.Init(row);
        Type = row.GetInt("type");
        ProductID = row.GetInt("product");
        RateValue = row.GetInt("rateValue");
        Tag = row.GetString("tag", "");
    }
}

/// <summary>The black market's pools.</summary>
public sealed partial class RandomProductTable : ListTable<RandomProductData>
{
    public override string tableName => "RandomProduct";

    /// <summary>
    /// Purchased products are included; callers that want to skip them must test IsPurchased.
    /// </summary>
    public static List<RandomProductData> GetProductType(int type) => s_datas.FindAll(row => row.Type == type);
}

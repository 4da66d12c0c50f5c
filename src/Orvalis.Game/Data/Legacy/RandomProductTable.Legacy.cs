namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class RandomProductTable
{
    public static RandomProductData? GetProductID(long productId) => s_datas.Find(row => row.ProductID == productId);

    public static List<RandomProductData> GetProductList() => [.. s_datas];
}

using System.Globalization;

namespace Velkaro.API;

/// <summary>Buys a product for currency.</summary>
public class ProductPurchaseAPI : VKLocalAPIBase
{
    public ProductPurchaseAPI()
    {
    }

    protected ProductPurchaseAPI(int productId, int buyQuantity) =>
        (Param["productId"], Param["buyQuantity"]) = (productId, buyQuantity);

    public override string API => QX.Config.URL_PRUCHASE_PRODUCT;
}

/// <summary>Buys draws from a character box.</summary>
public sealed class CharacterGachaAPI(int productId, int buyQuantity) : ProductPurchaseAPI(productId, buyQuantity);

/// <summary>Buys draws from a relic box.</summary>
public sealed class RelicGachaAPI(int productId, int buyQuantity) : ProductPurchaseAPI(productId, buyQuantity);

/// <summary>Hands the server the token of a store purchase.</summary>
public sealed class InappPurchaseProduct : VKLocalAPIBase
{
    public InappPurchaseProduct(string productId, string token, string? payloadId = null)
    {
        ProductId = int.Parse(productId, CultureInfo.InvariantCulture);
        (Param["productId"], Param["token"], Param["platform"]) = (productId, token, QX.Config.GetDevicePlatform);
        if (Device.Platform == DevicePlatform.Android)
        {
            Param["payloadId"] = payloadId;
        }
    }

    public override string API => QX.Config.URL_PRUCHASE_PRODUCT;

    public int ProductId { get; }

    protected override JSONObject _CreateLocalTestResult() => LegacyExchange.Json(("isValidKey", true));
}

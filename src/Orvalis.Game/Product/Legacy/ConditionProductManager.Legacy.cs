namespace Velkaro.QX;

// Operations that the game does not call today, kept apart from the ones it does.
public sealed partial class ConditionProductManager
{
    /// <summary>Closes or opens a package by the purchase record of its product.</summary>
    public void UpdateProduct(JSONObject? data)
    {
        if (data is not null && data.Contains("productId") && GetProduct(data.GetLong("productId")) is { } package)
        {
            var change = new Dictionary<string, object?> { [nameof(package.isAvailable)] = data.GetInt("buyCount") <= 0 };
            ConditionProduct.FromJsonOverwrite(JSONObject.Serialize(change), package);
        }
    }
}

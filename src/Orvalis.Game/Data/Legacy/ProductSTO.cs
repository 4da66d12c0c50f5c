namespace Velkaro;

/// <summary>A product and its price as a template names them, with the action that buys it.</summary>
public sealed class ProductSTO(int productId, WealthType wealthType, long value)
{
    private Func<object?>? _buy;
    private object? _result;

    public int ProductId => productId;

    public WealthData GetWealthData() => new(wealthType, value);

    public void SetFuncData(Func<object?> action) => _buy = action;

    public void BuyProduct() => _result = _buy?.Invoke();

    /// <summary>The request that the last <see cref="BuyProduct"/> made.</summary>
    public object? GetResultCallback() => _result;
}

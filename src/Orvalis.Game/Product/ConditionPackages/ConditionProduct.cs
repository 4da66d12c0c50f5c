namespace Velkaro.QX;

/// <summary>A package that an event of play has opened for a while.</summary>
public sealed partial class ConditionProduct : Nullable
{
    public const string IdKey = "conditionProductId";

    public long conditionProductId;

    /// <summary>Whether it is still unbought.</summary>
    public bool isAvailable;

    public ConditionProduct(JSONObject data) => UpdateData(data);

    public ConditionProduct(ConditionProductData row) => conditionProductId = row.id;

    /// <summary>Raised when the package is overwritten in place.</summary>
    public event Action<ConditionProduct>? OnChange;

    /// <summary>When the offer closes, in UTC.</summary>
    public DateTime activeProductDateTime { get; private set; }

    public ConditionProductData? conditionProductData => ConditionProductTable.GetData(conditionProductId);

    public Product? Product => conditionProductData is { } row ? ProductManager.Instance.Get(row.ProductId) : null;

    /// <summary>Overwrites the fields that the text names by their own names, which are not the server's keys.</summary>
    public static void FromJsonOverwrite(string json, ConditionProduct package)
    {
        RecordMapper.Overwrite(json, package);
        package.OnChange?.Invoke(package);
    }

    /// <summary>The server says whether it is still on sale; the balance says whether the player can pay for it.</summary>
    public ProductState CheckPurchaseState() =>
        !isAvailable ? ProductState.ExceedPurchaseCount
        : Product?.ProductData.CheckPrice() == false ? ProductState.NotEnoughPrice
        : ProductState.Available;

    public void UpdateData(JSONObject? data)
    {
        if (data is not null)
        {
            conditionProductId = data.GetLong(IdKey);
            isAvailable = data.GetBoolean("purchasable");
            activeProductDateTime = Util.ParseServerTime(data.GetString("activeProductDateTime")) ?? DateTime.MinValue;
            OnChange?.Invoke(this);
        }
    }
}

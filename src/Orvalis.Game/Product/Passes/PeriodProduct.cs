namespace Velkaro.QX;

/// <summary>The player's state in one pass.</summary>
public sealed class PeriodProduct(PeriodProductData row) : Nullable
{
    public long periodProductId => row.id;

    /// <summary>Whether the pass is bought and still runs.</summary>
    public bool isAvailable { get; private set; }

    /// <summary>Whether today's reward has been taken.</summary>
    public bool isAcceptReward { get; private set; }

    public DateTime periodEndTime { get; private set; }

    public PeriodProductData periodProductData => row;

    public Product? Product => ProductManager.Instance.Get(row.ProductID);

    public bool IsClaimable => isAvailable && !isAcceptReward;

    public void UpdateData(JSONObject data)
    {
        isAvailable = data.GetBoolean("isAvailable");
        isAcceptReward = data.GetBoolean("isAcceptReward");
        periodEndTime = Util.ParseServerTime(data.GetString("periodEndTime"), "yyyy-MM-dd") ?? DateTime.MinValue;
    }
}

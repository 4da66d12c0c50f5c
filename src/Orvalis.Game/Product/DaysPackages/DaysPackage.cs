namespace Velkaro.QX;

/// <summary>A bought package that pays out day by day.</summary>
public sealed partial class DaysPackage : Nullable
{
    public DaysPackage(JSONObject data)
    {
        groupId = data.GetInt("groupId");
        purchaseDate = Util.ParseServerTime(data.GetString("purchaseDate")) is { } utc ? Device.ToLocal(utc) : DateTime.MinValue;
        packageRewards = data.GetJSONList("rewards").Index()
            .ToDictionary(day => day.Index, day => new DaysPackageReward(groupId, day.Item));
    }

    public int groupId { get; private set; }

    /// <summary>In the device's time zone.</summary>
    public DateTime purchaseDate { get; private set; }

    /// <summary>The days by their position, from 0.</summary>
    public IReadOnlyDictionary<int, DaysPackageReward> packageRewards { get; }

    public bool IsPurchased => purchaseDate != Util.DefaultTime;

}

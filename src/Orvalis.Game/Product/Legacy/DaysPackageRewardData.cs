namespace Velkaro.QX;

/// <summary>One day's reward lines, as a record of their own.</summary>
public sealed class DaysPackageRewardData(JSONObject data, List<ConsumeData> rewards)
{
    public int group { get; } = data.GetInt("group");

    public int day { get; } = data.GetInt("day");

    public ConsumeData? GetRewardData(int type) => rewards.Find(line => line.consumeType == type);

    public bool ContainReward(int type) => GetRewardData(type) is not null;
}

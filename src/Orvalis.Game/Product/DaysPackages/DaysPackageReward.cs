namespace Velkaro.QX;

/// <summary>One day of a bought package.</summary>
public sealed class DaysPackageReward(int group, JSONObject data) : Nullable
{
    public int groupId => group;

    public int day { get; } = data.GetInt("day");

    /// <summary>Whether the day has come.</summary>
    public bool clear { get; } = data.GetBoolean("clear");

    public bool accepted { get; private set; } = data.GetBoolean("accepted");

    public bool IsClaimable => clear && !accepted;

    public void AcceptReward(Action<bool> callback) => DaysPackageManager.Instance.AcceptDayReward(groupId, day, ok =>
    {
        accepted |= ok;
        callback(ok);
    });

    public Dictionary<string, object?> ExportDic() => new() { ["clear"] = clear, ["accepted"] = accepted };
}

/// <summary>One day's reward lines, as a record of their own.</summary>
public sealed class DaysPackageRewardData(JSONObject data, List<ConsumeData> rewards)
{
    public int group { get; } = data.GetInt("group");

    public int day { get; } = data.GetInt("day");

    public ConsumeData? GetRewardData(int type) => rewards.Find(line => line.consumeType == type);

    public bool ContainReward(int type) => GetRewardData(type) is not null;
}

namespace Velkaro.QX;

/// <summary>One day of a bought package.</summary>
public sealed partial class DaysPackageReward(int group, JSONObject data) : Nullable
{
    public int groupId => group;

    public int day { get; } = data.GetInt("day");

    /// <summary>Whether the day has come.</summary>
    public bool clear { get; } = data.GetBoolean("clear");

    public bool accepted { get; private set; } = data.GetBoolean("accepted");

    public bool IsClaimable => clear && !accepted;

}

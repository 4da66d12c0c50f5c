namespace Velkaro.Data;

/// <summary>A reward of a step track.</summary>
public sealed class StepRewardData(JSONObject row) : BaseVKData(row)
{
    public int StepType { get; private set; }
    public int Step { get; private set; }
    public int PassType { get; private set; }
    public int RewardType { get; private set; }
    public int RewardID { get; private set; }
    public int RewardAmount { get; private set; }

    protected override void SetData(JSONObject row)
    {
        StepType = row.GetInt("StepType");
        Step = row.GetInt("Step");
        PassType = row.GetInt("PassType");
        RewardType = row.GetInt("RewardType");
        RewardID = row.GetInt("RewardID");
        RewardAmount = row.GetInt("RewardAmount");
        id = row.GetInt("id");
    }
}

/// <summary>Step rewards in a table of their own. It is not in the load order: the step rows carry the rewards.</summary>
public sealed class StepRewardTable : BaseVKTable<StepRewardData>
{
    public override string tableName => "StepReward";

    public static StepRewardData? GetStep(int step) => Rows.FirstOrDefault(row => row.Step == step);

    protected override StepRewardData jsontoData(JSONObject row) => new(row);
}

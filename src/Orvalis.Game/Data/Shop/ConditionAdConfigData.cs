namespace Velkaro.QX;

/// <summary>How long and how often an ad is offered for a currency that ran short.</summary>
public sealed class ConditionAdConfigData : VKEntity
{
    public int ActivateTimeSec { get; private set; }
    public int ActiveCooltimeSec { get; private set; }
    public int RewardCount { get; private set; }

    public override void Init(JSONObject row)
    {
        base.Init(row);
        ActivateTimeSec = row.GetInt("ActivateTimeSec");
        ActiveCooltimeSec = row.GetInt("activeCooltimeSec");
        RewardCount = row.GetInt("RewardCount");
    }
}

/// <summary>The settings of the ad offers. Only the first row counts.</summary>
public sealed class ConditionAdConfigTable : ListTable<ConditionAdConfigData>
{
    public override string tableName => "441_ConditionAdConfig";

    public static ConditionAdConfigData? GetData() => s_datas.FirstOrDefault();
}

namespace Velkaro.QX;

/// <summary>The reward of an ad offer, for players up to some chapter.</summary>
public sealed class ConditionAdData : StaticTableData
{
    public int ConditionChapter { get; private set; }

    /// <summary>The <see cref="WealthType"/> that ran short.</summary>
    public int AdType { get; private set; }

    public int RewardType { get; private set; }
    public int RewardId { get; private set; }
    public int RewardValue { get; private set; }

    protected override void SetData(JSONObject row)
    {
        base.SetData(row);
        ConditionChapter = row.GetInt("conditionChapter");
        AdType = row.GetInt("adtype");
        RewardType = row.GetInt("rewardType");
        RewardId = row.GetInt("rewardId");
        RewardValue = row.GetInt("rewardValue");
    }
}

/// <summary>The ad offers.</summary>
public sealed class ConditionAdTable : ListTable<ConditionAdData>
{
    public override string tableName => "440_ConditionAd";

    public static ConditionAdData? GetData(long chapterId, int typeId) =>
        s_datas.Find(offer => offer.AdType == typeId && offer.ConditionChapter >= chapterId);
}

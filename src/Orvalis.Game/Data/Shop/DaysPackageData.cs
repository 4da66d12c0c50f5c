/*
 * Holds the daily rewards of packages, one row for each day, tied together by Group.
 */
namespace Velkaro.QX;

/// <summary>One day of a package that pays out day by day.</summary>
public sealed class DaysPackageData : VKEntity
{
    public int Group { get; private set; }
    public string RewardIcon { get; private set; } = "";
    public int Day { get; private set; }
    public ConsumeDataList? RewardConsumeDataList { get; private set; }

    public override void Init(JSONObject row)
    {
        base.Init(row);
        Group = row.GetInt("Group");
        RewardIcon = row.GetString("RewardIcon", "");
        Day = row.GetInt("Day");
        // A blank RewardType gives null instead of a list, so readers must allow for a day without
        // a reward.
        RewardConsumeDataList = string.IsNullOrEmpty(row.GetString("RewardType")) ? null : ConsumeDataList.FromRow(row);
    }
}

/// <summary>The days of all packages.</summary>
public sealed partial class DaysPackageTable : ListTable<DaysPackageData>
{
    public override string tableName => "DaysPackage";

    /// <summary>
    /// Days come in table order, not sorted by Day; an unknown group gives an empty list.
    /// </summary>
    public static List<DaysPackageData> GetGroupList(long group) => s_datas.FindAll(day => day.Group == group);
}

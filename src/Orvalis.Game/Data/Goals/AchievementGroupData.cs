/*
 * Holds the "AchievementGroup" table as typed records: jsontoData makes one record per row, and
 * SetData copies its two whole-number columns into properties that other classes can only read.
 */
namespace Velkaro.Data;

/// <summary>An achievement as a whole.</summary>
public sealed class AchievementGroupData(JSONObject row) : BaseVKData(row)
{
    public int Category { get; private set; }
    public int GroupType { get; private set; }

    protected override void SetData(JSONObject row)
    {
        Category = row.GetInt("Category");
        GroupType = row.GetInt("GroupType");
    }
}

/// <summary>The achievement groups by id.</summary>
public sealed partial class AchievementGroupTable : BaseVKTable<AchievementGroupData>
{
    public override string tableName => "AchievementGroup";

    protected override AchievementGroupData jsontoData(JSONObject row) => new(row);
}

/*
 * Holds the achievement tiers read from the design table and finds one by its group and progress.
 * AchievementTable turns each JSON row into an AchievementData through jsontoData, and SetData
 * copies the columns into properties that only the class itself can set.
 */
namespace Velkaro.Data;

/// <summary>One tier of an achievement.</summary>
public sealed class AchievementData(JSONObject row) : BaseVKData(row)
{
    public int AchievementGroup { get; private set; }

    /// <summary>The number of this tier within its group.</summary>
    public int Progress { get; private set; }

    public int NextProgress { get; private set; }

    /// <summary>What is counted.</summary>
    public int ClearType { get; private set; }

    /// <summary>Narrows what is counted, to one currency for instance.</summary>
    public int ClearCondition { get; private set; }

    public int PrevClearValue { get; private set; }
    public int ClearValue { get; private set; }
    public int RewardType { get; private set; }
    public int RewardId { get; private set; }
    public int RewardValue { get; private set; }
    public string NameKey { get; private set; } = "";

    protected override void SetData(JSONObject row)
    {
        // The column names are literals, so a column renamed in the table must be renamed here
        // too.
        AchievementGroup = row.GetInt("AchievementGroup");
        Progress = row.GetInt("Progress");
        NextProgress = row.GetInt("NextProgress");
        ClearType = row.GetInt("ClearType");
        ClearCondition = row.GetInt("ClearCondition");
        PrevClearValue = row.GetInt("PrevClearValue");
        ClearValue = row.GetInt("ClearValue");
        RewardType = row.GetInt("RewardType");
        RewardId = row.GetInt("RewardId");
        RewardValue = row.GetInt("RewardValue");
        NameKey = row.GetString("NameKey", "");
    }
}

/// <summary>The tiers of all achievements.</summary>
public sealed partial class AchievementTable : BaseVKTable<AchievementData>
{
    /// <summary>
    /// DesignTables loads the built-in copy by this name and reports it when loading fails.
    /// </summary>
    public override string tableName => "Achievement";

    /// <summary>
    /// Scans the rows in order, so the first match wins if a pair is repeated. The result is null
    /// when no tier matches, as for a progress beyond the group's last tier.
    /// </summary>
    public static AchievementData? GetDataGropupIdProgress(long groupId, int progress) =>
        Rows.FirstOrDefault(tier => tier.AchievementGroup == groupId && tier.Progress == progress);

    protected override AchievementData jsontoData(JSONObject row) => new(row);
}

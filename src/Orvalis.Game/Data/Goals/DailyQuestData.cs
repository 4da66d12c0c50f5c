/*
 * Loads the rows of the "DailyQuests" table, each with a quest's goal and its reward. Init copies
 * the cells as they are; progress is not kept here, so a caller compares its own count with
 * ClearCondition.
 */
namespace Velkaro.QX;

/// <summary>A daily quest. The server does the counting.</summary>
public sealed class DailyQuestData : VKEntity
{
    public string NameKey { get; private set; } = "";
    public int Index { get; private set; }
    public int Type { get; private set; }

    /// <summary>The count that completes the quest.</summary>
    public int ClearCondition { get; private set; }

    /// <summary>
    /// Type, id and amount describe a single reward as plain numbers; no ConsumeData is built from
    /// them, unlike the list cells of AttendanceData.
    /// </summary>
    public int RewardType { get; private set; }
    public int RewardID { get; private set; }
    public int RewardAmount { get; private set; }

    public override void Init(JSONObject row)
    {
        base.Init(row);
        NameKey = row.GetString("NameKey", "");
        Index = row.GetInt("Index");
        Type = row.GetInt("Type");
        ClearCondition = row.GetInt("ClearCondition");
        RewardType = row.GetInt("RewardType");
        RewardID = row.GetInt("RewardID");
        RewardAmount = row.GetInt("RewardAmount");
    }
}

/// <summary>The daily quests.</summary>
public sealed class DailyQuestTable : ListTable<DailyQuestData>
{
    public override string tableName => "DailyQuests";
}

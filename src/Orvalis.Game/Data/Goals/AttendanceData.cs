/*
 * Reads the log-in events of the "Attendances" table and finds the one running at a given moment.
 * Init fills an event from its row, with its time window and reward lines, and
 * GetActiveDataWithType then searches the loaded events by type and window.
 */
namespace Velkaro.QX;

/// <summary>A log-in event with a reward for each day.</summary>
public sealed class AttendanceData : VKEntity
{
    public string NameKey { get; private set; } = "";
    public int Type { get; private set; }
    public int Priority { get; private set; }
    public int Target { get; private set; }
    public string Banner { get; private set; } = "";
    public LifeCycleData LifeCycleData { get; private set; } = new();
    public ConsumeDataList RewardConsumeDataList { get; private set; } = new();

    public override void Init(JSONObject row)
    {
        base.Init(row);
        NameKey = row.GetString("NameKey", "");
        Type = row.GetInt("Type");
        Priority = row.GetInt("Priority");
        Target = row.GetInt("Target");
        Banner = row.GetString("Banner", "");
        LifeCycleData = new LifeCycleData(row, "StartTime", "EndTime");
        // Pairs three list cells by position and stops at the shortest: 3 types, 3 ids and 2
        // amounts give 2 lines.
        RewardConsumeDataList = ConsumeDataList.FromRow(row);
    }
}

/// <summary>The log-in events.</summary>
public sealed class AttendanceTable : ListTable<AttendanceData>
{
    public override string tableName => "Attendances";

    /// <summary>
    /// The first match in list order wins and Priority is not consulted; null when no event of the
    /// type is running.
    /// </summary>
    public static AttendanceData? GetActiveDataWithType(int type, DateTime time) =>
        s_datas.Find(row => row.Type == type && row.LifeCycleData.isBetween(time));
}

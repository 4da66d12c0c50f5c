namespace Velkaro.QX;

/// <summary>A window of time in UTC, from its start up to but not including its end.</summary>
public sealed partial class LifeCycleData : Nullable
{
    public LifeCycleData()
    {
    }

    /// <summary>A cell of fewer than two characters, such as "0", means that the row has no window.</summary>
    public LifeCycleData(JSONObject row, string startKey, string endKey)
    {
        if (row.GetString(startKey) is { Length: > 1 } start && row.GetString(endKey) is { Length: > 1 } end)
        {
            init(start, end);
        }
    }

    public bool isData { get; private set; }

    public DateTime startTimeUTC { get; private set; }

    public DateTime endTimeUTC { get; private set; }

    /// <summary>A window with an unreadable start or end contains no moment.</summary>
    public void init(string startUTC, string endUTC)
    {
        isData = true;
        startTimeUTC = Util.ParseServerTime(startUTC) ?? DateTime.MaxValue;
        endTimeUTC = Util.ParseServerTime(endUTC) ?? DateTime.MinValue;
    }

    public bool isBetween(DateTime t) => isData && startTimeUTC <= t && t < endTimeUTC;
}

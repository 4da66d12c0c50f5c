namespace Velkaro.QX;

/// <summary>A service whose data goes stale at midnight UTC.</summary>
public interface IDailyRefreshable
{
    /// <summary>The server's time of the last successful load.</summary>
    DateTime LastUpdateDate { get; set; }

    bool NeedDailyRefresh(DateTime now) => LastUpdateDate.Date < now.Date;

    /// <summary>
    /// Reloads in the background: a failure opens no popup and keeps what is shown until new data arrives.
    /// </summary>
    /// <param name="done">Hears whether the server reported success, and the reply.</param>
    void LoadDatas(Action<bool, JSONObject> done);
}

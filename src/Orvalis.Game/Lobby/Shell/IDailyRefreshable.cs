namespace Velkaro.QX;

/// <summary>A service whose data goes stale at midnight UTC.</summary>
public interface IDailyRefreshable
{
    /// <summary>The server's time of the last successful load.</summary>
    DateTime LastUpdateDate { get; set; }

    bool NeedDailyRefresh(DateTime now) => LastUpdateDate.Date < now.Date;

    void LoadDatas();
}

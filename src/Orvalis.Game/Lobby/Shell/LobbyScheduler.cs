namespace Velkaro.QX;

/// <summary>Reloads the daily services when a new day begins while the lobby is open.</summary>
/// <remarks>
/// Nobody asked for these reloads, so an outage is reported once, not once a check, and the next check after it retries.
/// </remarks>
public sealed class LobbyScheduler : Behaviour
{
    public const float INTERVAL = 30;

    private readonly IDailyRefreshable[] mDailyRefreshables =
        [AttendanceManager.Instance, DailyQuestManager.Instance, PeriodProductManager.Instance, ADRewardManager.Instance];

    private readonly HashSet<IDailyRefreshable> mLoading = [];

    private bool mOutageReported;

    public void checkDaily()
    {
        foreach (var service in mDailyRefreshables.Where(service => !mLoading.Contains(service) && service.NeedDailyRefresh(Timef.time)))
        {
            mLoading.Add(service);
            service.LoadDatas((ok, reply) => OnLoaded(service, ok, reply));
        }
    }

    protected override void OnStart() => StartRoutine(KeepChecking());

    private void OnLoaded(IDailyRefreshable service, bool ok, JSONObject reply)
    {
        mLoading.Remove(service);
        if (ok)
        {
            mOutageReported = false;
        }
        else if (!mOutageReported && this.IsAlive && VKWWW.GetCommonErrorData(reply) is { } error)
        {
            mOutageReported = true;
            PopupUI.ShowPopup(PopupType.CommonOKPopup, error);
        }
        else
        {
            VKWWW.LeaveUntold();
        }
    }

    private IEnumerator<Wait?> KeepChecking()
    {
        while (true)
        {
            checkDaily();
            yield return Waits.Get(INTERVAL);
        }
    }
}

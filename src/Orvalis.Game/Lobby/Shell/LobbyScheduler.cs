namespace Velkaro.QX;

/// <summary>Reloads the daily services when a new day begins while the lobby is open.</summary>
public sealed class LobbyScheduler : Behaviour
{
    public const float INTERVAL = 30;

    private readonly IDailyRefreshable[] mDailyRefreshables =
        [AttendanceManager.Instance, DailyQuestManager.Instance, PeriodProductManager.Instance, ADRewardManager.Instance];

    public void checkDaily()
    {
        foreach (var service in mDailyRefreshables.Where(service => service.NeedDailyRefresh(Timef.time)))
        {
            service.LoadDatas();
        }
    }

    protected override void OnStart() => StartRoutine(KeepChecking());

    private IEnumerator<Wait?> KeepChecking()
    {
        while (true)
        {
            checkDaily();
            yield return Waits.Get(INTERVAL);
        }
    }
}

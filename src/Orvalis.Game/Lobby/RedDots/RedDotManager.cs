/*
 * Pairs each service with its lobby dot when created, then listens to the services' OnChange while
 * enabled. Any one of these events redraws all the living dots from IsNew.
 */
namespace Velkaro;

/// <summary>Keeps the lobby's red dots in step with their services.</summary>
public sealed class RedDotManager : UI_Singleton<RedDotManager>
{
    private readonly Dictionary<IRedDotUI, SceneObject?> redDotUIs = [];

    public SceneObject? messageRedDot { get; set; }
    public SceneObject? NoticeRedDot { get; set; }
    public SceneObject? dailyRedDot { get; set; }
    public SceneObject? monthlyRedDot { get; set; }
    public SceneObject? lobbyDaysPackageRedDot { get; set; }
    public SceneObject? relayProductRedDot { get; set; }

    public override void Refresh()
    {
        foreach (var (service, dot) in redDotUIs)
        {
            // Passes over a dot that was not set or is no longer alive.
            if (dot.IsAlive)
            {
                dot.Active = service.IsNew;
            }
        }
    }

    /// <summary>
    /// Copies the dots as they are now, so the properties must be set before this runs; a later
    /// assignment does not reach the dictionary.
    /// </summary>
    protected override void OnCreate()
    {
        redDotUIs[MessageManager.Instance] = messageRedDot;
        redDotUIs[NoticeManager.Instance] = NoticeRedDot;
        redDotUIs[DailyQuestManager.Instance] = dailyRedDot;
        redDotUIs[PeriodProductManager.Instance] = monthlyRedDot;
        redDotUIs[DaysPackageManager.Instance] = lobbyDaysPackageRedDot;
        redDotUIs[RelayProductManager.Instance] = relayProductRedDot;
    }

    protected override void OnEnable()
    {
        foreach (var service in redDotUIs.Keys)
        {
            service.OnChange += Refresh;
        }

        // Catches up with changes raised while nothing was subscribed.
        Refresh();
    }

    protected override void OnDisable()
    {
        foreach (var service in redDotUIs.Keys)
        {
            service.OnChange -= Refresh;
        }
    }
}

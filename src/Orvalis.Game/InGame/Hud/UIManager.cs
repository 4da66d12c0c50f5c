namespace Velkaro;

/// <summary>The battle's HUD and the keeper of the run's flow. Here: the counters and the gold.</summary>
public sealed partial class UIManager : UI_Singleton<UIManager>
{
    private const float SecondsBetweenTimeNotices = TimeNoticePopup.MinutesApart * 60;

    private double _loadedAt;

    public HudCounter? killCountText { private get; set; }

    public HudCounter? scoreCountText { private get; set; }

    public HudCounter? enemyCountText { private get; set; }

    public HudCounter? goldText { private get; set; }

    public HudCounter? merchantGoldText { private get; set; }

    public ExpBarText? expBarText { private get; set; }

    public BossHealthPopup? bosshealthPopup { private get; set; }

    /// <summary>The parent of the wave banners.</summary>
    public SceneObject alarmPopup { get; set; } = null!;

    public SceneObject? timeNotice { get; set; }

    /// <summary>The gold of this run. Only its whole part is shown.</summary>
    public float currentGold { get; set; }

    public int enemyCount { get; private set; }

    public void RefreshEnemyCount(int delta) => enemyCountText?.Value = enemyCount += delta;

    public void RefreshKillCountUI()
    {
        killCountText?.Value = GetKillCount();
        scoreCountText?.Value = EnemyManager.HasInstance ? EnemyManager.Instance.score : 0;
    }

    public void GetGold(float amount)
    {
        currentGold += amount;
        AchievementManager.Instance.saveAchievementData(ClearType.TotalGold, (int)amount);
        RefreshGoldUI();
    }

    public void RefreshGoldUI() => goldText?.Value = (int)currentGold;

    public void MerchantShowUIGold() => merchantGoldText?.Value = (int)currentGold;

    /// <summary>Redraws the experience bar, which opens the level-up offers when it is full.</summary>
    public void RefreshExpUI() => expBarText?.RefreshUI();

    public void BossShowDamage(EnemyObj boss) => bosshealthPopup?.SetHealth(boss);

    /// <summary>Scaled seconds since the scene was loaded.</summary>
    public float GetStageElapsedSeconds() => (float)(Time.Now - _loadedAt);

    public int GetKillCount() => EnemyManager.HasInstance ? EnemyManager.Instance.dieCount : 0;

    protected override void OnCreate()
    {
        SetInstance();
        _loadedAt = Time.Now;
    }

    protected override void OnEnable()
    {
        EnemyManager.OnDieChangeCount += RefreshKillCountUI;
        StartBossTimer();
    }

    protected override void OnDisable() => EnemyManager.OnDieChangeCount -= RefreshKillCountUI;

    protected override void OnStart()
    {
        if (PlayerManager.Instance.getTotalStatValue().StartGold is > 0 and var startGold)
        {
            currentGold = startGold;
        }

        RefreshKillCountUI();
        RefreshGoldUI();
        StartRoutine(AnnouncePlayTime());
    }

    protected override void OnFrame()
    {
        if (!IsGameOver && InGameManager.IsGameOver)
        {
            POPUP_GameOver();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A battle is left with time standing still, which the next scene must not inherit.
        Time.Scale = 1;
    }

    private IEnumerator<Wait?> AnnouncePlayTime()
    {
        while (!InGameManager.IsGameOver)
        {
            yield return Waits.Get(SecondsBetweenTimeNotices);
            timeNotice?.Active = true;
        }
    }
}

namespace Velkaro;

/// <summary>The root of one run: its stage, its end rule, the projectile pool and the drops on the map.</summary>
public sealed partial class InGameManager : UI_Singleton<InGameManager>
{
    public const int FirstRunStageId = 301000000;

    private const int BossesToClear = 3, BossesToClearFirstRun = 1;

    private static bool s_gameOverCached;
    private static int s_gameOverCachedFrame = -1;

    /// <summary>Raised once the stage is loaded; the player and the spawner start from it.</summary>
    public static event Action? OnInit;

    /// <summary>Whether the run is over. Every reader of one frame gets the same answer.</summary>
    public static bool IsGameOver
    {
        get
        {
            if (s_gameOverCachedFrame != Time.Frame)
            {
                (s_gameOverCachedFrame, s_gameOverCached) = (Time.Frame, ComputeIsGameOver());
            }

            return s_gameOverCached;
        }
    }

    public static bool IsGameClear => HasInstance && IsTimeOver;

    public Transform stageFolder { private get; init; } = null!;

    public EnemyManager enemyManager { private get; init; } = null!;

    /// <summary>How many monsters on the map bring up the reaper gauge.</summary>
    public int EnemySpawnMaxCount { get; init; }

    public SceneObject? reaperGaugeObj { private get; set; }

    public EventCameraZoom? eventCamera { private get; set; }

    public Label? stageText { private get; set; }

    /// <summary>Whether this life has had its reaper.</summary>
    public bool reaperSummon { get; set; }

    public StageData? stageData { get; private set; }

    public string? bgmName { get; private set; }

    public int EnemyCount => enemyManager.GetEnemies().Count;

    public void InitStage(StageData data)
    {
        (stageData, bgmName) = (data, data.BgmSoundName);
        SoundManager.instance.PlayBgm(bgmName, 1, false);
        stageText?.Text = data.name;
        var map = ResourceManager.LoadPrefab("Stage/" + data.StagePrefabName)?.Instantiate(stageFolder);
        enemyManager.SetMapSize(map?.Find("TL_Point")?.Transform, map?.Find("BR_Point")?.Transform);
    }

    /// <summary>Widens the view for a few seconds, so that a dangerous wave is seen coming.</summary>
    public void EventCamereaZoom() => eventCamera?.ZoomActive = true;

    protected override void OnStart()
    {
        SetInstance();

        // A scene starts within the last frame of the one before, whose verdict must not carry over.
        s_gameOverCachedFrame = -1;
        Time.Scale = 1;
        FrameRateUtil.Apply();
        SkillDataManager.Instance.Init();
        Init(timerOver);
        EffectManager.Instance.InitSpawDict();
        if (ChooseStage() is { } stage)
        {
            InitStage(stage);
        }
        else
        {
            Log.Error("Error Stage data");
        }

        OnInit?.Invoke();
    }

    protected override void OnFrame()
    {
        if (IsGameOver || IsGameClear)
        {
            SoundManager.instance.StopBgm();
        }

        if (!IsGameOver)
        {
            reaperGaugeObj?.Active = !reaperSummon && EnemyCount >= EnemySpawnMaxCount;
            AdvanceClock();
        }
    }

    private static StageData? ChooseStage()
    {
        if (VKDBManager.Player.IsEmptyNick)
        {
            VKDBManager.Dungeon.SetDungeon(StageTable.GetData(FirstRunStageId));
        }

        return VKDBManager.Dungeon.SelectedStage;
    }

    private static bool ComputeIsGameOver()
    {
        if (!HasInstance)
        {
            return false;
        }

        if (VKDBManager.Inited && Instance.stageData is { IsRankingStage: false }
            && Instance.enemyManager.bossCount >= (VKDBManager.Player.IsEmptyNick ? BossesToClearFirstRun : BossesToClear))
        {
            return true;
        }

        return PlayerManager.HasInstance && PlayerManager.Instance.deadCheck;
    }
}

namespace Velkaro;

/// <summary>The monsters of a run: it spawns them, keeps the list of those out of their pools and counts the kills.</summary>
public sealed partial class EnemyManager : UI_Singleton<EnemyManager>, RespawnManager
{
    private const string monsterFolderName = "ZT/Monsters";

    private readonly List<EnemyObj> _enemies = [];
    private int _id;

    /// <summary>Raised after each kill is counted.</summary>
    public static event Action? OnDieChangeCount;

    public enum MonsterType { Normal = 1, Boss, Frog, Air, Reaper }

    /// <summary>What monsters chase and aim at; null without a player.</summary>
    public static Transform? PlayerBody => PlayerManager.HasInstance ? PlayerManager.Instance.PlayerTr : null;

    public ObjectPool? monsterPool { private get; init; }

    public ObjectPool? bossMonsterPool { private get; init; }

    public ObjectPool? airMonsterPool { private get; init; }

    /// <summary>Where a new monster waits for its spot, out of sight.</summary>
    public Vector2 monsterDefaultPos { private get; init; }

    /// <summary>Holds the waves back, for a scene whose monsters are spawned by hand.</summary>
    public bool TestSpawn { get; set; }

    public int dieCount { get; private set; }

    public int bossCount { get; private set; }

    public int score { get; private set; }

    public StageData? stageData => InGameManager.Instance.stageData;

    /// <summary>How many copies of each template of a kind are built in advance.</summary>
    public static int GetCount(MonsterType type) => type switch
    {
        MonsterType.Boss or MonsterType.Reaper => 2,
        MonsterType.Frog => 10,
        _ => 50,
    };

    /// <summary>Starts the run: fills the pools and sets the waves going.</summary>
    public void Init()
    {
        FillPools();
        if (stageData is not { } stage)
        {
            return;
        }

        var waves = WaveMonstersTable.GetMonsterGroupListWithRespawnGroupo(stage.MonsterGroup);
        UIManager.Instance.SetupBossTimerFromWaveList(waves);
        StartRoutine(DriveWaves(new(waves, this)));
    }

    public void CreateMonsterSTO(int monsterId)
    {
        if (MonsterTable.GetData(monsterId) is { } row)
        {
            WaveMonsterRespawn(row, RingRespawn);
        }
    }

    public void WaveMonsterRespawn(MonsterData row, int respawnType)
    {
        if (PoolOf((MonsterType)row.Type) is not { } pool || pool.FindTemplate(row.Model) is not { } template)
        {
            Log.Error($"Monster {row.id} has no template '{row.Model}' of kind {row.Type}.");
            return;
        }

        var enemy = pool.Spawn(template, monsterDefaultPos).Require<EnemyObj>();
        enemy.SetData(row, respawnType, ++_id);
        if (enemy.InEnemyList)
        {
            Log.Error($"Is Contain Enemy {enemy.SceneObject.Id}");
            return;
        }

        enemy.InEnemyList = true;
        _enemies.Add(enemy);
        UIManager.Instance.RefreshEnemyCount(1);
    }

    /// <summary>Returns a monster to its pool.</summary>
    public void DeSpawnEnemy(EnemyObj enemy)
    {
        Pools.Release(enemy.SceneObject);
        UIManager.Instance.RefreshEnemyCount(-1);
        if (!enemy.InEnemyList)
        {
            Log.Error($"enemy monster id = {enemy.SceneObject.Id}");
            return;
        }

        // Spawn ids only grow, so the list is in their order.
        enemy.InEnemyList = false;
        _enemies.RemoveAt(_enemies.BinarySearch(enemy, BySpawnId));
    }

    public void AddDieCount(MonsterData row)
    {
        dieCount++;
        bossCount += row.IsBoss() ? 1 : 0;
        score += row.KillScore;
        OnDieChangeCount?.Invoke();
    }

    /// <summary>Clears the map for a revive: every monster but the first boss dies, drops and counts.</summary>
    public void MonsterAllDie()
    {
        var spared = _enemies.Find(enemy => enemy is { bossMonster: true, IsDie: false });
        var doomed = _enemies.FindAll(enemy => enemy != spared);
        doomed.ForEach(enemy => enemy.Dead());
        Log.Info($"enemiesList Count :{doomed.Count}");
        Log.Info($"enemies Count :{_enemies.Count}");
    }

    /// <summary>Plays a death's puff at a monster's place and size. Deaths come by the hundred, so the puffs are pooled.</summary>
    public void SpawnDeathEffect(Template effect, Transform monster) =>
        monsterPool?.Spawn(effect, monster.Position).Transform.LocalScale *= monster.LocalScale;

    protected override void OnEnable() => InGameManager.OnInit += Init;

    protected override void OnDisable() => InGameManager.OnInit -= Init;

    private ObjectPool? PoolOf(MonsterType type) => type switch
    {
        MonsterType.Normal => monsterPool,
        MonsterType.Air => airMonsterPool,
        MonsterType.Boss or MonsterType.Frog or MonsterType.Reaper => bossMonsterPool,
        _ => null,
    };

    private void FillPools()
    {
        if (monsterPool is null || bossMonsterPool is null || airMonsterPool is null)
        {
            Log.Error("Pool is null");
            return;
        }

        foreach (var kind in (MonsterType[])[MonsterType.Normal, MonsterType.Boss, MonsterType.Air])
        {
            foreach (var template in Templates.All.Where(found => found.Path == $"{monsterFolderName}/{kind}/{found.Name}"))
            {
                PoolOf(kind)!.Hold(template, GetCount(kind));
            }
        }
    }

    private IEnumerator<Wait?> DriveWaves(WaitMonsterWave waves)
    {
        while (TestSpawn || waves.Step() || !InGameManager.IsGameOver)
        {
            yield return Wait.NextFrame;
        }
    }
}

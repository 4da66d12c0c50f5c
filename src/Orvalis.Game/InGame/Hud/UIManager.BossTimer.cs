/*
 * Turns the wave list into a schedule of boss waves and counts down to each in turn.
 * SetupBossTimerFromWaveList fills the schedule and starts a routine that calls
 * UpdateBossTimerTick, which redraws the label and moves _currentBossIndex on when a boss is due.
 * Elapsed time comes from GetStageElapsedSeconds, in scaled seconds since the scene was loaded, so
 * the countdown stands still while time does.
 */
namespace Velkaro;

// The countdown to the next wave with a boss.
public sealed partial class UIManager
{
    private const float BOSS_TIMER_TICK = 0.1f;

    private readonly List<BossSpawnInfo> _bossSchedule = [];
    private int _currentBossIndex;
    private int _currentSegmentStartTime;
    /// <summary>
    /// Starts at -1, which no remainder can equal, so the first tick writes the label.
    /// </summary>
    private int _lastBossTimerRemain = -1;
    private Routine? bossTimerCo;

    public SceneObject? bossTimerRoot { get; set; }

    public Label? bossTimerValueText { private get; set; }

    public void SetupBossTimerFromWaveList(List<WaveMonstersData>? waves)
    {
        _bossSchedule.Clear();
        var (start, previous) = (0, 0);
        foreach (var wave in waves ?? [])
        {
            if (wave.GetMonsterIds().Find(monster => monster.IsBoss()) is { } boss)
            {
                // With EndTime 60, 120 and 60 and bosses in the last two waves, the starts are 60
                // and 180 and the segments 60 and 120.
                _bossSchedule.Add(new(boss.id, start, (int)wave.RespawnTime, Math.Max(0, start - previous)));
                previous = start;
            }

            start += (int)wave.EndTime;
        }

        if (_bossSchedule.Count == 0)
        {
            Log.Info(waves is null or [] ? "[BossTimer] wavelist empty" : "[BossTimer] after build: count=0 (no bosses)");
        }
        else
        {
            _bossSchedule[^1] = _bossSchedule[^1] with { isFinalBoss = true };
        }

        (_currentSegmentStartTime, _currentBossIndex) = (0, 0);
        // Also hides the countdown when the schedule is empty, since no routine runs then.
        UpdateBossTimerTick();
        StartBossTimer();
    }

    public void UpdateBossTimerTick()
    {
        bossTimerRoot?.Active = _currentBossIndex < _bossSchedule.Count;
        if (_currentBossIndex >= _bossSchedule.Count)
        {
            return;
        }

        var (next, now) = (_bossSchedule[_currentBossIndex], (int)GetStageElapsedSeconds());
        var remain = Math.Max(0, next.segmentDuration - Math.Max(0, now - _currentSegmentStartTime));
        if (remain != _lastBossTimerRemain)
        {
            _lastBossTimerRemain = remain;
            bossTimerValueText?.Text = $"{remain / 60:00}:{remain % 60:00}";
        }

        if (now >= next.firstSpawnTime)
        {
            _currentSegmentStartTime = next.firstSpawnTime;
            _currentBossIndex++;
        }
    }

    private void StartBossTimer()
    {
        // OnEnable starts the countdown too, so an earlier routine is stopped to keep two from
        // ticking.
        bossTimerCo?.Stop();
        bossTimerCo = _bossSchedule.Count > 0 ? StartRoutine(TickBossTimer()) : null;
    }

    private IEnumerator<Wait?> TickBossTimer()
    {
        while (!InGameManager.IsGameOver)
        {
            yield return Waits.Get(BOSS_TIMER_TICK);
            UpdateBossTimerTick();
        }
    }

    /// <summary>One wave with a boss. Times are whole seconds; the segment is the time since the boss wave before.</summary>
    public readonly record struct BossSpawnInfo(
        int bossId, int firstSpawnTime, int respawnInterval, int segmentDuration, bool isFinalBoss = false);
}

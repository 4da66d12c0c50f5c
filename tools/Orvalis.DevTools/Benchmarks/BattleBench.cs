using System.Diagnostics;
using Velkaro.Data;

namespace Orvalis.DevTools;

/// <summary>Whole frames of a late battle: a hero with six awakened skills walks in circles through a crowd that never shrinks.</summary>
internal sealed class BattleBench(GameDriver game, int crowd)
{
    /// <summary>Its last waves mix walkers, shooters and chargers that last long enough to pack around the hero.</summary>
    private const int Chapter = 6;

    private const int WavesMixed = 5;
    private const float SecondsPerLap = 8;

    /// <summary>Long enough for the crowd to close in and the pools to fill.</summary>
    private const int WarmUpFrames = 1800;

    private const int MeasuredFrames = 1800;

    /// <summary>Exploding shots, orbiters, lasers, an aura, meteors and chained lightning.</summary>
    private static readonly int[] SkillFamilies = [1, 8, 10, 15, 16, 19];

    private List<WaveMonstersData> _waves = [];
    private int _spawned;

    [Benchmark("battle")]
    private static void Run()
    {
        Play.InThisProcess(game =>
        {
            // A rehearsal, during which the compiler finishes optimising.
            new BattleBench(game, 2000).WarmUp();
            new BattleBench(game, 1000).Measure();
            Bench.Report("physics.1000.reference_step_ms", PhysicsBench.ReferenceStepMs());
            new BattleBench(game, 2000).Measure();
        }, new(), new RealAtlases());
    }

    private void WarmUp()
    {
        game.PointerUp();
        game.EnterBattle(Chapter, waves: false);
        game.Disarm();
        Array.ForEach(SkillFamilies, family => game.Learn(family, OfferCard.AwakenedLevel));
        game.Player.playerHealthController.ReviveSuperMod(float.PositiveInfinity);
        game.PointerDown(Screen.Size / 2);
        _waves = [.. WaveMonstersTable.GetMonsterGroupListWithRespawnGroupo(InGameManager.Instance.stageData!.MonsterGroup)
            .Where(wave => !wave.IsNoti).TakeLast(WavesMixed)];
        for (var i = 0; i < WarmUpFrames; i++)
        {
            Frame();
        }
    }

    private void Measure()
    {
        WarmUp();
        var (times, drawCalls, quads) = (new double[MeasuredFrames], 0, 0L);
        var (kills, collections, bytes) = (EnemyManager.Instance.dieCount, GC.CollectionCount(2), GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var picture = Frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            (drawCalls, quads) = (Math.Max(drawCalls, picture.Batches.Length), quads + picture.QuadCount);
        }

        (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(2) - collections);
        Array.Sort(times);
        Report("frame_ms", times.Average());
        Report("frame_p99_ms", times[MeasuredFrames * 99 / 100]);
        Report("bytes_per_frame", (double)bytes / MeasuredFrames);
        Report("full_collections", collections);
        Report("draw_calls", drawCalls);
        Report("quads_per_frame", quads / MeasuredFrames);
        Report("kills_per_second", (EnemyManager.Instance.dieCount - kills) / (MeasuredFrames * GameDriver.FrameSeconds));
    }

    private void Report(string figure, double value) => Bench.Report($"battle.{crowd}.{figure}", value);

    private DrawList Frame()
    {
        var monsters = EnemyManager.Instance;
        for (; _spawned - monsters.dieCount < crowd; _spawned++)
        {
            var wave = _waves[_spawned % _waves.Count];
            monsters.WaveMonsterRespawn(wave.GetMonsterIds()[wave.GetRateIndex()], EnemyManager.RingRespawn);
        }

        var course = Maths.Direction((float)(Time.Now / SecondsPerLap * 360));
        Input.Enqueue(new(InputKind.PointerMove, Screen.Size / 2 + course * 50));
        Runtime.Frame(GameDriver.FrameSeconds);
        DismissPanels();
        return Runtime.Draw();
    }

    // Opening them is part of the figures, but no frame may be spent standing still, and the skills must stay as they are.
    private void DismissPanels()
    {
        if (Time.Scale > 0)
        {
            return;
        }

        if (game.Player.IsMaxExp)
        {
            game.Player.LevelUp();
        }

        UIManager.Instance.DeactiveMerchant();
        UIManager.Instance.DeActiveCatPopup();
        if (Time.Scale == 0)
        {
            throw new ScenarioException("The battle stands still.");
        }
    }

    /// <summary>Without baked art every sprite shares one blank texture, and the draw calls would mean nothing.</summary>
    private sealed class RealAtlases : IAudience
    {
        public Bakery Bakery => Gallery.Bakery;

        public void Look(string shotName, DrawList picture) { }
    }
}

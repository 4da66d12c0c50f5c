/*
 * Checks when waves burst, where their monsters appear and what an overcrowded map brings.
 * PlayWaves loads a small wave table and enters the battle anew, so burst times can be worked out
 * by hand. Burst collects the positions that one respawn type gives. The chapter test instead
 * plays the shipped stages with a bot, and the reaper test fills the map to its limit itself.
 */
using Velkaro.Data;
using static Orvalis.Tests.InGame.Monsters;

namespace Orvalis.Tests.InGame;

public class WaveTests
{
    [Fact]
    public void WavesRunInTurnAndWarnOnlyAtTheirFirstBurst() => Unarmed(game =>
    {
        // The first wave lasts 5 s and bursts at 2 and 4. The second lasts 1 s, less than its
        // interval of 2, so it never bursts and its gold banner must not show. The third starts at
        // 6 s and bursts at 7 and 8.
        PlayWaves(game,
            $"5\t2\t3\t1\t{BattleSteps.Dummy}\tAlarmPopup_red\tWave_Elite",
            $"1\t2\t9\t1\t{BattleSteps.Dummy}\tAlarmPopup_gold\tWave_Frog",
            $"2.5\t1\t1\t1\t{BattleSteps.Dummy}\t\t");
        var (bursts, banners) = (new List<(int Second, int Monsters)>(), new HashSet<AlarmObject>());
        for (var frame = 1; frame <= 12 * 60; frame++)
        {
            var before = InGameManager.Instance.EnemyCount;
            game.Frames(1);
            // Nothing dies here, so a rise in the enemy count marks a burst and gives its size.
            if (InGameManager.Instance.EnemyCount - before is > 0 and var born)
            {
                bursts.Add(((int)MathF.Round(frame / 60f), born));
                // A set keeps each banner object once, so a second warning at 4 s would show up as
                // a second entry.
                banners.UnionWith(game.FindAll("AlarmPopup_red").Select(banner => banner.Require<AlarmObject>()));
                // The count includes this burst: the text is still up at the first wave's second
                // burst and gone by the third wave's.
                Assert.Equal(bursts.Count <= 2, game.Texts.Contains(Localization.Get("Wave_Elite")));
                Assert.False(game.IsShown("AlarmPopup_gold"));
            }
        }

        Assert.Equal([(2, 3), (4, 3), (7, 1), (8, 1)], bursts);
        Assert.False(Assert.Single(banners).IsAlive);
    });

    /// <summary>
    /// A chapter opens with monsters in view, not only beyond the screen's edge, where the first skills kill them unseen.
    /// A new hero plays it as a player would.
    /// </summary>
    [Theory]
    [InlineData(BattleSteps.FirstRunChapter)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(BattleSteps.RankingChapter)]
    public void EveryChapterShowsMonstersInItsFirstSeconds(int chapter) => Play.OnEmptyStage(game =>
    {
        const float FirstSeen = 2, Watched = 8;
        new RunPlan(chapter).Enter(game);
        var seconds = new HashSet<int>();
        new Bot(game).PlayOpening(Watched, () =>
        {
            var view = Camera.Main!.View;
            if (Spawner.GetEnemies().Any(monster => !monster.IsDie && view.Contains(monster.Transform.Position)))
            {
                // Whole seconds go into a set, so many frames within one second count once.
                seconds.Add((int)UIManager.Instance.GetStageElapsedSeconds());
            }
        });

        // The first sighting must fall in second 0 or 1, and at least 4 of the 8 seconds must have
        // a monster in view.
        Assert.True(seconds.Count > 0 && seconds.Min() < FirstSeen, $"No monster came in view in the first {FirstSeen} s.");
        Assert.True(seconds.Count >= Watched / 2, $"Monsters were in view in {seconds.Count} of the first {Watched} s.");
    });

    [Theory]
    [InlineData(EnemyManager.RingRespawn, 0, 0, 12, 15)]
    [InlineData(2, 0, 0, 12, 15)]
    [InlineData(EnemyManager.CircleRespawn, 0, 0, 8, 8)]
    [InlineData(EnemyManager.SquareRespawn, 0, 0, 8, 11.4f)]
    [InlineData(EnemyManager.FirstAnchorRespawn + 1, 14, 0, 1, 5)]
    public void MonstersAppearWhereTheirRespawnTypeSays(int type, float x, float y, float nearest, float farthest) => Unarmed(game =>
    {
        // Moves the player off the centre, so spots measured from the map's origin would fail.
        EnemyManager.PlayerBody!.Position = new(5, -3);
        // Distances are taken from the player plus the type's offset: the last case expects its
        // monsters around a point 14 to the right.
        var spots = Burst(game, type).Select(spot => Vector2.Distance(spot, Player + new Vector2(x, y))).ToList();

        Assert.All(spots, distance => Assert.InRange(distance, nearest - 0.3f, farthest + 0.3f));
    });

    [Fact]
    public void InACornerEveryMonsterStillFindsASpotOnTheMap() => Unarmed(game =>
    {
        // Close to the corner, many spots around the player would lie beyond 32 on either axis.
        EnemyManager.PlayerBody!.Position = new(30, 30);

        Assert.All(Burst(game, EnemyManager.FirstAnchorRespawn), spot => Assert.True(spot is { X: < 32, Y: < 32 }, $"{spot}"));
    });

    [Fact]
    public void ABarricadeNeverUsesItsLastPointAndStartsAnewWithEachBurst()
    {
        // Of four points only the first three are used in turn. After five calls the next would be
        // 3, so getting 1 shows that the burst started anew.
        var barricade = new BarricadeGetPosition([new(1), new(2), new(3), new(4)]);
        Assert.Equal([1, 2, 3, 1, 2], Enumerable.Range(0, 5).Select(_ => barricade.GetPosition().X));

        barricade.WaveStart();
        Assert.Equal(1, barricade.GetPosition().X);
    }

    [Fact]
    public void AnOvercrowdedMapSummonsOneReaperForEachLife() => Unarmed(game =>
    {
        int Reapers() => Spawner.GetEnemies().Count(monster => monster.data!.id == ReaperGaugeController.ReaperId);
        // Fills the map to its limit in rows of 18: monster 0 stands at (12, 12), 17 at (29, 12)
        // and 18 at (12, 13).
        var crowd = Enumerable.Range(0, InGameManager.Instance.EnemySpawnMaxCount)
            .Select(i => game.Spawn(BattleSteps.Dummy, new(12 + i % 18, 12 + i / 18))).ToList();
        var gauge = game.Find<ReaperGaugeController>();
        game.Seconds(gauge.maxTime / 2);
        Assert.Equal(0.5f, gauge.slider.Value, 0.01f);

        // One monster below the limit is enough to hide the gauge.
        Spawner.DeSpawnEnemy(crowd[0]);
        game.Frames(1);
        Assert.False(gauge.IsActive);

        game.Spawn(BattleSteps.Dummy, new(-20, 0));
        // The gauge must start from zero again: had it kept its half, the reaper would have come
        // before this check.
        game.Seconds(gauge.maxTime - 0.1f);
        Assert.Equal(0, Reapers());
        game.Seconds(0.5f);
        Assert.Equal(1, Reapers());
        Assert.Contains(Localization.Get("Reaper_Alarm"), game.Texts);
        Assert.False(gauge.IsActive);

        // The crowd is still at the limit, so clearing the flag alone must bring the gauge back.
        InGameManager.Instance.reaperSummon = false;
        game.Frames(1);
        Assert.True(gauge.IsActive);
    });

    private static List<Vector2> Burst(GameDriver game, int respawnType)
    {
        var row = MonsterTable.GetData(BattleSteps.Dummy)!;
        // Repeated respawns give enough spots to judge the type by.
        for (var i = 0; i < 8; i++)
        {
            Spawner.WaveMonsterRespawn(row, respawnType);
        }

        game.Seconds(0.5f);
        return [.. Spawner.GetEnemies().Select(monster => monster.Transform.Position)];
    }

    /// <summary>Starts the battle anew with these waves: length, burst interval, amount, respawn type, monster, banner, text.</summary>
    private static void PlayWaves(GameDriver game, params string[] waves)
    {
        // The amount is written as both minimum and maximum, so the size of a burst is fixed. The
        // wave's own cells follow in the order of the last seven columns.
        var rows = waves.Select(wave => wave.Split('\t')).Select((cells, i) =>
            $"{i + 1}\t{Spawner.stageData!.MonsterGroup}\t1\t{cells[2]}\t{string.Join('\t', cells)}");
        new WaveMonstersTable().LoadText(string.Join('\n', rows.Prepend(
            "id\tmonsterGroup\tmonsterRates\tmonsterMinAmount\tendTime\trespawnTime\tmonsterMaxAmount\trespawnType"
            + "\tmonsterIds\tnotiEffectName\ttextLang")));
        game.EnterBattle();
        // The battle just entered is a new one, so the hero must be disarmed again.
        game.Disarm();
    }
}

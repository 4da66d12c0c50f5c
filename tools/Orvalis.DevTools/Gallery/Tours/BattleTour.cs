/*
 * Pictures the maps, the bosses, the wave banners and the pins of visitors, in tours that the
 * gallery command finds by their Tour mark. The tours read chapters and waves from the game's
 * tables through WavesOf, so what they show follows the tables. Those that need the hero to last
 * go in through EnterUnharmed, and most of them keep the regular waves off so that only what they
 * place is there. Shots are named after table values, and a repeated name would overwrite the
 * earlier picture.
 */
using Velkaro.Data;

namespace Orvalis.DevTools;

/// <summary>The battle on each map, early and crowded, and every boss and wave banner.</summary>
internal static class BattleTour
{
    private const int Crowd = 320;

    /// <summary>
    /// Each chapter must have a map of its own, since the map's name is all that tells the shots of
    /// one chapter from another's. Bosses takes its first boss from here too.
    /// </summary>
    private static readonly int[] ChapterOfEachMap = [1, 5, 8, 12];

    /// <summary>
    /// Skill families; each needs an offer at AwakenedLevel in the tables, or Learn throws.
    /// </summary>
    private static readonly int[] BossBeaters = [1, 8, 10, 16];

    [Tour("battle")]
    private static void Maps(GameDriver game)
    {
        foreach (var chapter in ChapterOfEachMap)
        {
            EnterUnharmed(game, chapter, waves: true);
            var map = InGameManager.Instance.stageData!.StagePrefabName;
            game.Seconds(0.9f);
            game.Shot($"Battle_{map}_FirstSecond");
            // The shots fall 0.9, 2 and 8 seconds after entering.
            game.Seconds(1.1f);
            game.Shot($"Battle_{map}_Opening");
            game.Seconds(6);
            TakeEveryCard(game);
            game.Shot($"Battle_{map}_Early");

            // Repeats are kept, so a monster that several of these waves share is picked more
            // often.
            var kinds = WavesOf(chapter).Where(wave => !wave.IsNoti).TakeLast(5).SelectMany(wave => wave.GetMonsterIds()).ToList();
            for (var i = 0; i < Crowd; i++)
            {
                // Turning by 137.5 degrees each time keeps the monsters from lining up, and the
                // square root spreads them evenly: the radius grows from about 5.5 for the first
                // to about 17.8 for the last.
                game.Spawn(kinds[Rng.Range(0, kinds.Count)].id, Maths.Direction(i * 137.5f) * MathF.Sqrt(30 + i * 0.9f));
            }

            game.Learn(family: 1, level: 4);
            game.Learn(family: 8, level: 3);
            game.Seconds(2.5f);
            TakeEveryCard(game);
            game.Shot($"Battle_{map}_Crowded");
        }
    }

    [Tour("bosses")]
    private static void Bosses(GameDriver game)
    {
        game.EnterBattle(waves: false);
        // The query runs anew each time it is read: once for the loop, and once for First below,
        // which gives the first boss of chapter 1.
        var bosses =
            from chapter in ChapterOfEachMap
            from wave in WavesOf(chapter)
            where wave.IsBoss
            select (Chapter: chapter, Row: wave.GetMonsterIds()[0]);
        // One picture for each look, under the first chapter that has it; model and skin also make
        // up the shot's name.
        foreach (var (chapter, row) in bosses.DistinctBy(boss => (boss.Row.Model, boss.Row.Skin)))
        {
            EnterUnharmed(game, chapter, waves: false);
            var boss = game.Spawn(row.id, new(3, 15));
            // The result is not used, so a boss that is not there after 7 seconds is pictured all
            // the same.
            game.TryWaitUntil(() => boss.isFastMoveDir, 7);
            game.Seconds(0.7f);
            game.Shot($"Boss_{row.Model}_{row.Skin}");
        }

        // The first boss beside the hero, under the hits of four awakened skills.
        EnterUnharmed(game, ChapterOfEachMap[0], waves: false);
        game.Seconds(3);
        var first = bosses.First().Row;
        game.Spawn(first.id, game.Player.PlayerTr.Position + new Vector2(0, 3.5f));
        Array.ForEach(BossBeaters, family => game.Learn(family, SkillSteps.AwakenedLevel));
        game.Seconds(2);
        game.Shot("Boss_UnderFire");
    }

    [Tour("alarms")]
    private static void Alarms(GameDriver game)
    {
        game.EnterBattle(waves: false);
        foreach (var wave in WavesOf(1).Where(wave => wave.IsNoti).DistinctBy(wave => wave.NotiEffectName))
        {
            game.EnterBattle(waves: false);
            // The condition does the work: each check steps this single wave by hand, until it is
            // done or enemies are spawning.
            var alone = new WaitMonsterWave([wave], EnemyManager.Instance);
            game.WaitUntil(() => alone.Step() || EnemyManager.Instance.IsSpawnEnemy);
            game.Seconds(1.5f);
            game.Shot(wave.NotiEffectName);
        }
    }

    /// <summary>Visitors left about the map: three in sight, one of them next to the hero, and nine out of it, three one way and four up.</summary>
    private static readonly (ItemType Kind, Vector2 Offset)[] Visitors =
    [
        (ItemType.Merchant, new(2.2f, 1.2f)), (ItemType.Cat, new(-3, 5)), (ItemType.Merchant, new(3, -6)),
        (ItemType.Merchant, new(14, 2)), (ItemType.Cat, new(15, 4)), (ItemType.Cat, new(13, -1)),
        (ItemType.Merchant, new(-12, 9)), (ItemType.Cat, new(0, -25)),
        (ItemType.Cat, new(0, 30)), (ItemType.Merchant, new(1, 31)), (ItemType.Cat, new(-1, 32)), (ItemType.Merchant, new(0.5f, 33)),
    ];

    [Tour("pins")]
    private static void Pins(GameDriver game)
    {
        EnterUnharmed(game, 1, waves: false);
        var hero = game.Player.PlayerTr.Position;
        foreach (var (kind, offset) in Visitors)
        {
            game.Drop(kind, hero + offset);
        }

        game.Seconds(1);
        game.Shot("Pins");
    }

    private static void TakeEveryCard(GameDriver game)
    {
        // Taking one card can bring up another panel, so this goes on until none is left; the
        // pause gives the next one time to show.
        while (game.IsShown("Card0"))
        {
            game.Tap("Card0");
            game.Seconds(0.2f);
        }
    }

    private static void EnterUnharmed(GameDriver game, int chapter, bool waves)
    {
        game.EnterBattle(chapter, waves);
        // Borrows the protection that follows a revive, for a practically endless time. It comes
        // after EnterBattle because Player belongs to the open battle, and is renewed for each
        // battle.
        game.Player.playerHealthController.ReviveSuperMod(float.MaxValue);
    }

    private static List<WaveMonstersData> WavesOf(int chapter) =>
        WaveMonstersTable.GetMonsterGroupListWithRespawnGroupo(StageTable.GetData_chapterId(chapter)!.MonsterGroup);
}

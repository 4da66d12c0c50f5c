/*
 * Simulates the timetable and scores of each stage from its waves, to see that bosses come on time
 * and that rank S depends on beating them. Check first tests each wave alone, then ties a stage to
 * its waves and its chapter, whose type decides what follows: a ranking stage needs an endless
 * last wave, the others go through CheckBosses. MostSpawns and IsBossWave serve both the single
 * waves and the whole timetable.
 */
namespace Orvalis.Tests.ContentCheck;

/// <summary>What the wave driver, the end rule and the chapter list expect of stages.</summary>
internal static class StageRules
{
    private const long FirstRunStage = 301000000;
    private const int OrdinaryChapter = 1;
    private const int RankingChapter = 2;
    private const int Boss = 2;
    private const int BossesToClear = 3;
    private const double SecondsBetweenBosses = 180;
    private const double BossTimeTolerance = 20;
    private const double LeastOvertime = 600;
    private const double Day = 86400;

    public static void Check(Shipped content)
    {
        foreach (var wave in content["302_waveMonsters"].Rows)
            CheckWave(content, wave);

        // Moves on only at ordinary chapters, so the first run and ranking stages between them
        // leave no gap in the numbering.
        var place = 0;
        var pictures = new Dictionary<string, long>();
        foreach (var stage in content["301_stage"].Rows)
        {
            // The chapter carousel shows a stage by its picture, so no two may look alike.
            stage.Require(pictures.TryAdd(stage["icon"], stage.Id), "icon",
                $"is the picture of stage {pictures.GetValueOrDefault(stage["icon"])} too");
            var waves = content["302_waveMonsters"].Where("monsterGroup", stage.Int("monsterGroup"));
            var chapter = content["Chapters"].Where("StartStage", stage.Id).FirstOrDefault();
            stage.Require(waves.Count > 0, "monsterGroup", "has no waves");
            stage.Require(chapter?.Id == stage.Int("chapterId"), "chapterId", "must be the chapter whose StartStage this is");
            // The checks below read the chapter and the last wave, so a stage without either stops
            // here with its faults recorded.
            if (chapter is null || waves.Count == 0)
                continue;

            var type = chapter.Int("Type");
            // Reads as two yes-or-no answers that must agree: being the first run, and having a
            // type other than 1 and 2.
            chapter.Require(stage.Id == FirstRunStage == type is not (OrdinaryChapter or RankingChapter), "Type",
                "must be 1 or 2, and neither for the first run");
            if (type == OrdinaryChapter)
                stage.Require(stage.Int("sort") == place++, "sort", "must be the stage's place among the chapters, from 0");

            if (type == RankingChapter)
                waves[^1].Require(waves[^1].Number("endTime") >= Day, "endTime", "the ranking stage must never run out of waves");
            else
                CheckBosses(content, chapter, waves, stage.Id == FirstRunStage ? 1 : BossesToClear);
        }
    }

    private static void CheckWave(Shipped content, Row wave)
    {
        wave.RequireParallel("monsterIds", "monsterRates");
        wave.Require(wave.Ints("monsterRates").Sum() > 0, "monsterRates", "nothing can be drawn");
        wave.Require(wave.Int("monsterMinAmount") <= wave.Int("monsterMaxAmount"), "monsterMaxAmount", "is below the minimum");
        wave.Require(wave.Number("respawnTime") > 0 && wave.Number("respawnTime") < wave.Number("endTime"), "respawnTime",
            "must be above 0 and shorter than the wave");
        if (IsBossWave(content, wave))
            wave.Require(MostSpawns(wave) == 1 && wave.Int("monsterMinAmount") == 1, "endTime", "a boss wave must spawn exactly once");
    }

    private static void CheckBosses(Shipped content, Row chapter, List<Row> waves, int needed)
    {
        // The time is that at which the current wave begins, because each wave's endTime is its
        // length and is added only after the wave was looked at.
        var (time, lastBossTime, bossScores, otherScores) = (0d, 0d, new List<long>(), 0L);
        foreach (var wave in waves)
        {
            // Takes the best-paying monster of the wave, or 0 if none of its ids is known.
            var score = MonstersOf(content, wave).Select(monster => monster.Int("killScore")).DefaultIfEmpty().Max();
            if (IsBossWave(content, wave))
            {
                bossScores.Add(score);
                lastBossTime = time;
                // Boss 1 must come between 160 and 200 s, boss 2 between 340 and 380 s. With a
                // single boss needed, its time is free.
                wave.Require(needed == 1 || Math.Abs(time - bossScores.Count * SecondsBetweenBosses) <= BossTimeTolerance, "startTime",
                    $"boss {bossScores.Count} comes after {time} s of waves");
            }
            else
            {
                // The highest score these waves could bring: each spawn at its largest, each
                // monster the best-paying one.
                otherScores += score * MostSpawns(wave);
            }

            time += wave.Number("endTime");
        }

        var rankS = chapter.Ints("RankPoint").FirstOrDefault();
        chapter.Require(bossScores.Count == needed, "StartStage", $"has {bossScores.Count} bosses, not {needed}");
        chapter.Require(bossScores.Sum() >= rankS, "RankPoint", "beating the bosses must bring rank S");
        // Leaves out the boss with the lowest score, the cheapest one to spare. With bosses of
        // 100, 200 and 300 and 50 from other waves, that makes 550, so rank S must lie from 551 to
        // 600.
        chapter.Require(bossScores.Order().Skip(1).Sum() + otherScores < rankS, "RankPoint", "rank S can be reached with a boss alive");
        // By now the time is the length of all waves together, so this measures from the last
        // boss's arrival to the end.
        waves[^1].Require(time - lastBossTime >= LeastOvertime, "endTime", "waves must go on long after the last boss comes");
    }

    /// <summary>
    /// The cast drops a started interval: 60 s at one spawn per 7 s gives 8 spawns, and with at
    /// most 3 monsters each, 24.
    /// </summary>
    private static long MostSpawns(Row wave) =>
        (long)(wave.Number("endTime") / wave.Number("respawnTime")) * wave.Int("monsterMaxAmount");

    private static bool IsBossWave(Shipped content, Row wave) => MonstersOf(content, wave).Any(monster => monster.Int("type") == Boss);

    private static IEnumerable<Row> MonstersOf(Shipped content, Row wave) =>
        wave.Ints("monsterIds").Select(content["102_monster"].Find).OfType<Row>();
}

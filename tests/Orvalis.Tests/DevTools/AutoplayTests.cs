using Velkaro.Data;

namespace Orvalis.Tests.DevTools;

public sealed class AutoplayTests
{
    [Fact]
    public void TheBotPlaysARunToItsResultScreenAndTheSameSeedRepeatsIt()
    {
        using var folder = new ScratchFolder();
        var log = Path.Combine(folder.Path, "runs.txt");
        foreach (var seed in (int[])[3, 3, 4])
        {
            // The last chapter, in which a new hero seldom lasts long.
            Play.OnEmptyStage(game =>
            {
                new RunPlan(Chapter: 12).Enter(game);
                var outcome = new Bot(game).PlayRun();
                Assert.True(game.IsShown("EndgamePopup"));
                File.AppendAllLines(log, [outcome.ToString()]);
            }, new() { Seed = seed });
        }

        var runs = File.ReadAllLines(log);
        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    [Fact]
    public void TheBotWinsTheFirstRun() => Play.OnEmptyStage(game =>
    {
        new RunPlan(BattleSteps.FirstRunChapter).Enter(game);
        Assert.Equal(RunResult.Clear, new Bot(game).PlayRun().Result);
    });

    /// <summary>
    /// How the bot reads its learned skills: the way a shot is aimed is the projectile's, not the skill row's (which says 1
    /// for nearly all), a stick shot reaches as far as it flies, and an aura reaches its size, growing with its level.
    /// </summary>
    [Theory]
    [InlineData(new[] { 200011 }, 0, 0)] // the ember seeks the nearest monster by itself
    [InlineData(new[] { 200021 }, 11.9, 0)] // the needle: 17 a second for 0.7 s, where the stick points
    [InlineData(new[] { 200151 }, 0, 2.1)] // the hearth, around the hero
    [InlineData(new[] { 200041, 200021, 200155 }, 11.9, 2.9)] // the farthest stick shot and the widest aura of several
    [InlineData(new[] { 2001561 }, 0, 3.5)] // the awakened hearth, a projectile of its own
    public void TheBotKnowsWhichLearnedSkillsTheStickAimsAndWhichSurroundTheHero(int[] learned, float aimedReach, float aura)
    {
        DesignTables.LoadBuiltIn();
        var habits = BotSteering.HabitsOf(learned.Select(id => SkillTraitPoolListTable.GetData(id)!));
        Assert.Equal(aimedReach, habits.AimedReach, 0.01f);
        Assert.Equal(aura, habits.AuraRadius, 0.01f);
    }
}

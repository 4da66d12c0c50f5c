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
}

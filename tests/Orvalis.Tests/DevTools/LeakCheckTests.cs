namespace Orvalis.Tests.DevTools;

public sealed class LeakCheckTests
{
    [Fact]
    public void BattleRunsInARowLeaveNoObjectsOrSubscribersBehind() => Play.OnEmptyStage(game =>
    {
        var censuses = LeakCheck.PlayRuns(game, LeakCheck.Runs);

        // Other tests share this process's memory, so `./dev leaks` measures that in a process of its own.
        Assert.Null(LeakCheck.Growth(censuses, memorySlack: double.PositiveInfinity));
        Assert.All(censuses, census => Assert.Equal(0, census.Stragglers));
    }, new() { TimeLimit = TimeSpan.FromMinutes(5) });
}

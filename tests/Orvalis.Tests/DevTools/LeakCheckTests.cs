namespace Orvalis.Tests.DevTools;

public sealed class LeakCheckTests
{
    [Fact]
    public void BattleRunsInARowLeaveNoObjectsOrSubscribersBehind() => Play.OnEmptyStage(game =>
    {
        // Other tests share this process's memory, so `./dev leaks` measures that in a process of its own.
        var censuses = LeakCheck.PlayRuns(game, LeakCheck.Runs, readings: 1);

        Assert.Null(LeakCheck.Growth(censuses, memorySlack: double.PositiveInfinity));
        Assert.Equal(new[] { 2, LeakCheck.Runs }, censuses.Select(counted => counted.Run));
    }, new() { TimeLimit = TimeSpan.FromMinutes(5) });
}

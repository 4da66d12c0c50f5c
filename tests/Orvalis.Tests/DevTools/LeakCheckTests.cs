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

    [Fact]
    public void RunsForAStretchOfGameTimeEndWithTheFirstRunThatPassesIt() => Play.OnEmptyStage(game =>
    {
        var playing = TimeSpan.FromMinutes(4);
        var start = game.Clock.GetUtcNow();
        var ends = new List<TimeSpan>();

        LeakCheck.PlayRuns(game, LeakCheck.Runs, (_, _) => ends.Add(game.Clock.GetUtcNow() - start), readings: 1, playing);

        Assert.InRange(ends.Count, 2, LeakCheck.Runs - 1);
        Assert.True(ends[^1] >= playing, $"The last run ended after {ends[^1]}.");
        Assert.All(ends.Skip(1).SkipLast(1), end => Assert.True(end < playing, $"A run before the last ended after {end}."));
    });

    [Fact]
    public void TheCLibrarysHeapCountsWhatIsAllocatedAndWhatIsFreed()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Larger than any threshold of the allocator, so it is mapped on its own and given back at once. Other tests
        // allocate meanwhile.
        const int Block = 64 << 20;
        const int Others = 16 << 20;
        var before = NativeHeap.Measure();
        var block = System.Runtime.InteropServices.Marshal.AllocHGlobal(Block);
        var holding = NativeHeap.Measure();
        System.Runtime.InteropServices.Marshal.FreeHGlobal(block);
        var after = NativeHeap.Measure();

        Assert.InRange(holding.InUse - before.InUse, Block - Others, Block + Others);
        Assert.InRange(holding.InUse - after.InUse, Block - Others, Block + Others);
    }
}

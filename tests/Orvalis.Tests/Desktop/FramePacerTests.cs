/*
 * Drives FramePacer on a fake clock, so that its rates are measured in simulated time and no test
 * sleeps. Play acts as the game loop: it asks whether to draw, lets the work take its time, then
 * advances the clock by the wait that the pacer returns. The clock moves only when a test advances
 * it, so the counts do not depend on the machine.
 */
using Microsoft.Extensions.Time.Testing;
using Orvalis.Desktop;

namespace Orvalis.Tests.Desktop;

public sealed class FramePacerTests
{
    private const int ChosenRate = 30;

    /// <summary>Each tick takes this long before its wait.</summary>
    private static readonly TimeSpan Work = TimeSpan.FromMilliseconds(2);

    private readonly FakeTimeProvider _clock = new();

    [Theory]
    [InlineData(nameof(WindowPresence.InFront), ChosenRate, ChosenRate)]
    [InlineData(nameof(WindowPresence.Behind), FramePacer.FramesBehindPerSecond, 20)]
    [InlineData(nameof(WindowPresence.Hidden), 0, 20)]
    public void ItDrawsAtTheRateOfWhereTheWindowIsAndTicksOftenEnoughForTheGameClock(
        string where, int framesPerSecond, int ticksPerSecond)
    {
        var (pacer, presence) = (new FramePacer(_clock), Enum.Parse<WindowPresence>(where));
        // The counts of the first second are thrown away, so that the measured ten start with a
        // pacer already running.
        Play(pacer, presence, TimeSpan.FromSeconds(1));

        var (draws, ticks) = Play(pacer, presence, TimeSpan.FromSeconds(10));

        // A rate is held a hair fast, so that a display's refresh never makes the pacer wait.
        Assert.InRange(draws, framesPerSecond * 10, framesPerSecond * 10 * 1.02 + 1);
        // For 20 ticks a second the count must lie from 200 to 205; a hidden window may draw once
        // at most.
        Assert.InRange(ticks, ticksPerSecond * 10, ticksPerSecond * 10 * 1.02 + 1);
        Assert.True(TimeSpan.FromSeconds(1) / ticksPerSecond < TimeSpan.FromSeconds(Time.LongestFrame));
    }

    [Fact]
    public void APointerRestlessBehindTheWindowDoesNotPutOffTheTicksAndFocusDrawsAtOnce()
    {
        var pacer = new FramePacer(_clock);
        // One second of events, 1 ms apart, each asking again long before a 50 ms wait is over.
        for (var events = 0; events < 1000; events++)
        {
            pacer.DrawsNow(WindowPresence.Behind);
            pacer.UntilNextTick(WindowPresence.Behind, ChosenRate);
            _clock.Advance(TimeSpan.FromMilliseconds(1));
        }

        Assert.InRange(pacer.UntilNextTick(WindowPresence.Behind, ChosenRate), TimeSpan.Zero, TimeSpan.FromSeconds(1.0 / 20));
        Assert.True(pacer.DrawsNow(WindowPresence.InFront));
        Assert.InRange(pacer.UntilNextTick(WindowPresence.InFront, ChosenRate), TimeSpan.Zero, TimeSpan.FromSeconds(1.0 / ChosenRate));
    }

    /// <returns>How many of the ticks in that time drew, and how many there were.</returns>
    private (int Draws, int Ticks) Play(FramePacer pacer, WindowPresence presence, TimeSpan length)
    {
        var (draws, ticks, end) = (0, 0, _clock.GetUtcNow() + length);
        while (_clock.GetUtcNow() < end)
        {
            draws += pacer.DrawsNow(presence) ? 1 : 0;
            ticks++;
            _clock.Advance(Work);
            // The work has already used 2 ms, so at 30 ticks a second the wait must come to about
            // 31 ms, not 33.
            _clock.Advance(pacer.UntilNextTick(presence, ChosenRate));
        }

        return (draws, ticks);
    }
}

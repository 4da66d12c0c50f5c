namespace Orvalis.Desktop;

/// <summary>Whether the player can see the window, and whether it is the one they work in.</summary>
internal enum WindowPresence
{
    InFront,
    Behind,
    Hidden,
}

/// <summary>
/// Holds the loop to a frame rate where the display's own refresh would let it run faster, and rests the drawing while
/// the window is behind others or hidden. The game itself goes on ticking, so its clock, routines and replies keep time.
/// </summary>
internal sealed class FramePacer(TimeProvider clock)
{
    /// <summary>Enough to show a paused battle and a sandbox's screen moving behind another window.</summary>
    public const int FramesBehindPerSecond = 4;

    /// <summary>Ticks while resting, so that no tick is longer than half the engine's longest frame and its clock keeps up.</summary>
    public static readonly int RestingTicksPerSecond = (int)MathF.Ceiling(2 / Time.LongestFrame);

    /// <summary>Keeps the pacer from ever waiting on a display whose "60 Hz" is a little over.</summary>
    private const double Leeway = 0.99;

    private readonly long _start = clock.GetTimestamp();
    private TimeSpan _due;
    private TimeSpan? _lastDrawn;

    public FramePacer()
        : this(TimeProvider.System)
    {
    }

    private TimeSpan Now => clock.GetElapsedTime(_start);

    /// <summary>Whether this tick draws. Asked once a tick.</summary>
    public bool DrawsNow(WindowPresence presence)
    {
        var draws = presence switch
        {
            WindowPresence.InFront => true,
            WindowPresence.Behind => !(Now - _lastDrawn < TimeSpan.FromSeconds(Leeway / FramesBehindPerSecond)),
            _ => false,
        };
        _lastDrawn = draws ? Now : _lastDrawn;
        return draws;
    }

    /// <summary>How long to wait before the next tick.</summary>
    /// <param name="framesPerSecond">The chosen rate, which holds while the window is in front.</param>
    public TimeSpan UntilNextTick(WindowPresence presence, int framesPerSecond)
    {
        var rate = presence == WindowPresence.InFront ? framesPerSecond : RestingTicksPerSecond;
        var (period, now) = (TimeSpan.FromSeconds(Leeway / Math.Max(rate, 1)), Now);

        // Behind, a wait ends early on any event, so a restless pointer must not push the next tick ever further off.
        var next = _due + period;
        _due = next < now - period ? now : next > now + period ? now + period : next;
        return _due > now ? _due - now : TimeSpan.Zero;
    }
}

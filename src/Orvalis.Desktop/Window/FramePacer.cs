using System.Diagnostics;

namespace Orvalis.Desktop;

/// <summary>Holds the loop to a frame rate where the display's own refresh would let it run faster.</summary>
internal sealed class FramePacer
{
    /// <summary>Keeps the pacer from ever waiting on a display whose "60 Hz" is a little over.</summary>
    private const double Leeway = 0.99;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(Leeway / Math.Max(framesPerSecond, 1));
        var wait = _due + period - _clock.Elapsed;
        _due = wait > -period ? _due + period : _clock.Elapsed;
        if (wait > TimeSpan.Zero)
        {
            Thread.Sleep(wait);
        }
    }
}

using System.Diagnostics;

namespace Orvalis.Desktop;

/// <summary>Notes in the log when each scene first reached the screen, and how long that frame took.</summary>
internal sealed class SceneTimer
{
    private readonly Stopwatch _lastFrame = new();
    private string _shown = "";

    public void BeginFrame()
    {
        if (Scenes.Current != _shown)
        {
            _shown = Scenes.Current;
            using var process = Process.GetCurrentProcess();
            var sinceStart = (long)(DateTime.Now - process.StartTime).TotalMilliseconds;
            Log.Info($"Showed {_shown} {sinceStart} ms after start; its first frame took {_lastFrame.ElapsedMilliseconds} ms.");
        }

        _lastFrame.Restart();
    }
}

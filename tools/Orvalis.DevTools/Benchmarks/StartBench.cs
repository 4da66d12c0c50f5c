using System.Text.RegularExpressions;

namespace Orvalis.DevTools;

/// <summary>How long the real program takes to a drawn title: from an empty data folder, then with its art cached.</summary>
internal static partial class StartBench
{
    [Benchmark("start")]
    private static void Run()
    {
        using var display = VirtualDisplay.IsNeeded ? new VirtualDisplay() : null;
        var data = Directory.CreateTempSubdirectory("orvalis-start-");
        try
        {
            Bench.Report("start.first_ms", Measure(data.FullName, display)); // The budget is 6,000.
            Bench.Report("start.cached_ms", Measure(data.FullName, display)); // The budget is 2,000.
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The time to the splash's first picture, plus the frame that builds and draws the title.</summary>
    private static int Measure(string dataFolder, VirtualDisplay? display)
    {
        var log = Path.Combine(dataFolder, "game.log");
        File.Delete(log);
        using var game = new ChildProcess(ChildProcess.Game, display, "--data", dataFolder);
        var splash = Timing().Match(game.WaitForLine(log, "Showed Splash"));
        var title = Timing().Match(game.WaitForLine(log, "Showed Title"));
        return int.Parse(splash.Groups["sinceStart"].Value) + int.Parse(title.Groups["frame"].Value);
    }

    [GeneratedRegex(@"(?<sinceStart>\d+) ms after start; its first frame took (?<frame>\d+) ms")]
    private static partial Regex Timing();
}

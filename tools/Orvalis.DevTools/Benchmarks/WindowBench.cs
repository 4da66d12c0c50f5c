using System.Diagnostics;

namespace Orvalis.DevTools;

/// <summary>
/// What the real program costs a player who leaves it open: its share of one core on the title and in a paused battle,
/// with focus, behind another window and minimised. On its own display, so that the user's windows keep their focus.
/// </summary>
internal static class WindowBench
{
    private const int Width = 640;
    private const int Height = 1136;
    private const int GuestButtonRow = Height * 84 / 100;

    /// <summary>The battle's first monsters arrive in this time.</summary>
    private static readonly TimeSpan BattleFilling = TimeSpan.FromSeconds(6);

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(5);

    [Benchmark("window")]
    private static void Run()
    {
        using var display = new VirtualDisplay();
        var data = Directory.CreateTempSubdirectory("orvalis-window-");
        try
        {
            var log = Path.Combine(data.FullName, "game.log");
            using var game = new ChildProcess(ChildProcess.Game, display, "--data", data.FullName);
            game.WaitForLine(log, "Showed Title");
            var window = display.Do("search --onlyvisible --name Orvalis");
            display.Do($"windowmove {window} 0 0 windowsize {window} {Width} {Height} windowfocus --sync {window}");
            Measure("title", game, display, window);

            // The same spot signs a guest in, turns the story's pages and closes the tutorial card.
            game.WaitUntil(() => display.Do($"mousemove {Width / 2} {GuestButtonRow} click 1") is not null && Holds(log, "Showed Tutorial"), "the first battle");
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < BattleFilling;)
            {
                display.Do($"mousemove {Width / 2} {GuestButtonRow} click 1");
                Thread.Sleep(Settling);
            }

            display.Do("key Escape");
            Measure("paused_battle", game, display, window);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Behind should cost at most a quarter of in front, and minimised next to nothing.</summary>
    private static void Measure(string scene, ChildProcess game, VirtualDisplay display, string window)
    {
        Bench.Report($"window.{scene}.in_front_cores", CoresWhile(game, () => display.Do($"windowfocus --sync {window}")));
        Bench.Report($"window.{scene}.behind_cores", CoresWhile(game, () => display.Do("windowfocus 0")));
        Bench.Report($"window.{scene}.minimised_cores", CoresWhile(game, () => display.Do($"windowunmap --sync {window}")));
        display.Do($"windowmap --sync {window} windowfocus --sync {window}");
    }

    /// <summary>The processor time of every thread of the program, over a while of wall time, in cores.</summary>
    private static double CoresWhile(ChildProcess game, Action toState)
    {
        toState();
        Thread.Sleep(Settling);
        game.Process.Refresh();
        var (before, clock) = (game.Process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Measured);
        game.Process.Refresh();
        return (game.Process.TotalProcessorTime - before) / clock.Elapsed;
    }

    private static bool Holds(string file, string text)
    {
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text);
    }
}

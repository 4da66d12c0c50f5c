using System.CommandLine;
using System.Diagnostics;
using Orvalis.Backend;
using Velkaro.Data;

namespace Orvalis.DevTools;

/// <summary>
/// <c>./dev leaks</c>: battle runs in a row, each from the lobby's buttons to the results and back, with a count of what
/// the game holds after each. By the last run nothing may have more objects or subscribers than after the second, and
/// the managed memory may have grown by a tenth at most; the first runs fill the caches that are meant to fill.
/// </summary>
public static class LeakCheck
{
    public const int Runs = 20;
    public const double MemorySlack = 0.10;

    /// <summary>The chapter of the runs: the last, in which a new hero soon falls.</summary>
    private const int Chapter = 12;

    /// <summary>Hearts given for each run, more than a start of the chapter takes.</summary>
    private const int HeartsARun = 10;

    /// <summary>
    /// Plays the runs, and counts after the second, after the last and, for <paramref name="everyRun"/>, after each. Each
    /// count collects garbage several times for a steady figure of memory; <paramref name="readings"/> of 1 is quicker.
    /// </summary>
    /// <param name="playing">
    /// When more than zero, the runs end with the first one that ends after this much game time, in place of
    /// <paramref name="runs"/>; there are always two at least, since the second is the one compared with.
    /// </param>
    public static IReadOnlyList<(int Run, Census Census)> PlayRuns(
        GameDriver game, int runs, Action<int, Census>? everyRun = null, int readings = Census.Readings, TimeSpan playing = default)
    {
        var start = game.Clock.GetUtcNow();
        var timed = playing > TimeSpan.Zero;
        game.EnterLobby(new AccountGift
        {
            Nickname = "Tester",
            Currencies = { [(int)WealthType.HEART] = (timed ? RunsWithin(playing) : runs) * HeartsARun },
            ClearedChapters = [.. Enumerable.Range(1, Chapter - 1)],
        });
        var censuses = new List<(int Run, Census Census)>();
        for (var (run, isLast) = (1, false); !isLast; run++)
        {
            var battle = PlayOneRun(game);
            isLast = run >= 2 && (timed ? game.Clock.GetUtcNow() - start >= playing : run >= runs);
            if (everyRun is null && run != 2 && !isLast)
            {
                continue;
            }

            var census = Census.Take(readings) with { Stragglers = Census.CountStragglers(battle) };
            everyRun?.Invoke(run, census);

            // The check must not grow itself: only the second run's details and the latest are compared.
            censuses.Add((run, run == 2 || isLast ? census : census with { Parts = new Dictionary<string, int>() }));
        }

        return censuses;
    }

    /// <summary>What has grown from the second run to the last, or outlived its battle; null when nothing has.</summary>
    /// <param name="memorySlack">The share by which the managed memory may grow; it is the whole process's.</param>
    public static string? Growth(IReadOnlyList<(int Run, Census Census)> censuses, double memorySlack = MemorySlack) =>
        censuses.Sum(counted => counted.Census.Stragglers) is > 0 and var stragglers
            ? $"{stragglers} objects outlived their battle"
            : censuses[^1].Census.GrowthSince(censuses.First(counted => counted.Run == 2).Census, memorySlack, Pools);

    /// <summary>How many runs that much game time holds at most: a run with its way to and from the lobby takes a minute.</summary>
    private static int RunsWithin(TimeSpan playing) => Math.Max(2, (int)Math.Ceiling(playing.TotalMinutes));

    /// <summary>The pools that fill on demand up to a limit: the sound effects' voices.</summary>
    private static Dictionary<string, int> Pools => new() { ["SoundManager/Voices/SoundObject"] = SoundManager.instance.maxPoolSize };

    [DevCommand]
    private static Command Create()
    {
        var runs = new Option<int>("--runs")
        {
            Description = "How many battle runs to play, when --minutes is not given.",
            DefaultValueFactory = _ => Runs,
        };
        var minutes = new Option<int>("--minutes") { Description = "Play runs until this much game time has passed, however many that takes." };
        var inWindow = new Option<bool>("--window") { Description = "Draw every frame in the game's window, as a player sees it." };
        var command = new Command("leaks", "Play battle runs in a row and count what the game holds on to after each.")
        {
            runs, minutes, inWindow,
        };
        command.Validators.Add(result =>
        {
            if (result.GetResult(runs) is { Implicit: false } && result.GetResult(minutes) is { Implicit: false })
            {
                result.AddError("Choose either --runs or --minutes.");
            }
        });
        command.SetAction(parsed =>
        {
            var (runCount, playing) = (Math.Max(2, parsed.GetValue(runs)), TimeSpan.FromMinutes(parsed.GetValue(minutes)));
            if (parsed.GetValue(inWindow) && VirtualDisplay.IsNeeded)
            {
                using var display = new VirtualDisplay();
                string[] length = playing > TimeSpan.Zero ? ["--minutes", $"{parsed.GetValue(minutes)}"] : ["--runs", $"{runCount}"];
                string[] arguments = ["leaks", "--window", .. length];
                using var child = Process.Start(ChildProcess.StartInfo(ChildProcess.Tools, display, arguments))!;
                child.WaitForExit();
                return child.ExitCode;
            }

            var exitCode = 1;
            void Check(GameDriver game)
            {
                var start = game.Clock.GetUtcNow();
                var censuses = PlayRuns(game, runCount, (run, census) =>
                    Console.WriteLine($"run={run} minutes={(game.Clock.GetUtcNow() - start).TotalMinutes:0} {census}"), playing: playing);
                var growth = Growth(censuses);
                Console.WriteLine(growth is null ? "nothing grew" : $"grew: {growth}");
                var (first, last) = (censuses[0].Census, censuses[^1].Census);
                Console.WriteLine($"resident after the first run {first.ResidentBytes >> 20} MB, at the end {last.ResidentBytes >> 20} MB;"
                    + $" the C library held {first.NativeBytes.Free >> 20} MB and {last.NativeBytes.Free >> 20} MB freed");
                exitCode = growth is null && game.Errors.Unexpected.Count == 0 ? 0 : 1;
            }

            var options = new PlayOptions { StopsOnError = false };
            if (parsed.GetValue(inWindow))
            {
                return Math.Max(TourWindow.Run("leaks", Check, options, watchesEveryFrame: true), exitCode);
            }

            Play.InThisProcess(Check, options);
            return exitCode;
        });
        return command;
    }

    /// <returns>The objects of the battle at its end, weakly.</returns>
    private static List<WeakReference<SceneObject>> PlayOneRun(GameDriver game)
    {
        // The lobby may greet a player with popups, which the back key puts away.
        const int MostGreetings = 6;
        for (var greetings = 0; greetings < MostGreetings && !game.CanTap("Play"); greetings++)
        {
            game.Press(Key.Escape);
            game.Seconds(1);
        }

        game.Tap("Play");
        game.Tap("DungeonSelectPopup/Start");
        game.WaitForScene("Main");
        new Bot(game).PlayRun();
        var battle = Scenes.AllObjects.Select(found => new WeakReference<SceneObject>(found)).ToList();
        game.Tap("EndgamePopup/Lobby");
        game.WaitForScene("Lobby");
        game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
        game.Seconds(2);
        return battle;
    }
}

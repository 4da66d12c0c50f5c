namespace Orvalis.DevTools;

/// <summary>
/// Runs a scenario without a window, with fresh statics, an empty data folder and a backend of its own.
/// A scenario works on copies of the variables it captures, so it must make its assertions itself.
/// </summary>
public static partial class Play
{
    /// <summary>Plays with the engine and the content ready, but no scene loaded.</summary>
    public static void OnEmptyStage(Action<GameDriver> scenario, PlayOptions? options = null)
    {
        var chosen = options ?? new();
        WithinTimeLimit(chosen.TimeLimit, () => Isolated.Run(() => InThisProcess(scenario, chosen)));
    }

    /// <summary>Plays from the game's first scene.</summary>
    public static void FromLaunch(Action<GameDriver> scenario, PlayOptions? options = null) => OnEmptyStage(game =>
    {
        game.Launch();
        scenario(game);
    }, options);

    /// <summary>Plays on the statics at hand, which works once: for tools that have the process to themselves.</summary>
    internal static void InThisProcess(Action<GameDriver> scenario, PlayOptions options, IAudience? audience = null)
    {
        using var world = new PlayWorld(options.StartTime);
        GameDriver.Drive(scenario, options, world, audience);
    }

    private static void WithinTimeLimit(TimeSpan limit, Action work)
    {
        // A thread of its own, since nothing can interrupt a handler that loops for ever.
        var run = Task.Factory.StartNew(work, default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        if (Task.WaitAny([run], System.Diagnostics.Debugger.IsAttached ? Timeout.InfiniteTimeSpan : limit) < 0)
        {
            throw new ScenarioException(
                $"The scenario was still running after {limit.TotalSeconds} s: a handler loops, or background work never ends.");
        }

        run.GetAwaiter().GetResult();
    }
}

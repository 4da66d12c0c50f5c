using System.Collections.Concurrent;

namespace Velkaro.Engine;

/// <summary>Brings the results of background work to the main thread, early in a frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly List<(Task Work, Action Finish)> Awaited = [];
    private static int sPostedBeforeFrame;
    private static int sAwaitedBeforeFrame;

    /// <summary>The background work whose results are still to be delivered, oldest first.</summary>
    public static IEnumerable<Task> Pending => Awaited.Select(entry => entry.Work);

    /// <summary>Runs an action in the next frame. Safe on any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Hands the work's result over in the first frame after it is done. A failure is logged instead.</summary>
    public static void Await<T>(Task<T> work, Action<T> then) => Awaited.Add((work, () => then(work.GetAwaiter().GetResult())));

    /// <summary>Runs an action in the first frame after the work has ended, however it ended.</summary>
    public static void Await(Task work, Action then) => Awaited.Add((work, then));

    /// <summary>
    /// Marks what was handed over before the frame's input. Work that the input starts waits for the next frame, however
    /// fast it ends, so a click's reply comes a frame later on every machine and a run repeats.
    /// </summary>
    internal static void BeginFrame() => (sPostedBeforeFrame, sAwaitedBeforeFrame) = (Posted.Count, Awaited.Count);

    internal static void Deliver()
    {
        // What a callback posts or starts waits for the next frame too, so a frame always ends.
        var awaited = sAwaitedBeforeFrame;
        for (var posted = sPostedBeforeFrame; posted > 0 && Posted.TryDequeue(out var action); posted--)
        {
            Run(action);
        }

        for (var i = 0; i < awaited; i++)
        {
            var (work, finish) = Awaited[i];
            if (work.IsCompleted)
            {
                Awaited.RemoveAt(i--);
                awaited--;
                Run(finish);
            }
        }
    }

    private static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Error("Background work", exception);
        }
    }
}

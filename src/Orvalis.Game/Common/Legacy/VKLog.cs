/*
 * Passes messages to the engine's log if they are important enough. The public overloads choose
 * the engine method, and Write alone applies the shared FilterLevel and formats the text.
 */
namespace Velkaro;

/// <summary>A front of the log that drops messages less important than <see cref="FilterLevel"/>.</summary>
public static class VKLog
{
    /// <summary>
    /// Ordered from least to most important, because Write compares the underlying numbers.
    /// </summary>
    public enum LogImportance
    {
        None,
        Low,
        Middle,
        High,
    }

    /// <summary>
    /// Starts as None, the lowest value, so nothing is dropped until it is raised.
    /// </summary>
    public static LogImportance FilterLevel { get; set; }

    public static void Log(object message, LogImportance logImportance) => Log(message, null, logImportance);

    public static void Log(object message, object? context, LogImportance logImportance) =>
        Write(Engine.Log.Info, message, context, logImportance);

    public static void LogWarning(object message, LogImportance logImportance) => LogWarning(message, null, logImportance);

    public static void LogWarning(object message, object? context, LogImportance logImportance) =>
        Write(Engine.Log.Warning, message, context, logImportance);

    public static void LogError(object message, LogImportance logImportance) => LogError(message, null, logImportance);

    public static void LogError(object message, object? context, LogImportance logImportance) =>
        Write(Engine.Log.Error, message, context, logImportance);

    private static void Write(Action<string> level, object message, object? context, LogImportance importance)
    {
        // Equal importance passes: at Middle, Middle and High are written and Low is dropped,
        // errors included.
        if (importance >= FilterLevel)
        {
            level(context is null ? $"{message}" : $"{message} ({context})");
        }
    }
}

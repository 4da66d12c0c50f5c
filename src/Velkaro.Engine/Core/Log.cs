namespace Velkaro.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>The developers' log. Safe on any thread; its texts are never shown to the player.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Notes something that went as it should.</summary>
    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    /// <summary>Notes something odd that the game got past.</summary>
    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    /// <summary>Notes a fault.</summary>
    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Notes an exception, and where it was caught.</summary>
    public static void Error(string where, Exception exception) => Error($"{where}: {exception}");
}

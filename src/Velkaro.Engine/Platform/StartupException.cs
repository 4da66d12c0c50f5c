namespace Velkaro.Engine;

/// <summary>A reason why the game cannot start, worded as one line for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>What is wrong with the settings file, when the reason lies there; a host with a window can tell it there.</summary>
    public SettingsFault? SettingsFault { get; init; }
}

/// <summary>What is wrong with the settings file: it cannot be read, or its JSON, or one of its settings is.</summary>
/// <param name="Line">The line of the JSON's fault, counted from 1.</param>
/// <param name="Key">The setting that is missing or that holds a value that cannot be used.</param>
/// <param name="Value">That value, as written.</param>
/// <param name="Reason">Why the file cannot be read.</param>
public sealed record SettingsFault(string FilePath, SettingsProblem Problem, int Line = 0, string? Key = null, string? Value = null, string? Reason = null);

/// <summary>A kind of fault of the settings file.</summary>
public enum SettingsProblem
{
    /// <summary>No file is found in or above the program's folder, which <see cref="SettingsFault.FilePath"/> then names.</summary>
    NotFound,

    /// <summary>The file cannot be read.</summary>
    Unreadable,

    /// <summary>It is not JSON.</summary>
    NotJson,

    /// <summary>It is JSON, but not one object.</summary>
    NotAnObject,

    /// <summary>A setting that the game reads is missing.</summary>
    Missing,

    /// <summary>A setting holds a value of the wrong kind.</summary>
    WrongValue,
}

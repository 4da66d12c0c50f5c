using Orvalis.Backend;

namespace Orvalis.DevTools;

/// <summary>The circumstances of a scenario.</summary>
public sealed record PlayOptions
{
    /// <summary>The same seed and the same steps give the same run.</summary>
    public int Seed { get; init; } = 1;

    public DevicePlatform Platform { get; init; }

    /// <summary>The device's locale.</summary>
    public string Locale { get; init; } = "en-US";

    /// <summary>The window's size in pixels.</summary>
    public Vector2 WindowSize { get; init; } = new(640, 1136);

    /// <summary>When the scenario begins; by default a Wednesday, hours away from a daily reset.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2027, 3, 10, 3, 0, 0, TimeSpan.Zero);

    /// <summary>Whether the game runs as under <c>--developer</c>.</summary>
    public bool Developer { get; init; }

    /// <summary>Settings that win over the file's.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Changes how the backend starts, for example to put it under maintenance.</summary>
    public Func<BackendOptions, BackendOptions> ConfigureBackend { get; init; } = usual => usual;

    /// <summary>Whether an unexpected error in the log ends the scenario. Turn it off to count the errors instead.</summary>
    public bool StopsOnError { get; init; } = true;

    /// <summary>Whether every text laid out for the screen is checked against the texts of the current language.</summary>
    public bool WatchesTexts { get; init; }

    /// <summary>The real time after which a scenario counts as hung.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromMinutes(3);
}

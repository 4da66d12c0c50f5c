namespace Velkaro.Engine;

/// <summary>What the host gives the engine at start.</summary>
public sealed record EngineOptions
{
    /// <summary>The seed of <see cref="Rng"/>.</summary>
    public int Seed { get; init; }

    /// <summary>Where the game keeps its files. When null, a temporary folder that <see cref="Runtime.Stop"/> removes.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The content folder, when it is not the nearest one above the program.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>The settings file, when it is not the nearest one above the program.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>Settings that win over the file and the environment, such as the command line's.</summary>
    public IReadOnlyDictionary<string, string>? Settings { get; init; }

    /// <summary>Whether the engine starts although the settings file is broken, taking nothing from it, for a host that tells the player why.</summary>
    public bool StartsDespiteBrokenSettings { get; init; }

    /// <summary>The device the game runs on.</summary>
    public IDevice Device { get; init; } = new HeadlessDevice();

    /// <summary>The device's clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>What carries HTTP requests; the network when null.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }
}

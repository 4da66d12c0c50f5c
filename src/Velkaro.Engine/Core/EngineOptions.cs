namespace Velkaro.Engine;

/// <summary>What the host gives the engine at start.</summary>
public sealed record EngineOptions
{
    /// <summary>The seed of <see cref="Rng"/>.</summary>
    public int Seed { get; init; }
}

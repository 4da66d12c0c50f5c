namespace Velkaro.Engine;

/// <summary>The game's random source. The same seed gives the same draws.</summary>
public static class Rng
{
    private static Random _source = new(0);

    /// <summary>Draws for looks and sounds, kept apart so that a new sparkle does not change how a seed plays.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>A float in [0, 1).</summary>
    public static float Value => _source.NextSingle();

    /// <summary>A point of the unit disc.</summary>
    public static Vector2 InsideUnitCircle => Maths.Direction(Value * 360) * MathF.Sqrt(Value);

    /// <summary>Starts the sequence anew.</summary>
    public static void Seed(int seed) => (_source, Cosmetic) = (new(seed), new(~seed));

    /// <summary>An integer from <paramref name="min"/> up to, but without, <paramref name="max"/>; min for an empty range.</summary>
    public static int Range(int min, int max) => max > min ? _source.Next(min, max) : min;

    /// <summary>A float between the two.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A generator of its own, seeded from this one.</summary>
    public static Random Fork() => new(_source.Next());

    /// <summary>A float between the two, from any generator.</summary>
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}

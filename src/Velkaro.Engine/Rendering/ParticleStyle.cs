namespace Velkaro.Engine;

/// <summary>How the particles of an effect look and move. Lengths are local units, times are seconds.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>How many appear at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it emits.</summary>
    public float Rate { get; init; }

    /// <summary>How long it emits at <see cref="Rate"/>; without end by default.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>How long a particle lives.</summary>
    public (float Min, float Max) Life { get; init; } = (0.4f, 0.6f);

    /// <summary>How fast it starts.</summary>
    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>The direction it starts in, in degrees; all around by default.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>How fast it turns, in degrees a second. One that turns starts at any angle; one that does not points its way.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Its width at birth and at death.</summary>
    public (float Start, float End) Size { get; init; } = (0.4f, 0);

    /// <summary>Its colour at birth and at death.</summary>
    public (Color Start, Color End) Color { get; init; } = (Engine.Color.White, Engine.Color.White.Fade(0));

    /// <summary>The radius of the disc that it is born in.</summary>
    public float Radius { get; init; }

    /// <summary>A constant acceleration.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that it loses each second.</summary>
    public float Drag { get; init; }
}

namespace Velkaro.Engine;

/// <summary>How a tween's progress bends over its time.</summary>
public enum Easing
{
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Ends slowly.</summary>
    Out,

    /// <summary>Starts and ends slowly.</summary>
    InOut,

    /// <summary>Draws back before it leaves.</summary>
    InBack,

    /// <summary>Overshoots once, then settles.</summary>
    OutBack,

    /// <summary>Overshoots and swings like a spring.</summary>
    OutElastic,
}

/// <summary>The curves behind <see cref="Easing"/>.</summary>
public static class EasingCurves
{
    /// <summary>Gives an overshoot of a tenth.</summary>
    private const float BackPull = 1.7f;

    private const float SpringHalfSwings = 5.5f;

    /// <summary>Bends a progress from 0 to 1. Both ends stay where they are.</summary>
    public static float Apply(this Easing easing, float t) => t is <= 0 or >= 1 ? Math.Clamp(t, 0, 1) : easing switch
    {
        Easing.In => t * t * t,
        Easing.Out => 1 - Easing.In.Apply(1 - t),
        Easing.InOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Easing.InBack => t * t * (t + BackPull * (t - 1)),
        Easing.OutBack => 1 - Easing.InBack.Apply(1 - t),
        Easing.OutElastic => 1 - Easing.In.Apply(1 - t) * MathF.Cos(t * MathF.PI * SpringHalfSwings),
        _ => t,
    };
}

namespace Velkaro.Engine;

/// <summary>The clocks at the moment a routine began to wait.</summary>
internal readonly record struct WaitStart(double Now, double UnscaledNow);

/// <summary>What a routine yields. A wait holds no progress, so routines may share one; each lasts until the next frame at least.</summary>
public abstract class Wait
{
    /// <summary>Resumes on the next frame.</summary>
    public const Wait? NextFrame = null;

    /// <summary>Resumes after a span of scaled time.</summary>
    public static TimedWait Seconds(float seconds) => new(seconds, isUnscaled: false);

    /// <summary>Resumes after a span of real time.</summary>
    public static TimedWait RealSeconds(float seconds) => new(seconds, isUnscaled: true);

    /// <summary>Resumes on the first frame on which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    internal abstract bool IsOver(in WaitStart start);

    private sealed class Condition(Func<bool> holds) : Wait
    {
        internal override bool IsOver(in WaitStart start) => holds();
    }
}

/// <summary>A wait of a fixed length.</summary>
public sealed class TimedWait(float duration, bool isUnscaled) : Wait
{
    private const double Tolerance = 1e-6;

    /// <summary>The length in seconds.</summary>
    public float Duration => duration;

    internal override bool IsOver(in WaitStart start) =>
        (isUnscaled ? Time.UnscaledNow - start.UnscaledNow : Time.Now - start.Now) + Tolerance >= duration;
}

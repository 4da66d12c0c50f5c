namespace Velkaro.Engine;

/// <summary>The game clock, in seconds. Scaled time runs at <see cref="Scale"/> times real time.</summary>
public static class Time
{
    /// <summary>The length of a physics step, in scaled time.</summary>
    public const float Step = 0.02f;

    /// <summary>The most that one frame counts for, so that a stall causes no burst of steps.</summary>
    public const float LongestFrame = 0.1f;

    // Frame times arrive as floats, so 0.02 s of them can add up to a hair less than a step.
    private const double Tolerance = 1e-7;

    private static double _unstepped;
    private static float _frameDelta;

    /// <summary>How fast scaled time runs; 0 stops it.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>The scaled length of this frame, or <see cref="Step"/> during a physics step.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real length of this frame.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the engine started.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time since the engine started.</summary>
    public static double UnscaledNow { get; private set; }

    /// <summary>The number of this frame.</summary>
    public static int Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(_unstepped / Step));

    /// <summary>The frames a second that the host should aim for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>This frame's length on the chosen clock.</summary>
    public static float DeltaOf(bool unscaled) => unscaled ? UnscaledDelta : Delta;

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = _frameDelta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        _unstepped += Delta;
    }

    internal static bool TakeStep()
    {
        // A step that stops the clock (a level-up, a death) is the frame's last.
        var isDue = Scale > 0 && _unstepped + Tolerance >= Step;
        _unstepped -= isDue ? Step : 0;
        Delta = isDue ? Step : _frameDelta;
        return isDue;
    }
}

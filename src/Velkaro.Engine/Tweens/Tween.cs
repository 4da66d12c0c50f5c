namespace Velkaro.Engine;

/// <summary>One value moving between two ends, played by a <see cref="Tweener"/>.</summary>
/// <param name="seconds">The length of one pass.</param>
/// <param name="apply">Shows an eased progress, 0 at the start and 1 at the end, on the target.</param>
public sealed class Tween(float seconds, Action<SceneObject, float> apply)
{
    /// <summary>The number of <see cref="Loops"/> that never ends.</summary>
    public const int Forever = -1;

    private float _elapsed;

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; set; } = seconds;

    /// <summary>Seconds for which the tween rests at its start.</summary>
    public float Delay { get; set; }

    /// <summary>How the progress bends.</summary>
    public Easing Easing { get; set; } = Easing.Out;

    /// <summary>How many passes are played, or <see cref="Forever"/>.</summary>
    public int Loops { get; set; } = 1;

    /// <summary>Whether every second pass runs back instead of starting over.</summary>
    public bool PingPong { get; set; }

    /// <summary>The object that changes; by default the tweener's own.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Runs each time a forward play reaches the end.</summary>
    public Action? OnComplete { get; set; }

    internal bool IsPlaying { get; set; }

    private float Length => Loops == Forever ? float.PositiveInfinity : Delay + Seconds * Loops;

    /// <summary>Scales evenly.</summary>
    public static Tween Scale(float from, float to, float seconds) => Scale(new Vector2(from), new Vector2(to), seconds);

    /// <summary>Scales each axis.</summary>
    public static Tween Scale(Vector2 from, Vector2 to, float seconds) =>
        new(seconds, (target, t) => target.Transform.LocalScale = Vector2.Lerp(from, to, t));

    /// <summary>Moves between local positions. On a canvas, zero is where the layout put the object.</summary>
    public static Tween Move(Vector2 from, Vector2 to, float seconds) =>
        new(seconds, (target, t) => target.Transform.LocalPosition = Vector2.Lerp(from, to, t));

    /// <summary>Turns, in degrees counter-clockwise.</summary>
    public static Tween Rotate(float from, float to, float seconds) =>
        new(seconds, (target, t) => target.Transform.LocalRotation = float.Lerp(from, to, t));

    /// <summary>Fades a world object's renderer, or a canvas object with everything in it.</summary>
    public static Tween Fade(float from, float to, float seconds) => new(seconds, (target, t) =>
    {
        var alpha = Math.Clamp(float.Lerp(from, to, t), 0, 1);
        if (target.Get<Renderer>() is { } renderer)
        {
            renderer.Color = renderer.Color with { A = alpha };
        }
        else
        {
            target.Box.Alpha = alpha;
        }
    });

    /// <summary>Changes the colour of the object's renderer or graphic.</summary>
    public static Tween Tint(Color from, Color to, float seconds) => new(seconds, (target, t) =>
    {
        target.Get<Renderer>()?.Color = Color.Lerp(from, to, t);
        target.Get<Graphic>()?.Color = Color.Lerp(from, to, t);
    });

    /// <summary>Hands a number to any setter.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new(seconds, (_, t) => set(float.Lerp(from, to, t)));

    /// <summary>Sets <see cref="Easing"/>.</summary>
    public Tween Eased(Easing easing)
    {
        Easing = easing;
        return this;
    }

    /// <summary>Sets <see cref="Delay"/>.</summary>
    public Tween After(float delay)
    {
        Delay = delay;
        return this;
    }

    /// <summary>Sets <see cref="Target"/>.</summary>
    public Tween On(SceneObject target)
    {
        Target = target;
        return this;
    }

    /// <summary>Sets <see cref="OnComplete"/>.</summary>
    public Tween Then(Action onComplete)
    {
        OnComplete = onComplete;
        return this;
    }

    /// <summary>Repeats from the start at an even pace, as a spinner does.</summary>
    public Tween Looped(int loops = Forever)
    {
        (Loops, Easing) = (loops, Easing.Linear);
        return this;
    }

    /// <summary>Runs to and fro with soft turns, as a pulse does.</summary>
    public Tween Swinging(int loops = Forever)
    {
        (Loops, PingPong, Easing) = (loops, true, Easing.InOut);
        return this;
    }

    internal void Rewind(SceneObject owner)
    {
        _elapsed = 0;
        apply(Target ?? owner, 0);
    }

    /// <summary>Moves on or back, and says whether that end has been reached.</summary>
    internal bool Advance(SceneObject owner, float step, bool forward)
    {
        if (!forward && Loops == Forever && Seconds > 0 && _elapsed > Delay)
        {
            _elapsed = Delay + (_elapsed - Delay) % (PingPong ? 2 * Seconds : Seconds);
        }

        var before = _elapsed;
        _elapsed = Math.Clamp(_elapsed + (forward ? step : -step), 0, Length);

        // During its delay a tween leaves the value alone, since an earlier one may still be moving it.
        if (Math.Max(before, _elapsed) >= Delay)
        {
            apply(Target ?? owner, Easing.Apply(Progress()));
        }

        return forward ? _elapsed >= Length : _elapsed <= 0;
    }

    private float Progress()
    {
        if (_elapsed >= Length)
        {
            return PingPong && Loops % 2 == 0 ? 0 : 1;
        }

        var passes = Seconds > 0 ? Math.Max(0, _elapsed - Delay) / Seconds : 0;
        return PingPong && (int)passes % 2 == 1 ? 1 - passes % 1 : passes % 1;
    }
}

namespace Velkaro.Engine;

/// <summary>
/// Lets physics move its object, and draws it smoothly between steps, however it was moved during them. With a solid
/// collider on the same object it pushes other bodies, is pushed by them and stops at walls.
/// </summary>
public sealed class Body : Component
{
    private Vector2? _goal, _localStart;
    private Vector2 _blocked, _drawLag;

    /// <summary>Of two bodies that overlap, the lighter gives way more. Nothing pushes one of infinite mass.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>Units a second. Contacts never change it.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    internal int Slot { get; set; }

    /// <summary>The move asked for in this step.</summary>
    internal Vector2 Wish { get; private set; }

    /// <summary>The move that this step will make.</summary>
    internal Vector2 Move { get; private set; }

    /// <summary>Asks the next step to move it to a world position, as far as walls and other bodies allow.</summary>
    public void MoveTo(Vector2 position) => _goal = position;

    internal void BeginStep() => _localStart = Transform.LocalPosition;

    internal void Plan()
    {
        _localStart ??= Transform.LocalPosition;
        Wish = _goal is { } goal ? goal - Transform.Position : Velocity * Time.Step;

        // What stood in the way in the last step still does, as far as the body keeps its direction.
        Move = _blocked == Vector2.Zero ? Wish : Wish * (1 - Maths.Clamp01(Vector2.Dot(_blocked, Wish.Normalized)));
        (_goal, _blocked) = (null, Vector2.Zero);
        if (AngularVelocity != 0)
        {
            Transform.Rotation += AngularVelocity * Time.Step;
        }
    }

    internal void Correct(in Proxy solved)
    {
        Move = solved.Shape.Center - solved.Start;
        _blocked = solved.Heading * solved.Blocked;
    }

    internal void Apply()
    {
        if (Move != Vector2.Zero)
        {
            Transform.Position += Move;
        }

        // Only the body's own move counts: a parent that moves brings its own offset.
        var lag = _localStart.GetValueOrDefault() - Transform.LocalPosition;
        _drawLag = Transform.Parent is { } parent ? Vector2.TransformNormal(lag, parent.ToWorld) : lag;
    }

    internal void Interpolate(float lagShare) => Transform.DrawOffset = _drawLag * lagShare;

    private protected override void Attach() => Physics.Add(this);

    private protected override void Detach()
    {
        Physics.Remove(this);
        (_goal, _localStart, _blocked, _drawLag, Transform.DrawOffset) = (null, null, default, default, default);
    }
}

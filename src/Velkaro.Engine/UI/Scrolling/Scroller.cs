namespace Velkaro.Engine;

/// <summary>The motion shared by everything that scrolls: drag, wheel, inertia and elastic ends, on unscaled time.</summary>
public abstract class Scroller : PointerTarget
{
    private const float WheelStep = 120;
    private const float RestingSpeed = 8;
    private const float RestingDistance = 0.25f;

    /// <summary>Beyond an end the content follows the pointer half as fast after this distance.</summary>
    private const float Elasticity = 40;

    // Rates of exponential decay, per second.
    private const float Friction = 3;
    private const float BrakeBeyondEnd = 30;
    private const float GlideRate = 14;
    private const float SpeedSmoothing = 25;

    private float _speed;
    private float _dragged;
    private float? _goal;

    /// <summary>The direction of scrolling.</summary>
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Position { get; private set; }

    /// <summary>The position at which the content's end shows.</summary>
    public float MaxPosition => Math.Max(0, ContentLength - ViewportLength);

    /// <summary>The position from 0 (top or left) to 1.</summary>
    public float NormalizedPosition
    {
        get => MaxPosition > 0 ? Position / MaxPosition : 0;
        set => ScrollTo(value * MaxPosition);
    }

    /// <summary>Whether the pointer holds the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Whether the content is held or still on its way.</summary>
    public bool IsMoving => IsDragging || _speed != 0 || _goal is not null;

    /// <summary>The length of all there is to see, padding included.</summary>
    protected abstract float ContentLength { get; }

    /// <summary>The length that shows at once.</summary>
    protected float ViewportLength => Box.Size[(int)Axis];

    private float Overshoot => Position - Clamp(Position);

    /// <summary>Goes to a position, at once or gliding.</summary>
    public void ScrollTo(float position, bool glide = false)
    {
        _speed = 0;
        _goal = glide ? Clamp(position) : null;
        if (!glide)
        {
            MoveTo(Clamp(position));
        }
    }

    protected internal override bool WantsDrag(Vector2 travel) =>
        Math.Abs(travel.X) > Math.Abs(travel.Y) == (Axis == Axis.Horizontal);

    protected internal override void OnDrag(Pointer pointer)
    {
        Vector2 shift = Box.ScreenToLocal(pointer.Position) - Box.ScreenToLocal(pointer.Position - pointer.Delta);
        var step = Axis == Axis.Horizontal ? -shift.X : shift.Y;
        var free = Clamp(Position + step) - Clamp(Position);
        var beyond = step - free;
        var resistance = beyond * Overshoot < 0 ? 1 : 1 + (Math.Abs(Overshoot) + Math.Abs(beyond) / 2) / Elasticity;
        (IsDragging, _goal) = (true, null);
        _dragged += step;
        MoveTo(Position + free + beyond / resistance);
    }

    protected internal override void OnPress(Pointer pointer) => (_speed, _goal) = (0, null);

    protected internal override void OnRelease(Pointer pointer)
    {
        (IsDragging, _dragged) = (false, 0);
        if (RestingPlace(Position + _speed / (2 * Friction), 0) is { } place)
        {
            ScrollTo(place, glide: true);
        }
    }

    protected internal override bool OnWheel(float notches)
    {
        var from = _goal ?? Position;
        ScrollTo(RestingPlace(from, -Math.Sign(notches)) ?? from - notches * WheelStep, glide: true);
        return MaxPosition > 0;
    }

    /// <summary>Shows the content at the new <see cref="Position"/>.</summary>
    protected virtual void OnMoved()
    {
    }

    /// <summary>For content that snaps: the resting place nearest to a position, or that many places further on.</summary>
    protected virtual float? RestingPlace(float position, int placesOn) => null;

    /// <summary>Moves the position without disturbing a drag or a glide, for when content before it changed size.</summary>
    protected void Shift(float distance)
    {
        _goal += distance;
        MoveTo(Position + distance);
    }

    private protected override void Attach()
    {
        base.Attach();
        (Box.Clips, Box.Scroller) = (true, this);
    }

    private protected override void Detach()
    {
        base.Detach();
        (IsDragging, _speed) = (false, 0);
    }

    protected override void OnAnimate()
    {
        var seconds = Time.UnscaledDelta;
        if (IsDragging)
        {
            _speed = seconds > 0 ? float.Lerp(_dragged / seconds, _speed, MathF.Exp(-SpeedSmoothing * seconds)) : _speed;
            _dragged = 0;
        }
        else if (_speed != 0)
        {
            MoveTo(Position + _speed * seconds);
            _speed *= MathF.Exp(-(Overshoot == 0 ? Friction : BrakeBeyondEnd) * seconds);
            _speed = Math.Abs(_speed) < RestingSpeed ? 0 : _speed;
        }

        if (!IsDragging && (_goal is not null || Overshoot != 0))
        {
            var end = Clamp(_goal ?? Position);
            var arrived = Math.Abs(end - Position) < RestingDistance;
            _goal = arrived ? null : _goal;
            MoveTo(arrived ? end : float.Lerp(end, Position, MathF.Exp(-GlideRate * seconds)));
        }
    }

    private float Clamp(float position) => Math.Clamp(position, 0, MaxPosition);

    private void MoveTo(float position)
    {
        Position = position;
        OnMoved();
    }
}

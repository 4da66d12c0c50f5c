namespace Velkaro;

/// <summary>An arrow on the player that points its x axis at a target, and goes when the target does.</summary>
/// <remarks>
/// Its pin stands on a ring about the player, and only while the target is out of sight: a pin over a target in view
/// would hide what it points at. A pin that would cover an earlier pin, or a visitor in view, steps outward along its
/// way, and turns aside a little where that leaves the view; its arrow still points at the target.
/// </remarks>
public sealed class TargetIndicator : Behaviour
{
    private const float FadeSeconds = 0.2f;

    /// <summary>The most steps outward that a pin takes along one way.</summary>
    private const int MostSteps = 5;

    /// <summary>The ways a pin tries, in degrees from its target's, nearest first.</summary>
    private static readonly float[] s_turns = [0, 15, -15, 30, -30, 45, -45];

    // Every pin being shown, oldest first.
    private static readonly List<TargetIndicator> s_pins = [];

    private SpriteRenderer[] _pictures = [];
    private DropItemobj? _visitor;
    private Rect _badge;
    private Vector2 _heading, _pinCenter;
    private float _opacity;

    public Transform? Target { get; private set; }

    public Transform? PlayerTr { get; private set; }

    /// <summary>The pin, a child that this turns about the player.</summary>
    public Transform? Pin { private get; init; }

    /// <summary>The radius, in world units, at which a pin stands when nothing is in its way.</summary>
    public float Ring { private get; init; }

    /// <summary>How much farther out, in world units, each step outward takes a pin.</summary>
    public float Step { private get; init; }

    /// <summary>How far inside the view's edge, in world units, a target must be to count as in sight.</summary>
    public float SightMargin { private get; init; }

    /// <summary>How much of the pin shows, from 0 while the target is in sight to 1.</summary>
    public float Opacity => _opacity;

    private float PinRadius => MathF.Max(_badge.Width, _badge.Height) / 2;

    public void InitSetting(Transform target)
    {
        (Target, PlayerTr) = (target, EnemyManager.PlayerBody);
        _visitor = target.SceneObject.Get<DropItemobj>();
    }

    protected override void OnEnable()
    {
        _pictures = [.. SceneObject.GetAllInChildren<SpriteRenderer>()];
        _badge = Pin?.SceneObject.Get<SpriteRenderer>()?.Sprite?.Bounds ?? default;
        _opacity = 0;
        Show();
        s_pins.Add(this);
    }

    protected override void OnDisable() => s_pins.Remove(this);

    protected override void OnLateFrame()
    {
        if (!PlayerTr.IsAlive)
        {
            return;
        }

        if (Target.IsAlive)
        {
            Transform.Position = PlayerTr.DrawPosition;
            var toTarget = Target.Position - Transform.Position;
            _heading = toTarget == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(toTarget);

            var inSight = Camera.Main is { } camera && camera.View.Inflate(-SightMargin).Contains(Target.Position);
            _opacity = Maths.MoveTowards(_opacity, inSight ? 0 : 1, Time.UnscaledDelta / FadeSeconds);
            Show();
            Place();
        }
        else
        {
            PlayerTr = null;
            SceneObject.Destroy();
        }
    }

    private void Show()
    {
        foreach (var picture in _pictures)
        {
            picture.Enabled = _opacity > 0;
            picture.Color = picture.Color with { A = _opacity };
        }
    }

    /// <summary>Stands the pin at the first place along its way, or a little aside, where it covers nothing it must not.</summary>
    private void Place()
    {
        var angle = _heading.Angle;
        var view = Camera.Main?.View.Inflate(-PinRadius);
        foreach (var turn in s_turns)
        {
            for (var step = 0; step <= MostSteps; step++)
            {
                var center = PinCenter(angle + turn, Ring + Step * step, angle);
                if (view?.Contains(center) != false && IsClear(center))
                {
                    StandAt(angle, turn, Ring + Step * step, center);
                    return;
                }
            }
        }

        StandAt(angle, 0, Ring, PinCenter(angle, Ring, angle));
    }

    private Vector2 PinCenter(float way, float radius, float pointing) =>
        Transform.Position + Maths.Direction(way) * radius + _badge.Center.Rotated(pointing);

    private void StandAt(float angle, float turn, float radius, Vector2 center)
    {
        Transform.Rotation = angle + turn;
        Pin?.LocalPosition = new(radius, 0);
        Pin?.LocalRotation = -turn;
        _pinCenter = center;
    }

    /// <summary>Whether a pin there is clear of the HUD, of the pins shown before it and of every visitor.</summary>
    private bool IsClear(Vector2 center)
    {
        if (UIManager.HasInstance && UIManager.Instance.Covers(Rect.Around(center, new(2 * PinRadius))))
        {
            return false;
        }

        var isEarlier = true;
        foreach (var pin in s_pins)
        {
            isEarlier &= pin != this;
            if (isEarlier && pin._opacity > 0 && Vector2.Distance(pin._pinCenter, center) < pin.PinRadius + PinRadius)
            {
                return false;
            }

            if (pin._visitor is { } visitor && visitor.DrawnRect() is var drawn
                && Vector2.Distance(Vector2.Clamp(center, drawn.Min, drawn.Max), center) < PinRadius)
            {
                return false;
            }
        }

        return true;
    }
}

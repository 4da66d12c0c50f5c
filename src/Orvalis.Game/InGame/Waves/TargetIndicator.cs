namespace Velkaro;

/// <summary>An arrow on the player that points its x axis at a target, and goes when the target does.</summary>
/// <remarks>
/// Its pin stands on a ring about the player, and only while the target is out of sight: a pin over a target in view
/// would hide what it points at. Pins that point the same way step outward in the order they came, so none covers another.
/// </remarks>
public sealed class TargetIndicator : Behaviour
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Pins closer in direction than this share a line and must stand apart along it.</summary>
    private static readonly float s_sameWayCosine = MathF.Cos(float.DegreesToRadians(30));

    // Every pin being shown, oldest first.
    private static readonly List<TargetIndicator> s_pins = [];

    private SpriteRenderer[] _pictures = [];
    private Vector2 _heading;
    private float _opacity;

    public Transform? Target { get; private set; }

    public Transform? PlayerTr { get; private set; }

    /// <summary>The pin, a child that this turns about the player.</summary>
    public Transform? Pin { private get; init; }

    /// <summary>The radius, in world units, at which the first pin of a direction stands.</summary>
    public float Ring { private get; init; }

    /// <summary>How much farther out, in world units, each later pin of the same direction stands.</summary>
    public float Step { private get; init; }

    /// <summary>How far inside the view's edge, in world units, a target must be to count as in sight.</summary>
    public float SightMargin { private get; init; }

    /// <summary>How much of the pin shows, from 0 while the target is in sight to 1.</summary>
    public float Opacity => _opacity;

    public void InitSetting(Transform target) => (Target, PlayerTr) = (target, EnemyManager.PlayerBody);

    protected override void OnEnable()
    {
        _pictures = [.. SceneObject.GetAllInChildren<SpriteRenderer>()];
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
            Transform.Rotation = toTarget.Angle;
            _heading = toTarget == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(toTarget);

            var inSight = Camera.Main is { } camera && camera.View.Inflate(-SightMargin).Contains(Target.Position);
            _opacity = Maths.MoveTowards(_opacity, inSight ? 0 : 1, Time.UnscaledDelta / FadeSeconds);
            Show();
            Pin?.LocalPosition = new(Ring + Step * PinsAheadTheSameWay(), 0);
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

    private int PinsAheadTheSameWay()
    {
        var ahead = 0;
        foreach (var pin in s_pins)
        {
            if (pin == this)
            {
                break;
            }

            ahead += pin._opacity > 0 && Vector2.Dot(pin._heading, _heading) > s_sameWayCosine ? 1 : 0;
        }

        return ahead;
    }
}

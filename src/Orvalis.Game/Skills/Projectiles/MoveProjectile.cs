namespace Velkaro;

/// <summary>Flies a projectile along its up axis until its lifetime ends: straight, homing, or out and back to the player.</summary>
public sealed class MoveProjectile : Behaviour
{
    private const float HomingRescanInterval = 0.1f;

    /// <summary>What a homing shot's gain of speed per step itself gains each step.</summary>
    private const float HomingSurge = 0.005f;

    private const float ReturnSpeedFactor = 1.5f;

    private Body _body = null!;
    private EnemyObj? homingTarget;
    private Vector2 _thrownFrom;
    private float speed, lifeTime, homingRescanTimer, _acceleration;
    private bool returnCheck;

    /// <summary>Whether it homes in on the nearest monster.</summary>
    public bool useVelocity { private get; init; }

    /// <summary>The fastest that a homing shot turns, in degrees a second.</summary>
    public float rotateSpeed { private get; init; } = 200;

    public bool returnProjectile { private get; init; }

    /// <summary>How far a returning shot flies before it turns.</summary>
    public float returnRange { private get; init; } = 5;

    /// <summary>How close to the player a returning shot is caught.</summary>
    public float destroyRange { private get; init; } = 0.5f;

    public bool infinityLifetime { private get; init; }

    /// <summary>Whether it explodes when its lifetime ends.</summary>
    public bool useExplosionEffect { private get; init; }

    public static Vector2 GetPosition() => Caster.Position;

    public void InitSetting(float speed, float lifetime) => (this.speed, lifeTime) = (speed, lifetime);

    public void InitSettingMonster(MonsterSkillData data) => InitSetting(data.Speed, data.LifeTime);

    protected override void OnCreate() => _body = Require<Body>();

    protected override void OnEnable()
    {
        (homingTarget, homingRescanTimer, _acceleration, returnCheck) = (null, 0, 0, false);
        (_body.Velocity, _body.AngularVelocity, _thrownFrom) = (Vector2.Zero, 0, GetPosition());
    }

    protected override void OnStep()
    {
        if (useVelocity)
        {
            Home();
        }
        else if (returnCheck)
        {
            ComeBack();
        }
        else
        {
            _body.MoveTo(Transform.Position + Transform.Up * (speed * Time.Step));
            returnCheck = returnProjectile && Vector2.Distance(_thrownFrom, Transform.Position) >= returnRange;
        }
    }

    protected override void OnFrame()
    {
        lifeTime -= Time.Delta;
        if (infinityLifetime || lifeTime > 0)
        {
            return;
        }

        if (useExplosionEffect)
        {
            Require<OnDamage>().GiveDamageToEnemyAndExplosion();
        }

        InGameManager.DespawnOrDestroy(SceneObject);
    }

    private void Home()
    {
        homingRescanTimer -= Time.Step;
        if (homingRescanTimer <= 0 || homingTarget is not { IsActive: true, IsDie: false })
        {
            homingTarget = EnemyManager.Instance.GetCloserEnemyWithTransform(Transform, null, -1);
            homingRescanTimer = HomingRescanInterval;
        }

        if (homingTarget is null)
        {
            return;
        }

        var (up, way) = (Transform.Up, (homingTarget.Transform.Position - Transform.Position).Normalized);
        _acceleration += HomingSurge;
        speed += _acceleration;
        (_body.AngularVelocity, _body.Velocity) = ((up.X * way.Y - up.Y * way.X) * rotateSpeed, up * speed);
    }

    private void ComeBack()
    {
        if (Vector2.Distance(Transform.Position, GetPosition()) <= destroyRange)
        {
            InGameManager.DespawnOrDestroy(SceneObject);
        }
        else
        {
            _body.MoveTo(Maths.MoveTowards(Transform.Position, GetPosition(), speed * ReturnSpeedFactor * Time.Step));
        }
    }
}

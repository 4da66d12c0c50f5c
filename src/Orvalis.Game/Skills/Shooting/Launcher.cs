namespace Velkaro;

/// <summary>The aim of a skill or an option skill that shoots, and every pattern that it can shoot in.</summary>
/// <remarks>A projectile flies along its up axis, so a rotation z sends it toward z + 90.</remarks>
internal sealed class Launcher(SkillFrame owner)
{
    private const int FullTurn = 360;

    public BaseDirectionProjectile? projectileDir { get; private set; }

    private ArmedSkill Skill => owner.Skill;

    /// <summary>The rotation of each shot of a fan that is centred on the aim when its spread is 90.</summary>
    public static float WideFan(float aim, float spread, int index, int count, int gaps) =>
        count > 1 ? aim - 180 + spread / 2 + spread / gaps * index : aim - 90;

    public void TakeAim() => projectileDir = Skill.ProjectileData?.getProjectileType();

    public void FollowStick()
    {
        if (projectileDir is { IsUpdate: true })
        {
            projectileDir.Refresh();
        }
    }

    /// <summary>Aims anew. Without anything to aim at, the direction is zero and its angle 0.</summary>
    public Vector2 GetDir()
    {
        projectileDir?.Refresh();
        return projectileDir?.FaceDir ?? Vector2.Zero;
    }

    /// <summary>Aims anew, and gives the rotation of a shot in that direction.</summary>
    public float GetRotation() => (GetDir().Angle - 90) * (Skill is SkillObjData { GetIsBlast: true } ? -1 : 1);

    /// <summary>Fires the volley if the record's flags ask for a pattern that skills and options share; false if they do not.</summary>
    public bool FireSpecial(int count, float spread)
    {
        switch (Skill.Asset)
        {
            case { IsRotateSkill: true, IsMovingRotate: false }:
                Orbiters(count);
                break;
            case { IsRotateSkill: true }:
                TravellingOrbits(count, spread);
                break;
            case { IsTickDamage: true }:
                Propel(owner.Spawn(Caster.Position, GetRotation())).Require<FieldDamage>().Load(Skill);
                break;
            case { IsWaitEffectSkill: true, IsDoubleLaser: var isDouble }:
                for (var i = isDouble ? 2 : 1; i > 0; i--)
                {
                    Laser();
                }

                break;
            case { IsJoysticNearest: true }:
                Shot(Caster.Position, GetRotation());
                break;
            default:
                return false;
        }

        return true;
    }

    /// <summary>Without a spread, shots that are each aimed anew. With one, a fan that begins half of it beside the aim.</summary>
    public void FirePlain(int count, float spread)
    {
        if (spread == 0)
        {
            owner.MultipleShoot(() => Shot(Caster.Position, GetRotation()));
            return;
        }

        var rotation = GetRotation();
        for (var i = 0; i < Math.Max(count, 1); i++)
        {
            Shot(Caster.Position, count > 1 ? rotation + spread / 2 + spread / (count - 1) * i : rotation);
        }
    }

    /// <summary>A fan of shots that come back, or of thorn spawners.</summary>
    public void FireReturning(int count, float spread, Transform? parent)
    {
        var aim = GetDir().Angle;
        for (var i = 0; i < Math.Max(count, 1); i++)
        {
            var rotation = WideFan(aim, spread, i, count, count - 1);
            var projectile = Propel(InGameManager.Instance.SpawnProjectile(owner.projectilePrefab, parent, Caster.Position, rotation));
            if (Skill.GetIsThornsSkill)
            {
                projectile.Require<CreateProjectileDuration>().InitSetting(Skill, null);
            }
            else
            {
                projectile.Require<OnDamage>().Load(Skill);
            }
        }
    }

    public void Shot(Vector2 from, float rotation) => Propel(owner.Spawn(from, rotation)).Require<OnDamage>().Load(Skill);

    private SceneObject Propel(SceneObject projectile)
    {
        var value = Skill.TotalSkillValue;
        projectile.Require<MoveProjectile>().InitSetting(value.Speed, value.LifeTime);
        return projectile;
    }

    private void Orbiters(int count)
    {
        for (var i = 0; i < count && Caster.Body is { } pivotObject; i++)
        {
            var orbiter = owner.Spawn(pivotObject.Position, pivotObject.Rotation);
            orbiter.Require<OnDamage>().Load(Skill);
            orbiter.Get<RotationObject>()?.SetData(pivotObject, owner.RangeValue, FullTurn / count * i, Skill.TotalSkillValue.LifeTime);
        }
    }

    private void TravellingOrbits(int count, float spread)
    {
        var (aim, spawners) = (GetDir().Angle, Math.Max(count, 1));
        for (var i = 0; i < spawners; i++)
        {
            var centre = Propel(owner.Spawn(Caster.Position, WideFan(aim, spread, i, count, count - 1))).Require<CreateProjectileAngle>();
            centre.InitSetting(Skill, centre.Transform);
            centre.SetAngle(FullTurn / spawners, autoStart: true);
        }
    }

    private void Laser()
    {
        var aim = GetDir();
        var spawner = owner.Spawn(Caster.Position + aim.Normalized, aim.Angle).Require<CreateProjectileForLaser>();
        spawner.Transform.LocalScale = new(Skill.Row.Collision);
        spawner.InitSetting(Skill, null);
        spawner.SetRotation(aim.Angle);
    }
}

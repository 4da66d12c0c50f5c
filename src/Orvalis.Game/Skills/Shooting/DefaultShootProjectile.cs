namespace Velkaro;

/// <summary>The general shooter. Its record's flags choose the pattern.</summary>
public sealed class DefaultShootProjectile : BaseProjectSkill
{
    private const float BabyDragonReach = 1.5f, DragonReach = 2;

    private SceneObject? _wanderer;

    /// <summary>What a summon's shots are aimed at.</summary>
    public Transform? TargetObj { get; init; }

    /// <summary>The width of a fan in degrees; 0 for no fan.</summary>
    public float projectileSpread { get; init; }

    protected override void ActSkill()
    {
        if (!Skill.GetIsPlayerPosition)
        {
            base.ActSkill();
        }
        else if (!InGameManager.IsGameOver)
        {
            MakeProjectile();
        }
    }

    protected override void SpawnProjectile(int rotateOrder)
    {
        if (Launcher.FireSpecial(rotateOrder, projectileSpread))
        {
            return;
        }

        if (Skill.GetIsSummon)
        {
            MultipleShoot(DragonShoot);
        }
        else if (Skill.GetIsPlayerPosition && projectileSpread == 0)
        {
            _wanderer = Spawn(Caster.Position, Transform.Rotation);
            _wanderer.Require<MoveGhostProjectile>().InitSetting(m_skillObj);
            _wanderer.Require<OnDamage>().Load(Skill);
        }
        else
        {
            Launcher.FirePlain(rotateOrder, projectileSpread);
        }
    }

    // A wanderer never expires, and each learning would add another.
    protected override void OnDestroy() => InGameManager.DespawnOrDestroy(_wanderer);

    private void DragonShoot()
    {
        if (TargetObj is not null)
        {
            var way = TargetObj.Position - Transform.Position;
            var reach = m_skillObj.GetIsBabyDragon ? BabyDragonReach : DragonReach;
            Launcher.Shot(Transform.Position + way.Normalized * reach, way.Angle - 90);
        }
    }
}

/// <summary>The general shooter of option skills.</summary>
public sealed class DefaultShootProjectileOptionSkill : BaseProjectOptionSkill
{
    /// <summary>The width of a fan in degrees; 0 for no fan.</summary>
    public float projectileSpread { get; init; }

    protected override void SpawnProjectile(int rotateOrder)
    {
        if (Launcher.FireSpecial(rotateOrder, projectileSpread))
        {
            return;
        }

        if (!Skill.GetIsSummon || projectileSpread == 0)
        {
            Launcher.FirePlain(rotateOrder, projectileSpread);
            return;
        }

        // As many gaps as shots, so that a spread of 360 makes an even ring.
        var aim = Launcher.GetDir().Angle;
        for (var i = 0; i < Math.Max(rotateOrder, 1); i++)
        {
            Launcher.Shot(Transform.Position, Launcher.WideFan(aim, projectileSpread, i, rotateOrder, gaps: rotateOrder));
        }
    }
}

/*
 * Decides whether a volley is fired, and leaves its pattern to SpawnProjectile in the subclasses.
 * The skill and option bases take the same steps, each instance with its own Launcher.
 * InitProjectileData gives that launcher its aim, which the check reads too.
 */
namespace Velkaro;

/// <summary>A skill that fires projectiles.</summary>
public abstract class BaseProjectSkill : BaseSkillObj
{
    protected BaseProjectSkill() => Launcher = new(this);

    protected virtual bool IsSpawnProjectile => EnemyManager.Instance.IsSpawnEnemy;

    private protected Launcher Launcher { get; }

    public override void MakeProjectile()
    {
        // A null aim, as before InitProjectileData, lets the volley go without a monster.
        if (IsSpawnProjectile || Launcher.projectileDir is null)
        {
            ActSound_1();
            SpawnProjectile(ProjectileCount);
        }

        // Outside the check, so options get their turn even when this volley is held back.
        MakeProjectileOption();
    }

    /// <summary>Spawns a volley of that many units.</summary>
    protected abstract void SpawnProjectile(int rotateOrder);

    protected override void InitProjectileData() => Launcher.TakeAim();

    protected override void OnFrame() => Launcher.FollowStick();
}

/// <summary>An option skill that fires projectiles.</summary>
public abstract class BaseProjectOptionSkill : BaseSkillOptionObj
{
    protected BaseProjectOptionSkill() => Launcher = new(this);

    protected virtual bool IsSpawnProjectile => EnemyManager.Instance.IsSpawnEnemy;

    private protected Launcher Launcher { get; }

    public override void MakeProjectile()
    {
        if (IsSpawnProjectile || Launcher.projectileDir is null)
        {
            ActSound_1();
            SpawnProjectile(ProjectileCount);
        }
    }

    /// <summary>Spawns a volley of that many units.</summary>
    protected abstract void SpawnProjectile(int rotateOrder);

    protected override void InitProjectileData() => Launcher.TakeAim();

    /// <summary>
    /// Refreshes only an aim whose IsUpdate is set; others wait for GetDir.
    /// </summary>
    protected override void OnFrame() => Launcher.FollowStick();
}

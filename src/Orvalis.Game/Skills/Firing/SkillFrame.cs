using Velkaro.Skill;

namespace Velkaro;

/// <summary>An object that fires a skill.</summary>
public interface ISkillObj
{
    SpawnType spawnType { get; }
}

/// <summary>What the objects of skills and of option skills share: the skill they fire, and the ways to spawn and pace its shots.</summary>
public abstract class SkillFrame : Behaviour, ISkillObj
{
    /// <summary>The shot, spawner, field or line that it fires.</summary>
    public required Template projectilePrefab { get; init; }

    /// <summary>Set from the moment the object is started.</summary>
    public ArmedSkill Skill { get; protected set; } = null!;

    public SpawnType spawnType => Skill.SpawnType;
    public float RangeValue => Skill.TotalSkillValue.Range;
    public int ProjectileCount => Skill.TotalSkillValue.Amount;
    public int ProjectileId => Skill.ProjectileId;
    public string ProjectileName => Skill.ProjectileName;
    public ISkillSTO STO => Skill.STO;

    /// <summary>Seconds between the units of one volley.</summary>
    public float Delay => Skill.Row.Delay;

    /// <summary>Fires one volley.</summary>
    public abstract void MakeProjectile();

    public void ActSound_1() => Skill.ActSound_1();

    public void ActSound_2() => Skill.ActSound_2();

    public void DeAct() => SceneObject.Active = false;

    /// <summary>Takes a projectile from the pool, under the parent that the skill's row names.</summary>
    internal SceneObject Spawn(Vector2 position, float rotation) =>
        InGameManager.Instance.SpawnProjectile(projectilePrefab, spawnType, position, rotation);

    /// <summary>Releases each unit of a volley: all at once, or one per delay. A new volley may overlap the last.</summary>
    internal void MultipleShoot(Action unit)
    {
        if (Delay > 0)
        {
            StartRoutine(MultipleShootRateTime(unit, Delay));
            return;
        }

        for (var i = 0; i < ProjectileCount; i++)
        {
            unit();
        }
    }

    /// <summary>Prepares the aim.</summary>
    protected abstract void InitProjectileData();

    private IEnumerator<Wait?> MultipleShootRateTime(Action unit, float rateTime)
    {
        for (var i = 0; i < ProjectileCount; i++)
        {
            unit();
            yield return Waits.Get(rateTime);
        }
    }
}

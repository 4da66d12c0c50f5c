using Velkaro.Skill;

namespace Velkaro;

/// <summary>A projectile that releases further projectiles.</summary>
public abstract class BaseProjectilObj : Behaviour
{
    private Transform? _pivot;

    /// <summary>What it releases.</summary>
    public required Template projectilePrefab { private get; init; }

    /// <summary>Its own damage, if it hurts by itself.</summary>
    public OnDamage? onDamage { private get; init; }

    public Transform Pivot => _pivot ?? Transform;

    protected ISkillObjData m_skill { get; private set; } = null!;

    /// <summary>Begins to release.</summary>
    public abstract void MakeProjectile();

    /// <summary>Loads it and sets it going.</summary>
    public virtual void InitSetting(ISkillObjData m_skill, Transform? pivot)
    {
        InitProjectile(m_skill, pivot);
        MakeProjectile();
    }

    protected void InitProjectile(ISkillObjData skillobj, Transform? pivot)
    {
        (m_skill, _pivot) = (skillobj, pivot);
        onDamage?.Load(skillobj);
    }

    /// <summary>Takes one from the pool and arms it with a fresh roll.</summary>
    protected SceneObject Release(Transform? parent, Vector2 position, float rotation)
    {
        var projectile = InGameManager.Instance.SpawnProjectile(projectilePrefab, parent, position, rotation);
        projectile.Require<OnDamage>().Load(m_skill);
        return projectile;
    }
}

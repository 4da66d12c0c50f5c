using Velkaro.Skill;

namespace Velkaro;

/// <summary>Releases one orbiter around its pivot.</summary>
public sealed class CreateProjectileAngle : BaseProjectilObj
{
    private const float radius = 1;

    private SceneObject? _orbiter;
    private float _angle;

    /// <summary>Only loads it; <see cref="SetAngle"/> sets it going.</summary>
    public override void InitSetting(ISkillObjData m_skill, Transform? pivot) => InitProjectile(m_skill, pivot);

    public void SetAngle(float angle, bool autoStart)
    {
        _angle = angle;
        if (autoStart)
        {
            MakeProjectile();
        }
    }

    public override void MakeProjectile()
    {
        _orbiter = Release(Pivot, Pivot.Position, Pivot.Rotation);
        _orbiter.Require<RotationObject>().SetData(Pivot, radius, _angle, m_skill.TotalSkillValue.LifeTime);
    }

    // An orbiter that went into the pool as this object's child would come out with it again.
    protected override void OnDespawned()
    {
        if (_orbiter?.Transform.Parent == Transform)
        {
            InGameManager.DespawnOrDestroy(_orbiter);
        }
    }
}

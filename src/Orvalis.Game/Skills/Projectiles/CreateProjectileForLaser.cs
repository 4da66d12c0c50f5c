using Velkaro.Skill;

namespace Velkaro;

/// <summary>Releases one beam when its charge animation reaches a frame.</summary>
public sealed class CreateProjectileForLaser : BaseProjectilObj
{
    private float facingRotation;

    /// <summary>The charge animation.</summary>
    public required SpriteAnimationController _SAC { private get; init; }

    public required int targetFrame { private get; init; }

    public override void InitSetting(ISkillObjData m_skill, Transform? pivot)
    {
        facingRotation = 0;
        base.InitSetting(m_skill, pivot);
    }

    /// <summary>Aims the beam. The first angle other than 0 holds.</summary>
    public void SetRotation(float rotation) => facingRotation = facingRotation == 0 ? rotation : facingRotation;

    public override void MakeProjectile() => StartRoutine(Shoot());

    private IEnumerator<Wait?> Shoot()
    {
        yield return Waits.Get((float)targetFrame / _SAC.fps);
        var value = m_skill.TotalSkillValue;
        Release(Transform.Parent, Transform.Position, facingRotation).Transform.LocalScale = new(value.Size, value.Collision);
        m_skill.ActSound_1();
    }
}

using Velkaro.Skill;

namespace Velkaro;

/// <summary>Makes a field strike once: when a monster touches it, or just before its time is up.</summary>
public sealed class BombTrigger : Behaviour, ITriggerListener
{
    /// <summary>The fuse ends this early, ahead of the field's own end.</summary>
    private const float FuseMargin = 0.1f;

    private FieldDamage? fieldDamage;
    private ISkillObjData? m_skill;
    private float lifeTime;
    private bool startTimer;

    /// <summary>A child that is switched on by the explosion. The field's end animation must last as long as it plays.</summary>
    public required SceneObject ExplosionEffect { private get; init; }

    public void InitSetting(FieldDamage damage, ISkillObjData m_skill)
    {
        (fieldDamage, this.m_skill, ExplosionEffect.Active) = (damage, m_skill, false);
        SetData(m_skill.TotalSkillValue.LifeTime);
    }

    /// <summary>Lights the fuse.</summary>
    public void SetData(float lifetime)
    {
        (lifeTime, startTimer) = (lifetime, true);
        fieldDamage?.SetTakedamage(false);
    }

    public void Explosion()
    {
        (startTimer, ExplosionEffect.Active) = (false, true);
        fieldDamage?.RigEndAnimation();
        m_skill?.ActSound_2();
        fieldDamage?.TakeDamage();
    }

    public void OnOverlapBegin(Collider other)
    {
        if (startTimer && other.Tag == BattleTags.Enemy)
        {
            Explosion();
        }
    }

    protected override void OnFrame()
    {
        lifeTime -= Time.Delta;
        if (startTimer && lifeTime <= FuseMargin)
        {
            Explosion();
        }
    }
}

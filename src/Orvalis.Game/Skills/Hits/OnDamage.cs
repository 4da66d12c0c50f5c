using Velkaro.Skill;

namespace Velkaro;

/// <summary>Hurts the monsters that a player's projectile touches, with a damage that is rolled once, when it is fired.</summary>
public sealed partial class OnDamage : Behaviour, ITriggerListener
{
    private readonly HashSet<int> tickTargetIds = [];
    private ISkillObjData m_skill = null!;
    private int damage;
    private bool iscri;

    public static int EnemyMask { get; } = 1 << BattleLayers.Enemy | 1 << BattleLayers.EnemyAir;

    /// <summary>Whether it pierces; otherwise its first contact is its last.</summary>
    public bool recycle { private get; init; }

    /// <summary>Whether a contact starts damage over time.</summary>
    public bool isTickDamage { private get; init; }

    /// <summary>Seconds between the ticks of damage over time.</summary>
    public float delay { private get; set; }

    /// <summary>Whether a contact hits all around. A shot that pierces never explodes on contact.</summary>
    public bool explosion { private get; init; }

    /// <summary>Drawn with radius 1, and removes itself.</summary>
    public Template? explosionPrefab { private get; init; }

    /// <summary>Arms it with a fresh roll.</summary>
    public void Load(ISkillObjData skill) => SetDamage(skill, skill.GetDamageCalculate(out var critical), critical);

    public void SetDamage(ISkillObjData skillObjData, int damage, bool iscri)
    {
        (m_skill, this.damage, this.iscri) = (skillObjData, damage, iscri);

        // A beam keeps the length and width that its spawner gave it.
        if (skillObjData.STO.ProjectileName is not ("Laser_Projectile" or "DeathRay_Projectile" or "DoubleLaser_Projectile"
            or "DoubleDeathRay_Projectile" or "Option_Laser_Projectile"))
        {
            Transform.LocalScale = new(skillObjData.TotalSkillValue.Size);
        }
    }

    public void GiveDamageToEnemy(EnemyObj? target) => target?.TakeDamage(m_skill.TotalSkillValue, damage, iscri);

    /// <summary>Hits now and after every delay, wherever the monster goes, for as long as this projectile lasts.</summary>
    public void GiveTickDamageToEnemy(EnemyObj? target)
    {
        if (target is not null && tickTargetIds.Add(target.SceneObject.Id))
        {
            StartRoutine(GiveTickDamage(target));
        }
    }

    public void GiveDamageToEnemyAndExplosion()
    {
        Explosion();
        TakeDagame();
    }

    /// <summary>The sight and sound of the explosion.</summary>
    public void Explosion()
    {
        if (explosionPrefab is not null)
        {
            PassingEffect.Show(explosionPrefab, Transform.Position, m_skill.TotalSkillValue.Size);
        }

        m_skill.ActSound_2();
    }

    /// <summary>Hits every monster within the skill's size.</summary>
    public void TakeDagame()
    {
        var value = m_skill.TotalSkillValue;
        AreaHit.Deliver(Transform.Position, value.Size, EnemyMask, value, damage, iscri);
    }

    public void OnOverlapBegin(Collider other)
    {
        if (other.Tag != BattleTags.Enemy)
        {
            return;
        }

        if (explosion && !recycle)
        {
            GiveDamageToEnemyAndExplosion();
        }
        else if (isTickDamage && !explosion)
        {
            GiveTickDamageToEnemy(EnemyColliderLookup.Get(other));
        }
        else
        {
            GiveDamageToEnemy(EnemyColliderLookup.Get(other));
        }

        if (!recycle)
        {
            InGameManager.DespawnOrDestroy(SceneObject);
        }
    }

    protected override void OnDisable() => tickTargetIds.Clear();

    private IEnumerator<Wait?> GiveTickDamage(EnemyObj target)
    {
        // The body may die and come back from its pool as another monster between two ticks.
        var spawnId = target.ID;
        while (!InGameManager.IsGameOver && target is { IsActive: true, IsDie: false } && target.ID == spawnId)
        {
            GiveDamageToEnemy(target);
            yield return Waits.Get(delay);
        }

        tickTargetIds.Remove(target.SceneObject.Id);
    }
}

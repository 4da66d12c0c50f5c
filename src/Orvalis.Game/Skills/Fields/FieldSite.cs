using Velkaro.Target;

namespace Velkaro;

/// <summary>Where a skill or an option skill that strikes at a point does so, and the permanent field that it may keep there.</summary>
internal sealed class FieldSite(SkillFrame owner)
{
    private FieldDamage? infinityProjectile;
    private bool IsMeteor;

    public SkillFrame Owner => owner;

    public BaseTargetField? targetPosition { get; private set; }

    /// <summary>The parent of lines.</summary>
    public Transform projectileParentTr => targetPosition?.TargetTr() ?? owner.Transform;

    /// <summary>Whether there is a monster to strike, and no permanent field yet.</summary>
    public bool IsOpen => infinityProjectile is null && EnemyManager.Instance.IsSpawnEnemy;

    public void TakeAim() => targetPosition = owner.Skill.ProjectileData?.getFieldProjectileType(owner.RangeValue, out IsMeteor);

    /// <summary>Places a volley of fields. Those that fall start up in the sky, so that they land around the player.</summary>
    public void PlaceFields(bool falls)
    {
        (targetPosition as RandomTarget)?.SetDefaultPosition(falls ? MoveMeteor.Drop : Vector2.Zero);
        owner.MultipleShoot(PlaceField);
    }

    public void Clear() => InGameManager.DespawnOrDestroy(infinityProjectile?.SceneObject);

    private void PlaceField()
    {
        var point = targetPosition!.GetVector3() + (IsMeteor ? Caster.Position : Vector2.Zero);
        var field = infinityProjectile ?? owner.Spawn(point, owner.Transform.Rotation).Require<FieldDamage>();
        field.Load(owner.Skill);
        if (field.IsInfinitySkill)
        {
            infinityProjectile = field;
        }
    }
}

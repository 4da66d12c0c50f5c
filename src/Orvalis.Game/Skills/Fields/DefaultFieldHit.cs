/*
 * Both classes place their volleys through the site and differ in base class and in the projectile
 * names that make a field fall.
 */
namespace Velkaro;

/// <summary>Places damage fields.</summary>
public sealed class DefaultFieldHit : BaseFieldSkill
{
    /// <summary>
    /// Without the enemy flag this is true at once; with it, the base class decides.
    /// </summary>
    protected override bool IsSpawnProjectile => !Skill.GetIsEnemy || base.IsSpawnProjectile;

    protected override void SpawnFiled() => Site.PlaceFields(falls: ProjectileName is "Meteor_Projectile" or "ShootingStar_Projectile");
}

/// <summary>Places the damage fields of an option skill.</summary>
public sealed class DefaultFieldHitOptionSkill : BaseFieldOptionSkill
{
    protected override bool IsSpawnProjectile => !Skill.GetIsEnemy || base.IsSpawnProjectile;

    protected override void SpawnFiled() => Site.PlaceFields(
        falls: ProjectileName is "Option_Meteor_Projectile" or "Option_ShootingStar_Projectile" or "Option_DivineProtection_Projectile");
}

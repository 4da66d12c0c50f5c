namespace Velkaro;

/// <summary>How an option skill behaves, looks and sounds.</summary>
public sealed partial record OptionSkillSTO : SkillAsset
{
    /// <summary>The object that fires the option.</summary>
    public Template? optionObj { get; init; }

    /// <summary>The id of the projectile row that this record stands for.</summary>
    public int optionProjectileId { get; init; }

    /// <summary>Seconds between the main skill's volley and the option's.</summary>
    public float DelayTime { get; init; }

    public float RateTimeDmg { get; init; } = 0.2f;

    public override int ProjectileId => optionProjectileId;

    public bool checkProjectile(OptionSkillData optionSkillData) => optionSkillData.ProjectileId == optionProjectileId;
}

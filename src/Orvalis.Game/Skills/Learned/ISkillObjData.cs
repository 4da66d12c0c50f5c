namespace Velkaro.Skill;

/// <summary>Names the projectile of a skill or an option skill.</summary>
public interface ISkillSTO
{
    int ProjectileId { get; }

    string ProjectileName { get; }
}

/// <summary>All that a shot, a field or a line needs of the skill or option skill that fired it.</summary>
public interface ISkillObjData
{
    /// <summary>The row's numbers with the run's traits applied.</summary>
    SkillValue TotalSkillValue { get; }

    ISkillSTO STO { get; }

    SpawnType SpawnType { get; }

    ProjectileData? ProjectileData { get; }

    void ActSound_1();

    void ActSound_2();

    /// <summary>Rolls the damage of one hit.</summary>
    int GetDamageCalculate(out bool critical);
}

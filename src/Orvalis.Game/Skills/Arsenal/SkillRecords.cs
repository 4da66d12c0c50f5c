namespace Velkaro;

/// <summary>The record of every skill: two for each family, one for levels 1 to 5 and one for the awakened form.</summary>
public static class SkillRecords
{
    public static IReadOnlyList<SkillSTO> All { get; } =
    [
        .. ShotSkills.All(), .. OrbitSkills.All(), .. BeamSkills.All(), .. CompanionSkills.All(), .. ThrownSkills.All(),
        .. FieldSkills.All(), .. LineSkills.All(),
    ];

    public static IReadOnlyList<OptionSkillSTO> Options { get; } = [.. All.SelectMany(skill => skill.optionSkillSTOs).Distinct()];
}

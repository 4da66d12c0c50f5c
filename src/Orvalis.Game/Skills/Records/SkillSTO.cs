namespace Velkaro;

/// <summary>How one form of a skill behaves, looks and sounds.</summary>
public sealed partial record SkillSTO : SkillAsset
{
    /// <summary>The object that fires the skill.</summary>
    public Template? skillObj { get; init; }

    public List<OptionSkillSTO> optionSkillSTOs { get; init; } = [];

    /// <summary>The skill's family: a new skill replaces the learned one with the same number.</summary>
    public int projectileId { get; init; }

    public List<float>? delayTime { get; init; }

    /// <summary>A small summon, whose shots start closer to it.</summary>
    public bool isBabyDragon { get; init; }

    /// <summary>Mirrors the aim left to right.</summary>
    public bool isBlast { get; init; }

    public override int ProjectileId => projectileId;

    public bool IsBabyDragon => isBabyDragon;
    public bool IsBlast => isBlast;

    // Spelled as the records of older builds spell it.
}

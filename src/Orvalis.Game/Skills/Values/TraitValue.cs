namespace Velkaro.Data.Value;

/// <summary>The kind of a trait effect, without its operand: the key of the trait texts.</summary>
public readonly record struct TraitValueType(int traitType, int targetId, int valueType, int operatorType);

/// <summary>One effect of a trait: what it targets, which number it changes, how, and by how much.</summary>
public readonly struct TraitValue(int traittype, int targetid, int valuetype, int operatorid, string value)
{
    public const int sum = 1;
    public const int multiple = 2;
    public const int overwrite = 3;

    public enum TraitType
    {
        Stat = 1,
        SkillGroup = 2,
        Skill = 3,
        AllSkill = 4,
        SkillProjectileGroup = 12,
        SkillProjectileId = 13,
    }

    public TraitValueType LangType { get; } = new(traittype, targetid, valuetype, operatorid);

    public TraitType ActType => (TraitType)LangType.traitType;

    public int TargetId => LangType.targetId;

    /// <summary>A <see cref="StatType"/> for a stat trait, else a <see cref="SkillValueType"/>.</summary>
    public int ValueType => LangType.valueType;

    public int OperatorType => LangType.operatorType;

    public string Value_String { get; } = value;

    public float Value_float => QXUtil.NumberOrZero<float>(Value_String);

    public int Value_int => QXUtil.NumberOrZero<int>(Value_String);

    public bool IsStatBuff() => ActType == TraitType.Stat;

    public bool IsSkillBuff(SkillData skill) => ActType switch
    {
        TraitType.Stat => false,
        TraitType.AllSkill => true,
        TraitType.SkillGroup or TraitType.SkillProjectileGroup => skill.SkillGroup == TargetId,
        _ => skill.id == TargetId,
    };

    /// <summary>The stats with this effect applied.</summary>
    public StatValue CalculateValue(StatValue origin)
    {
        StatValue difference = default;
        if (IsStatBuff())
        {
            difference.AddValue(ValueType, Value_String);
        }

        switch (OperatorType)
        {
            case sum:
                origin += difference;
                break;
            case multiple:
                origin.MultipleValue(ValueType, Value_String);
                break;
            case overwrite:
                origin[(StatType)ValueType] = difference[(StatType)ValueType];
                break;
        }

        return origin;
    }
}

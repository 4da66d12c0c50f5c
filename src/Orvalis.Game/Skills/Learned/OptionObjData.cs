namespace Velkaro;

/// <summary>A further attack that follows each volley of a learned skill. Traits do not change it.</summary>
public sealed partial class OptionObjData(OptionSkillSTO dataAsset, OptionSkillData optionSkillData, SkillObjData data)
    : ArmedSkill(optionSkillData, dataAsset)
{
    /// <summary>The skill that it follows.</summary>
    public SkillObjData skillObjData => data;

    public OptionSkillSTO OptionSkillSTO => dataAsset;
    public ISkillData Data => Row;
    public int ProjectileCount => 1;
    public float Range => Row.Range;

    public Template? GetOptionSkillObj() => dataAsset.optionObj;
}

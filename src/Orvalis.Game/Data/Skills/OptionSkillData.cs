namespace Velkaro.Data;

/// <summary>A further attack that a skill can carry.</summary>
public sealed class OptionSkillData(JSONObject row) : BaseSkillData(row);

/// <summary>The option skills by id.</summary>
public sealed class OptionSkillTable : BaseVKTable<OptionSkillData>
{
    public override string tableName => "202_optionSkill";

    protected override OptionSkillData jsontoData(JSONObject row) => new(row);
}

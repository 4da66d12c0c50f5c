/*
 * Adds an icon, a level and a value type to the shared skill values. Each level is a row with its
 * own id, so GetData takes the id of a level.
 */
namespace Velkaro.Data;

/// <summary>One level of one skill.</summary>
public sealed class SkillData(JSONObject row) : BaseSkillData(row)
{
    public string Icon { get; private set; } = "";
    public int LV { get; private set; }
    public int skillvalueType { get; private set; }

    protected override void SetData(JSONObject row)
    {
        // Fills the combat values that BaseSkillData exposes; without it only the three columns
        // below would be read.
        base.SetData(row);
        Icon = row.GetString("icon", "");
        LV = row.GetInt("level");
        skillvalueType = row.GetInt("skillvalueType");
    }
}

/// <summary>The player's skills, a row per level.</summary>
public sealed class SkillTable : BaseVKTable<SkillData>
{
    public override string tableName => "201_skill";

    protected override SkillData jsontoData(JSONObject row) => new(row);
}

/*
 * Holds the monsters' attacks, which keep their own plain columns instead of the SkillValue that
 * player skills use. A row refers to its projectile by id only, and the projectile's data is
 * fetched from ProjectilTable when asked for. GetMonsterSkillLists turns a monster's list of
 * attack ids into rows.
 */
namespace Velkaro.Data;

/// <summary>One attack of a monster.</summary>
public sealed class MonsterSkillData(JSONObject row) : BaseVKData(row)
{
    /// <summary>1 melee, 2 shot, 3 charge.</summary>
    public int Type { get; private set; }

    public int TargetValue { get; private set; }
    public int projectileId { get; private set; }
    public float CoolTime { get; private set; }
    public int DamageAtk { get; private set; }
    public int Amount { get; private set; }
    public float Angle { get; private set; }
    public float Range { get; private set; }
    public float Speed { get; private set; }
    public float LifeTime { get; private set; }

    /// <summary>
    /// Looked up on each read and possibly null, so callers must check it before use.
    /// </summary>
    public ProjectileData? ProjectileData => ProjectilTable.GetData(projectileId);

    protected override void SetData(JSONObject row)
    {
        // The kind of attack comes from the column targetType, not from one called type.
        Type = row.GetInt("targetType");
        TargetValue = row.GetInt("targetValue");
        projectileId = row.GetInt("projectileId");
        CoolTime = row.GetFloat("coolTime");
        DamageAtk = row.GetInt("damageAtk");
        Amount = row.GetInt("amount");
        Angle = row.GetFloat("angle");
        Range = row.GetFloat("range");
        Speed = row.GetFloat("speed");
        LifeTime = row.GetFloat("lifeTime");
    }
}

/// <summary>The monsters' attacks by id.</summary>
public sealed class MonsterSkillTable : BaseVKTable<MonsterSkillData>
{
    public override string tableName => "204_monsterSkill";

    /// <summary>
    /// A null list of ids is accepted and passed on to GetAll.
    /// </summary>
    public static List<MonsterSkillData> GetMonsterSkillLists(IEnumerable<int>? ids) => GetAll(ids);

    protected override MonsterSkillData jsontoData(JSONObject row) => new(row);
}

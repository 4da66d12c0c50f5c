/*
 * Gives skills and option skills one shared set of combat values. SetData reads the spawn type and
 * the delay itself and lets SkillValue read the rest; the properties below only forward to that
 * value. A subclass that overrides SetData must call the base method, as SkillData does, or these
 * values stay at their defaults.
 */
namespace Velkaro.Data;

/// <summary>What the rows of skills and of option skills share.</summary>
public abstract class BaseSkillData(JSONObject row) : BaseVKData(row), ISkillData
{
    /// <summary>
    /// AddValue fills this struct in place, so the field must not become readonly: the call would
    /// then change a temporary copy and the values would be lost.
    /// </summary>
    private SkillValue _value;

    public SpawnType SpawnType { get; private set; }

    /// <summary>Seconds between the shots of one volley; 0 fires them together.</summary>
    public float Delay { get; private set; }

    /// <summary>
    /// Resolved by id on each read, so the projectile table must be loaded by then; the result can
    /// be null.
    /// </summary>
    public ProjectileData? ProjectileData => ProjectilTable.GetData(ProjectileId);

    public SkillValue SkillValue => _value;
    public int SkillGroup => _value.SkillGroup;
    public int OptionSkill_1 => _value.OptionSkill_1;
    public int OptionSkill_2 => _value.OptionSkill_2;
    public int OptionSkill_3 => _value.OptionSkill_3;
    public int ProjectileId => _value.ProjectileId;
    public float Size => _value.Size;
    public int Amount => _value.Amount;
    public float Collision => _value.Collision;
    public float CoolTime => _value.CoolTime;
    public int DamageAtk => _value.DamageAtk;
    public int DamageHp => _value.DamageHp;
    public int CoreDamage => _value.CoreDamage;
    public int Critical => _value.Critical;
    public int CriticalDamge => _value.CriticalDamge;
    public float KnockbackValue => _value.KnockbackValue;
    public float SturnTime => _value.SturnTime;
    public int FreezeRate => _value.FreezeRate;
    public float FreezeTime => _value.FreezeTime;
    public int SlowValue => _value.SlowValue;
    public float SlowTime => _value.SlowTime;
    public float Speed => _value.Speed;
    public float LifeTime => _value.LifeTime;
    public float RateTime => _value.RateTime;
    public float Range => _value.Range;

    protected override void SetData(JSONObject row)
    {
        SpawnType = (SpawnType)row.GetInt("spawnType");
        Delay = row.GetFloat("delay");
        _value.AddValue(row);
    }
}

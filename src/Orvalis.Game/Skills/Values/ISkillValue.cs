namespace Velkaro.Data;

/// <summary>The numbers of a skill. Chances and damage factors are in ten-thousandths, times in seconds.</summary>
public interface ISkillValue
{
    int SkillGroup { get; }
    int OptionSkill_1 { get; }
    int OptionSkill_2 { get; }
    int OptionSkill_3 { get; }
    int ProjectileId { get; }
    float Size { get; }
    int Amount { get; }
    float Collision { get; }
    float CoolTime { get; }
    int DamageAtk { get; }
    int DamageHp { get; }
    int CoreDamage { get; }
    int Critical { get; }
    int CriticalDamge { get; }
    float KnockbackValue { get; }
    float SturnTime { get; }
    int FreezeRate { get; }
    float FreezeTime { get; }
    int SlowValue { get; }
    float SlowTime { get; }
    float Speed { get; }
    float LifeTime { get; }
    float RateTime { get; }
}

/// <summary>A row that holds a whole <see cref="Value.SkillValue"/>.</summary>
public interface ISkillData : ISkillValue
{
    SkillValue SkillValue { get; }
}

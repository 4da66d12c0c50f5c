using Velkaro.Skill;

namespace Velkaro;

/// <summary>What a learned skill and an option skill share: a table row, a record, and the damage roll.</summary>
public abstract partial class ArmedSkill(BaseSkillData row, SkillAsset asset) : Nullable, ISkillObjData, ISkillSTO
{
    /// <summary>Rates and factors are stored in ten-thousandths.</summary>
    public const float percentValue = 0.0001f;

    protected SkillValue totalskillValue = row.SkillValue;

    public BaseSkillData Row => row;

    public SkillAsset Asset => asset;

    public SkillValue TotalSkillValue => totalskillValue;

    public ISkillSTO STO => asset;

    public SpawnType SpawnType => row.SpawnType;

    public ProjectileData? ProjectileData { get; } = row.ProjectileData;

    public int ProjectileId => asset.ProjectileId;
    public string ProjectileName => asset.prefabName;
    public string? SoundName => asset.SoundName;
    public string? SoundName_2 => asset.SoundName_2;

    public bool GetIsEnemy => asset.IsEnemy;
    public bool GetIsThornsSkill => asset.IsThornsSkill;
    public bool GetIsSummon => asset.IsSummonSkill;
    public bool GetIsPlayerPosition => asset.IsPlayerPositon;

    /// <summary>The damage of one hit. A critical's multiplier is the whole factor, not a bonus on top of 1.</summary>
    public static int Roll(in StatValue player, in SkillValue skill, out bool critical)
    {
        // Dividing keeps round figures round: 0.0001 has no exact binary form, and a product just short of 100 would floor to 99.
        var damage = ((double)player.HP * skill.DamageHp + (double)player.ATK * skill.DamageAtk) / Util.FullRate;
        critical = Rng.Value < (player.Critical + skill.Critical) * percentValue;
        if (critical)
        {
            damage = damage * (player.CriticalDamage + skill.CriticalDamge) / Util.FullRate;
        }

        return (int)Math.Clamp(Math.Floor(damage + skill.CoreDamage), 0, int.MaxValue);
    }

    public int GetDamageCalculate(out bool critical) => Roll(Caster.Stats, totalskillValue, out critical);

    public void ActSound_1() => asset.ActSound_1();

    public void ActSound_2() => asset.ActSound_2();
}

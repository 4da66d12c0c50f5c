/*
 * Exposes an attack's numbers, cooldown state and transform for reading only; MonsterBaseSkillObj
 * answers from its skill row and timer.
 */
namespace Velkaro.MonsterSkill;

/// <summary>The numbers of a monster's attack.</summary>
public interface IMonsterSKillObjData
{
    int SkillType { get; }

    float Range { get; }

    int AttackDMG { get; }

    float Cooltime { get; }

    string ProjectileName { get; }

    int Amount { get; }

    float Angle { get; }

    bool IsCool { get; }

    Transform GetTransform();
}

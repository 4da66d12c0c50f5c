namespace Velkaro;

/// <summary>Fires an aimed shot and a fan together, by a boss's first skill row, until the run is over. No boss carries it yet.</summary>
public sealed class BossPattern : Behaviour
{
    public Template? projectilePrefab { get; init; }

    public void InitSetting(MonsterData data)
    {
        if (data.GetMonsterSkillList() is [var skill, ..])
        {
            StartRoutine(DefaultShootPattern(skill));
            StartRoutine(CircleFirePattern(skill));
        }
    }

    private IEnumerator<Wait?> DefaultShootPattern(MonsterSkillData skill) => Repeat(skill, 1);

    private IEnumerator<Wait?> CircleFirePattern(MonsterSkillData skill) => Repeat(skill, skill.Amount);

    private IEnumerator<Wait?> Repeat(MonsterSkillData skill, int amount)
    {
        while (!InGameManager.IsGameOver)
        {
            DefaultMonsterShoot.Fire(projectilePrefab, Transform.Position, skill, amount, skill.DamageAtk);
            yield return Waits.Get(skill.CoolTime);
        }
    }
}

namespace Velkaro;

/// <summary>Holds a monster's attacks and lets each act every frame, until the run is over.</summary>
public sealed class MosterSkillSlotObj : Behaviour
{
    private readonly List<MonsterBaseSkillObj> _skillDataList = [];

    // Most of a crowd is only waiting for a cooldown, which needs no visit every frame.
    private float _waited, _quietSeconds;

    public void InitData(EnemyObj enemy, IEnumerable<MonsterSkillData> monsterSkillDatas, MonsterData data)
    {
        _skillDataList.Clear();
        (_waited, _quietSeconds) = (0, 0);
        foreach (var row in monsterSkillDatas)
        {
            if (MonsterSkillFactory.GetMonsterBaseSkill(row) is { } skill)
            {
                skill.setData(enemy, row, data);
                _skillDataList.Add(skill);
            }
        }
    }

    protected override void OnFrame()
    {
        if ((_waited += Time.Delta) < _quietSeconds || InGameManager.IsGameOver)
        {
            return;
        }

        _quietSeconds = float.PositiveInfinity;
        foreach (var skill in _skillDataList)
        {
            skill.Update(_waited);
            skill.Act();
            _quietSeconds = MathF.Min(_quietSeconds, skill.QuietSeconds);
        }

        _waited = 0;
    }

    protected override void OnDisable() => _skillDataList.ForEach(static skill => skill.Cancel());
}

/// <summary>Makes the attack that a row's target type names.</summary>
public static class MonsterSkillFactory
{
    private const int Melee = 1, Shoot = 2, Charge = 3;

    public static MonsterBaseSkillObj? GetMonsterBaseSkill(MonsterSkillData data) => data.Type switch
    {
        Melee => new DefaultMonsterMeleeHit(),
        Shoot => new DefaultMonsterShoot(),
        Charge => new DefaultMonsterCharge(),
        _ => null,
    };
}

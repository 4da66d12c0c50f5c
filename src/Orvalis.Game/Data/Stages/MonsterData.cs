namespace Velkaro.Data;

/// <summary>A kind of monster: its body, its attacks and what it leaves behind.</summary>
public sealed class MonsterData(JSONObject row) : BaseVKStatModelData(row)
{
    public const int C_BOSS = 2;

    private int[]? monsterSkillIds;
    private int[]? dropidlist;
    private List<MonsterDropData>? _drops;

    /// <summary>1 normal, 2 boss, 3 treasure frog, 4 flying, 5 reaper.</summary>
    public int Type { get; private set; }

    public int KillScore { get; private set; }
    public int Exp { get; private set; }

    public bool IsBoss() => Type == C_BOSS;

    public List<MonsterSkillData> GetMonsterSkillList() => MonsterSkillTable.GetMonsterSkillLists(monsterSkillIds);

    /// <summary>Kept after the first call, since every kill asks.</summary>
    public IReadOnlyList<MonsterDropData> GetDropList() => _drops ??= MonsterDropTable.GetDropList(dropidlist);

    protected override void SetData(JSONObject row)
    {
        base.SetData(row);
        Type = row.GetInt("type");
        KillScore = row.GetInt("killScore");
        Exp = row.GetInt("exp");
        monsterSkillIds = IntList(row, "monsterSkillIds");
        dropidlist = IntList(row, "dropList");
    }
}

/// <summary>The monsters by id.</summary>
public sealed class MonsterTable : BaseVKTable<MonsterData>
{
    public override string tableName => "102_monster";

    protected override MonsterData jsontoData(JSONObject row) => new(row);
}

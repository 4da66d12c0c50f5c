namespace Velkaro.Data;

/// <summary>One wave: how long it runs, and how often it spawns how many of which monsters. Times are in seconds.</summary>
public sealed partial class WaveMonstersData(JSONObject row) : BaseVKData(row), ITableRandom
{
    private int[] monsterIds = [];
    private int[] monsterRates = [];

    public int MonsterGroup { get; private set; }
    public int RespwanType { get; private set; }
    public int MinAmount { get; private set; }
    public int MaxAmount { get; private set; }
    public float StartTime { get; private set; }

    /// <summary>How long the wave runs, counted from its own start.</summary>
    public float EndTime { get; private set; }

    public float RespawnTime { get; private set; }
    public float LifeTime { get; private set; }
    public Term TextLang { get; private set; } = new("");
    public string NotiEffectName { get; private set; } = "";
    public float totalRateValue { get; private set; }

    public bool IsNoti => NotiEffectName.Length > 0;

    public bool IsBoss => NotiEffectName == "BossAlarmPopup";

    public bool IsWarning => IsBoss || NotiEffectName is "AlarmPopup_red" or "MonsterWaveAlarmPopup";

    /// <summary>Draws the number of monsters of one burst.</summary>
    public int GetAmount() => Rng.Range(MinAmount, MaxAmount + 1);

    /// <summary>Draws a position in <see cref="GetMonsterIds"/>.</summary>
    public int GetRateIndex() => Util.GetRandomRateIndex(monsterRates, totalRateValue, this);

    public List<MonsterData> GetMonsterIds() => MonsterTable.GetAll(monsterIds);

    protected override void SetData(JSONObject row)
    {
        MonsterGroup = row.GetInt("monsterGroup");
        RespwanType = row.GetInt("respawnType");
        MinAmount = row.GetInt("monsterMinAmount");
        MaxAmount = row.GetInt("monsterMaxAmount");
        StartTime = row.GetFloat("startTime");
        EndTime = row.GetFloat("endTime");
        RespawnTime = row.GetFloat("respawnTime");
        LifeTime = row.GetFloat("lifeTime");
        TextLang = new Term(row.GetString("textLang", ""));
        NotiEffectName = row.GetString("notiEffectName", "");
        monsterIds = IntList(row, "monsterIds") ?? throw new FormatException($"Wave {id} has no monsterIds.");
        monsterRates = IntList(row, "monsterRates") ?? throw new FormatException($"Wave {id} has no monsterRates.");
        totalRateValue = monsterRates.Sum();
    }
}

/// <summary>The waves of each wave group, in the order in which they run.</summary>
public sealed class WaveMonstersTable : BaseVKTableDict<int, WaveMonstersData>
{
    public override string tableName => "302_waveMonsters";

    /// <summary>The table's own list.</summary>
    public static List<WaveMonstersData>? GetMonsterGroupList(int group) => dictData.GetValueOrDefault(group);

    /// <summary>A copy of the list, which the caller may use up.</summary>
    public static List<WaveMonstersData> GetMonsterGroupListWithRespawnGroupo(int group) => [.. GetMonsterGroupList(group) ?? []];

    public static WaveMonstersData? GetData(int id) =>
        dictData.Values.SelectMany(waves => waves).FirstOrDefault(wave => wave.id == id);

    protected override WaveMonstersData GetData_Json(JSONObject row) => new(row);

    protected override int GetKey_Data(WaveMonstersData row) => row.MonsterGroup;
}

namespace Velkaro.Data;

/// <summary>Base of the rows that describe a body: a model, and the stats of a base-stat row (all 0 without one).</summary>
public abstract class BaseVKStatModelData(JSONObject row) : BaseVKData(row), IStatData, IModelData
{
    private StatData? _stat;

    public int statDataID { get; private set; }

    /// <summary>The rig of a character; the pooled template of a monster.</summary>
    public string Model { get; private set; } = "";

    public string Skin { get; private set; } = "";
    public string Icon { get; private set; } = "";

    public StatData? statData => _stat ??= statDataID > 0 ? StatTable.GetData(statDataID) : null;

    public StatValue Value => statData?.Value ?? default;
    public int ATK => statData?.ATK ?? 0;
    public int HP => statData?.HP ?? 0;
    public int Life => statData?.Life ?? 0;
    public int StartGold => statData?.StartGold ?? 0;
    public int ReRoll => statData?.ReRoll ?? 0;
    public int StartExp => statData?.StartExp ?? 0;
    public float Speed => statData?.Speed ?? 0;
    public float Scale => statData?.Scale ?? 0;
    public float Critical => statData?.Critical ?? 0;
    public float CriticalDamage => statData?.CriticalDamage ?? 0;
    public float GoldPercent => statData?.GoldPercent ?? 0;
    public float ExpPercent => statData?.ExpPercent ?? 0;
    public float MargnetRange => statData?.MargnetRange ?? 0;

    protected override void SetData(JSONObject row)
    {
        statDataID = row.GetInt("baseStat");
        Model = row.GetString("model", "");
        Skin = row.GetString("skin", "");
        Icon = row.GetString("icon", "");
    }
}

/*
 * Wraps one StatValue read from a row, exposes its stats by name and formats them for display;
 * BaseVKStatModelData looks rows up in StatTable by id and forwards to these properties.
 */
namespace Velkaro.Data;

/// <summary>One set of base stats, which characters and monsters name by id.</summary>
public sealed class StatData(JSONObject row) : BaseVKData(row), IStatData
{
    private StatValue _value;

    public StatValue Value => _value;
    public int ATK => _value.ATK;
    public int HP => _value.HP;
    public int Life => _value.Life;
    public int StartGold => _value.StartGold;
    public int ReRoll => _value.ReRoll;
    public int StartExp => _value.StartExp;
    public float Speed => _value.Speed;
    public float Scale => _value.Scale;
    public float Critical => _value.Critical;
    public float CriticalDamage => _value.CriticalDamage;
    public float GoldPercent => _value.GoldPercent;
    public float ExpPercent => _value.ExpPercent;
    public float MargnetRange => _value.MargnetRange;

    /// <summary>One stat as screens show it.</summary>
    public string GetValueStr(StatType type)
    {
        switch (type)
        {
            case StatType.Atk or StatType.HP or StatType.StartGold or StatType.ReRoll or StatType.StartExp:
                return Util.NumberSymbol((long)_value[type]);
            case StatType.Speed or StatType.Scale:
                return ((float)_value[type]).ToString(Localization.Culture);
            // The range follows the numeric order of StatType and takes what the cases above
            // leave, so a member added between Life and MargnetRange shows as a percentage unless
            // it gets a case of its own.
            case >= StatType.Life and <= StatType.MargnetRange:
                // The 0% format multiplies by 100 and rounds to a whole number, so a stat equal to
                // FullRate reads as 100%.
                return (_value[type] / Util.FullRate).ToString("0%", Localization.Culture);
            default:
                Log.Error("Stat type value error");
                return "";
        }
    }

    protected override void SetData(JSONObject row) => _value = new StatValue(row);
}

/// <summary>The base stats by id.</summary>
public sealed class StatTable : BaseVKTable<StatData>
{
    public override string tableName => "103_baseStat";

    protected override StatData jsontoData(JSONObject row) => new(row);
}

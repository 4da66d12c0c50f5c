namespace Velkaro.Data;

/// <summary>The text of one kind of trait effect.</summary>
public sealed class TraitLangData(JSONObject row) : BaseVKData(row)
{
    private const int AsItIs = 1;
    private const int FactorAsPercent = 2;
    private const int RateAsPercent = 3;

    public TraitValueType LangType { get; private set; }

    /// <summary>A term whose text has one placeholder, for the number.</summary>
    public string langKey { get; private set; } = "";

    public int langValueType { get; private set; }

    public string GetString(float value)
    {
        float? shown = langValueType switch
        {
            AsItIs => value,
            FactorAsPercent => MathF.Abs(1 - value) * 100,
            RateAsPercent => value / Util.FullRate * 100,
            _ => null,
        };
        if (shown is not { } number)
        {
            Log.Error($"AbilityLangData Error {langKey} , value = {value}");
            return "";
        }

        // Rounded, or a factor of 1.2 would show as 20.000004.
        return Localization.Get(langKey, MathF.Round(number, digits: 3));
    }

    protected override void SetData(JSONObject row)
    {
        LangType = new(row.GetInt("traitType"), row.GetInt("targetId"), row.GetInt("valeType"), row.GetInt("operatorType"));
        langKey = row.GetString("langKey", "");
        langValueType = row.GetInt("langValueType");
    }
}

/// <summary>The texts of the trait effects. Only the game's own copy is ever read.</summary>
public sealed class TraitLangDataTable : BaseVKTableWithKey<TraitLangData, TraitValueType>
{
    public override string tableName => "TraitLang";

    public static TraitLangData? GetLangData(TraitValueType key) => GetData(key);

    public void LoadLocalTable() => LoadLocalFile(tableName);

    protected override TraitLangData jsontoData(JSONObject row) => new(row);

    protected override TraitValueType getKey(TraitLangData row) => row.LangType;
}

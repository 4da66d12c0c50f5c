/*
 * Turns a table row with parallel columns into a list of effects, where position i of each list
 * describes effect i; SetData checks the lists against each other before it joins them, so a bad
 * row throws instead of giving a partly filled trait.
 */
namespace Velkaro.Data;

/// <summary>A trait: one or more passive effects on the player's stats or skills.</summary>
public sealed class TraitData(JSONObject row) : BaseVKData(row), IGrade, IModelData
{
    public int Grade { get; private set; }
    public string Icon { get; private set; } = "";
    public List<TraitValue> TraitList { get; private set; } = [];

    public string Model => "";

    public string Skin => "";

    /// <summary>The description of <paramref name="next"/>, or else of this trait.</summary>
    public string GetDescript(TraitData? next = null) => (next ?? this).descript;

    protected override void SetData(JSONObject row)
    {
        Grade = row.GetInt("grade");
        Icon = row.GetString("icon", "");
        int[] types = IntList(row, "traitTypes") ?? [];
        int[] targets = IntList(row, "targetIds") ?? [];
        int[] valueTypes = IntList(row, "valeTypes") ?? [];
        int[] operators = IntList(row, "operatorTypes") ?? [];
        string[] values = Util.GetStringtoStrtingArray(row.GetString("values"), '/') ?? [];

        int[] lengths = [targets.Length, valueTypes.Length, operators.Length, values.Length];
        // The number of types sets the number of effects, and surplus entries in the other lists
        // are ignored: 2 types with 3 values give 2 effects, while 2 types with 1 value throw.
        // Emptiness is tested first because Min throws on an empty array.
        if (types is [] || types.Min() <= 0 || lengths.Min() < types.Length)
        {
            Log.Error($"Error = {row}");
            throw new FormatException($"Trait {id} needs a type above 0, a target, a value type, an operator and a value per effect.");
        }

        TraitList = [.. types.Select((type, i) => new TraitValue(type, targets[i], valueTypes[i], operators[i], values[i]))];
    }
}

/// <summary>The traits by id.</summary>
public sealed class TraitTable : BaseVKTable<TraitData>
{
    public override string tableName => "211_trait";

    protected override TraitData jsontoData(JSONObject row) => new(row);
}

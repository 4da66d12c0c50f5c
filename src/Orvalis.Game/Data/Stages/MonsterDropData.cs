namespace Velkaro.Data;

/// <summary>Something that a killed monster can leave behind.</summary>
public sealed class MonsterDropData(JSONObject row) : BaseVKData(row), IGetValue
{
    public ItemType DropType { get; private set; }

    /// <summary>-1 marks a drop without a value.</summary>
    public float MinValue { get; private set; }

    public float MaxValue { get; private set; }
    public string Icon { get; private set; } = "";
    public string PrefabName { get; private set; } = "";
    public string Skin { get; private set; } = "";

    /// <summary>2 keeps the drop from being pulled by a magnet.</summary>
    public int Magnetic { get; private set; }

    public float GetValue() => Rng.Range(MinValue, MaxValue);

    protected override void SetData(JSONObject row)
    {
        DropType = (ItemType)row.GetInt("type");
        MinValue = row.GetFloat("typeMinValue");
        MaxValue = row.GetFloat("typeMaxValue");
        Icon = row.GetString("icon", "");
        PrefabName = row.GetString("prefabName", "");
        Skin = row.GetString("skin", "");
        Magnetic = row.GetInt("magnetic");
    }
}

/// <summary>The kinds of drop by id.</summary>
public sealed class MonsterDropTable : BaseVKTable<MonsterDropData>
{
    public override string tableName => "MonsterDrop";

    public static List<MonsterDropData> GetDropList(IEnumerable<int>? ids) => GetAll(ids);

    protected override MonsterDropData jsontoData(JSONObject row) => new(row);
}

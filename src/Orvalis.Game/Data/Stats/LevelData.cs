namespace Velkaro.Data;

/// <summary>One level of a run's experience curve.</summary>
public sealed class LevelData(JSONObject row) : BaseVKData(row)
{
    /// <summary>A note for designers: the order of the rows makes the curve.</summary>
    public int Level { get; private set; }

    /// <summary>The experience needed to leave this level.</summary>
    public int Exp { get; private set; }

    protected override void SetData(JSONObject row)
    {
        Level = row.GetInt("level");
        Exp = row.GetInt("exp");
    }
}

/// <summary>The experience curve of a run.</summary>
public sealed class LevelTable : BaseVKTable<LevelData>
{
    public override string tableName => "004_level";

    public static List<LevelData> GetList() => [.. Rows];

    protected override LevelData jsontoData(JSONObject row) => new(row);
}

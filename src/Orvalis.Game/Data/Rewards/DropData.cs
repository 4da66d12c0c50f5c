/*
 * Holds rows that each describe a set of possible drops, where index i of Drop, AmountMin,
 * AmountMax and Rate describes one drop. Init fills all four from the row.
 */
namespace Velkaro.QX;

/// <summary>A list of drops; the four lists run in parallel.</summary>
public sealed class DropData : VKEntity
{
    public int Type { get; private set; }
    public int[]? Drop { get; private set; }
    public int[]? AmountMin { get; private set; }
    public int[]? AmountMax { get; private set; }
    public float[]? Rate { get; private set; }

    public override void Init(JSONObject row)
    {
        base.Init(row);
        Type = row.GetInt("Type");
        Drop = QXUtil.ParseIntList(row, "Drop");
        AmountMin = QXUtil.ParseIntList(row, "AmountMin");
        AmountMax = QXUtil.ParseIntList(row, "AmountMax");
        // Rates are split on '/', which is passed explicitly here, and must keep the order of the
        // Drop column.
        Rate = QXUtil.ParseFloatList(row, "Rate", '/');
    }
}

/// <summary>The drop lists.</summary>
public sealed class DropTable : ListTable<DropData>
{
    public override string tableName => "Drops";
}

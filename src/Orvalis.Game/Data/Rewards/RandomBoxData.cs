namespace Velkaro.QX;

/// <summary>One outcome of a box group.</summary>
public sealed class RandomBoxData : VKEntity
{
    public int Group { get; private set; }

    /// <summary>The group in which the draw goes on; negative for none.</summary>
    public int SubGroup { get; private set; }

    public int DropID { get; private set; }
    public string BoxSkin { get; private set; } = "";
    public int AmountMin { get; private set; }
    public int AmountMax { get; private set; }
    public int Rate { get; private set; }

    public override void Init(JSONObject row)
    {
        base.Init(row);
        Group = row.GetInt("Group");
        SubGroup = row.GetInt("SubGroup");
        DropID = row.GetInt("DropID");
        BoxSkin = row.GetString("BoxSkin", "");
        AmountMin = row.GetInt("AmountMin");
        AmountMax = row.GetInt("AmountMax");
        Rate = row.GetInt("Rate");
    }
}

/// <summary>The contents of the box groups.</summary>
public sealed partial class RandomBoxTable : ListTable<RandomBoxData>
{
    public override string tableName => "RandomBoxs";
}

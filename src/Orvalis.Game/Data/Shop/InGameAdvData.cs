namespace Velkaro.QX;

/// <summary>The price that the server takes for a revive or a reroll in a run. The id is the kind of purchase.</summary>
public sealed class InGameAdvData : VKEntity
{
    public WealthType CostID { get; private set; }

    public int CostValue { get; private set; }

    public override void Init(JSONObject row)
    {
        base.Init(row);
        CostID = (WealthType)row.GetInt("CostID");
        CostValue = row.GetInt("CostValue");
    }
}

/// <summary>The prices within a run, for the buttons to show.</summary>
public sealed class InGameAdvTable : ListTable<InGameAdvData>
{
    public override string tableName => "InGameAdv";
}

/*
 * Holds the daily reward and the length in days of each pass. The table's jsontoData hands a row
 * to the constructor, which passes it to the base class, and SetData copies the columns.
 */
namespace Velkaro.Data;

/// <summary>A pass that gives a reward on each day of its period.</summary>
public sealed class PeriodProductData(JSONObject row) : BaseVKData(row)
{
    public int ProductID { get; private set; }
    public int PeriodDays { get; private set; }
    public int RewardType { get; private set; }
    public int RewardID { get; private set; }
    public int RewardAmount { get; private set; }

    protected override void SetData(JSONObject row)
    {
        // The column is spelled ProductId, unlike the property. It is separate from the row's own
        // id.
        ProductID = row.GetInt("ProductId");
        PeriodDays = row.GetInt("PeriodDays");
        RewardType = row.GetInt("RewardType");
        RewardID = row.GetInt("RewardID");
        RewardAmount = row.GetInt("RewardAmount");
    }
}

/// <summary>The passes by id.</summary>
public sealed partial class PeriodProductTable : BaseVKTable<PeriodProductData>
{
    public override string tableName => "711_periodProduct";

    protected override PeriodProductData jsontoData(JSONObject row) => new(row);
}

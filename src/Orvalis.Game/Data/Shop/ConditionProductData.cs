namespace Velkaro.QX;

/// <summary>A package that is offered for a while after an event of play.</summary>
public sealed class ConditionProductData : VKEntity
{
    public int ProductId { get; private set; }
    public int ActiveCount { get; private set; }
    public ConditionProductClearType clearType { get; private set; }

    /// <summary>Narrows the event: the chapter cleared, or the character awakened.</summary>
    public int clearCondition { get; private set; }

    /// <summary>The level that an awakening must reach.</summary>
    public int clearCondition_Values { get; private set; }

    public int ActivateTimeMin { get; private set; }
    public int ActiveCooltimeMin { get; private set; }

    public override void Init(JSONObject row)
    {
        base.Init(row);
        ProductId = row.GetInt("ProductId");
        ActiveCount = row.GetInt("ActiveCount");
        clearType = (ConditionProductClearType)row.GetInt("clearType");
        clearCondition = row.GetInt("clearCondition");
        clearCondition_Values = row.GetInt("clearCondition_Values");
        ActivateTimeMin = row.GetInt("ActivateTimeMin");
        ActiveCooltimeMin = row.GetInt("ActiveCooltimeMin");
    }
}

/// <summary>The packages that events open.</summary>
public sealed class ConditionProductTable : ListTable<ConditionProductData>
{
    public override string tableName => "ConditionProduct";

    public static ConditionProductData? GetProductData(long productId) => s_datas.Find(row => row.ProductId == productId);

    public static List<ConditionProductData> GetDatas(
        ConditionProductClearType clearType, long? clearCondition = null, long? clearValue = null) => s_datas.FindAll(row =>
            row.clearType == clearType
            && (clearCondition is null || row.clearCondition == clearCondition)
            && (clearValue is null || row.clearCondition_Values == clearValue));
}

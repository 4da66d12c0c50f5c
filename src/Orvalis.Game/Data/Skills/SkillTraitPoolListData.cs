namespace Velkaro.Data;

/// <summary>One offer that a run can make: a skill level or a trait, and how it bears on other offers.</summary>
public sealed partial class SkillTraitPoolListData(JSONObject row) : BaseVKData(row)
{
    private const int SkillTypesEnd = 10;

    private string[]? getRecipeicon;
    private int[]? getIdCondition;
    private int[]? getPoolList;
    private int[]? banPoolList;
    private int[]? deletePoolList;

    public int TypeId { get; private set; }
    public int skillId { get; private set; }
    public int traitId { get; private set; }
    public int ShopRateValue { get; private set; }

    /// <summary>0 keeps a trait from the merchant.</summary>
    public int ShopType { get; private set; }

    /// <summary>The weight in a draw.</summary>
    public int RateValue { get; private set; }

    /// <summary>In the run's gold.</summary>
    public int Price { get; private set; }

    public PoolDataType poolDataType => (PoolDataType)TypeId;

    public SkillData? SkillData => SkillTable.GetData(skillId);

    public TraitData? TraitData => TraitTable.GetData(traitId);

    public bool IsSkill() => TypeId < SkillTypesEnd;

    public bool IsExceptionTrait() => poolDataType >= PoolDataType.ExceptionTrait;

    public string[]? GetRecipeIcon() => getRecipeicon;

    /// <summary>The offers that must all be learned before this one is made.</summary>
    public List<SkillTraitPoolListData>? GetIdCondition() => SkillTraitPoolListTable.GetOffers(getIdCondition);

    /// <summary>The offers that can be made while this one is learned.</summary>
    public List<SkillTraitPoolListData>? GetPoolList() => SkillTraitPoolListTable.GetOffers(getPoolList);

    /// <summary>The offers that are not made while this one is learned.</summary>
    public List<SkillTraitPoolListData>? GetBanPoolList() => SkillTraitPoolListTable.GetOffers(banPoolList);

    /// <summary>The learned offers that this one replaces.</summary>
    public List<SkillTraitPoolListData>? GetDeletePoolList() => SkillTraitPoolListTable.GetOffers(deletePoolList);

    protected override void SetData(JSONObject row)
    {
        TypeId = row.GetInt("type");
        skillId = row.GetInt("skillid");
        traitId = row.GetInt("traitid");
        ShopRateValue = row.GetInt("shopRateValue");
        ShopType = row.GetInt("shopType");
        RateValue = row.GetInt("rateValue");
        Price = row.GetInt("price");
        getRecipeicon = Util.GetStringtoStrtingArray(row.GetString("recipeIcon"), '/');
        getIdCondition = IntList(row, "getIdCondition");
        getPoolList = IntList(row, "getPoolList");
        banPoolList = IntList(row, "banPoolList");
        deletePoolList = IntList(row, "deletePoolList");
    }
}

/// <summary>The offers by id.</summary>
public sealed class SkillTraitPoolListTable : BaseVKTable<SkillTraitPoolListData>
{
    public override string tableName => "200_skillTraitPoolList";

    /// <summary>Logs an error for an id without a row.</summary>
    public static new SkillTraitPoolListData? GetData(int id)
    {
        if (!datas.TryGetValue(id, out SkillTraitPoolListData? row))
        {
            Log.Error($"{id} is null");
        }

        return row;
    }

    public static List<SkillTraitPoolListData> GetTypeList(int type) => [.. Rows.Where(row => row.TypeId == type)];

    internal static List<SkillTraitPoolListData>? GetOffers(int[]? ids) =>
        ids?.Select(GetData).OfType<SkillTraitPoolListData>().ToList();

    protected override SkillTraitPoolListData jsontoData(JSONObject row) => new(row);
}

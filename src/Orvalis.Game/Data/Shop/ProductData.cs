/*
 * Holds a row of the shop's catalogue and answers whether the product is on sale, can be paid for
 * and is within its limit. SetData turns the price code, the dates and the parallel reward lists
 * into typed values, and the other members compute from these on each call without changing them.
 * PriceType decides how the price code is read, and IsActiveProduct and CheckPrice both build on
 * it. The checks for sale, price and limit are separate, so a product that passes one can still
 * fail another.
 */
namespace Velkaro.QX;

/// <summary>A product of the shop: its price, its reward, its limit and when it is on sale.</summary>
public sealed partial class ProductData : StaticTableData
{
    public const int BLACK_GROUP_TYPE = 4;
    /// <summary>
    /// ProductTable.GetRelayProductDatas picks products by this GroupType, then tells the chains
    /// apart by PhaseGroup.
    /// </summary>
    public const int RelayGroupType = 1100;
    /// <summary>
    /// With this reward type, RandomBoxRateTable.GetData matches RewardID against both the id and
    /// the box group of a rate row.
    /// </summary>
    public const int BoxRewardType = 3;

    /// <summary>
    /// These codes share the PriceType column with the WealthType numbers, so no currency may be
    /// given 101 or 102.
    /// </summary>
    private const int InAppPriceType = 101;
    private const int AdPriceType = 102;

    public enum ProductType
    {
        Wealth,
        InApp,
        AD,
        None,
    }

    /// <summary>
    /// CheckProductBuyCount does not look at this value: the limit comes from PurchaseAmount alone,
    /// and the caller must supply a count that fits the period.
    /// </summary>
    public enum PurchaseType
    {
        UnLimit = -1,
        None = 0,
        Day = 1,
        Weekly = 2,
        Month = 3,
        Account = 4,
    }

    public enum GachaRewardEffectType
    {
        None,
        Door,
        Frog,
    }

    public int Group { get; private set; }
    public int GroupType { get; private set; }
    public string GroupNameKey { get; private set; } = "";

    /// <summary>The place in the shop; only products above 0 are listed.</summary>
    public int ShowIndex { get; private set; }

    public string ProductNameKey { get; private set; } = "";
    public string ProductDescKey { get; private set; } = "";
    public string Img { get; private set; } = "";
    public string Frame { get; private set; } = "";
    public string Inapp_Google { get; private set; } = "";
    public string Inapp_iApple { get; private set; } = "";
    public int RewardType { get; private set; }
    public int RewardID { get; private set; }
    public int RewardAmount { get; private set; }

    /// <summary>A <see cref="WealthType"/>, or the code of the store or of an ad; 0 or less is not for sale.</summary>
    public int priceType_int { get; private set; }

    public int PriceValue { get; private set; }
    public PurchaseType PurchaseTypeEnum { get; private set; }

    /// <summary>The purchases allowed in each period; 0 or less sets no limit.</summary>
    public int PurchaseAmount { get; private set; }

    public bool RewardInsideContentShow { get; private set; }
    public int DilemmaValue { get; private set; }
    public GachaRewardEffectType GachaRewardEffect { get; private set; }
    public string Tag { get; private set; } = "";
    public List<ConsumeData> ViewRewardDatas { get; private set; } = [];
    public DateTime StartTime { get; private set; }

    /// <summary>The earliest date stands for a product that is always on sale.</summary>
    public DateTime EndTime { get; private set; }

    public int PhaseGroup { get; private set; }
    public int Phase { get; private set; }

    // The mileage reward, which no column fills.
    public int ViewMilegeRewardType { get; }
    public int ViewMilegeRewardIds { get; }
    public int ViewMilegeRewardValue { get; }

    /// <summary>
    /// 101 gives InApp, 102 gives AD, 51 gives Wealth (HEART) and 0 or -1 gives None. Other
    /// positive numbers count as a currency, even one that WealthType does not name.
    /// </summary>
    public ProductType PriceType => priceType_int switch
    {
        InAppPriceType => ProductType.InApp,
        AdPriceType => ProductType.AD,
        > 0 => ProductType.Wealth,
        _ => ProductType.None,
    };

    public bool IsInAppProduct => PriceType == ProductType.InApp;

    public bool IsADProduct => PriceType == ProductType.AD;

    /// <summary>
    /// Both ends are exclusive, so a product is off sale at exactly StartTime or EndTime. When
    /// EndTime is the earliest date, StartTime is not looked at. A price type of None keeps the
    /// product off sale whatever its dates.
    /// </summary>
    public bool IsActiveProduct() =>
        PriceType != ProductType.None && (EndTime == DateTime.MinValue || (StartTime < Timef.time && Timef.time < EndTime));

    /// <summary>
    /// Only meaningful when PriceType is Wealth, which CheckPrice tests first; the cast itself
    /// checks nothing, so code 101 would become a WealthType without a name.
    /// </summary>
    public WealthData GetPriceWealthData() => new((WealthType)priceType_int, PriceValue);

    /// <summary>Whether the player can pay; the store and an ad can always be tried.</summary>
    public bool CheckPrice() => PriceType == ProductType.Wealth ? GetPriceWealthData().IsEnough : PriceType != ProductType.None;

    /// <summary>Whether the limit allows that many purchases in all.</summary>
    public bool CheckProductBuyCount(int totalBuyCount) => PurchaseAmount <= 0 || PurchaseAmount >= totalBuyCount;

    protected override void SetData(JSONObject row)
    {
        base.SetData(row);
        Group = row.GetInt("Group");
        GroupType = row.GetInt("GroupType");
        GroupNameKey = row.GetString("GroupNameKey", "");
        ShowIndex = row.GetInt("ShowIndex");
        ProductNameKey = row.GetString("ProductNameKey", "");
        ProductDescKey = row.GetString("ProductDescKey", "");
        Img = row.GetString("Img", "");
        Frame = row.GetString("Frame", "");
        Inapp_Google = row.GetString("Inapp_Google", "");
        Inapp_iApple = row.GetString("Inapp_iApple", "");
        RewardType = row.GetInt("RewardType");
        RewardID = row.GetInt("RewardID");
        RewardAmount = row.GetInt("RewardAmount");
        priceType_int = row.GetInt("PriceType");
        PriceValue = row.GetInt("PriceValue");
        PurchaseTypeEnum = (PurchaseType)row.GetInt("PurchaseType");
        PurchaseAmount = row.GetInt("PurchaseAmount");
        RewardInsideContentShow = row.GetInt("RewardInsideContentShow") == 1;
        DilemmaValue = row.GetInt("DilemmaValue");
        GachaRewardEffect = (GachaRewardEffectType)row.GetInt("GachaRewardEffect");
        Tag = row.GetString("Tag", "");
        ViewRewardDatas = ReadViewRewards(row);
        // A null from ParseServerTime becomes the earliest date, which leaves the sale without a
        // lower bound.
        StartTime = Util.ParseServerTime(row.GetString("StartTime")) ?? DateTime.MinValue;
        // Here the fallback is the very marker that IsActiveProduct reads as always on sale.
        EndTime = Util.ParseServerTime(row.GetString("EndTime")) ?? DateTime.MinValue;
        PhaseGroup = row.GetInt("PhaseGroup");
        Phase = row.GetInt("Phase");
    }

    /// <summary>
    /// Joins three parallel columns by index into the rewards to display. ViewRewardTypes sets the
    /// length: without it the result is an empty list, never null, and surplus ids or values are
    /// ignored.
    /// </summary>
    private List<ConsumeData> ReadViewRewards(JSONObject row)
    {
        if (IntList(row, "ViewRewardTypes") is not { } types)
        {
            return [];
        }

        int[] ids = IntList(row, "ViewRewardIds") ?? [];
        int[] values = IntList(row, "ViewRewardValues") ?? [];
        // A missing column counts as length 0. Two types with two ids but one value throw, which
        // stops a bad row here with the product's id in the message.
        return ids.Length < types.Length || values.Length < types.Length
            ? throw new FormatException($"Product {id} needs an id and a value for each of its ViewRewardTypes.")
            : [.. types.Select((type, i) => new ConsumeData(type, ids[i], values[i]))];
    }
}

namespace Orvalis.Backend;

/// <summary>After how long a purchase limit starts over.</summary>
internal enum LimitPeriod
{
    Day = 1,
    Week = 2,
    Month = 3,
    Account = 4,
}

/// <summary>A row of "Products".</summary>
internal sealed class ProductRow(TableRow row)
{
    private const int StorePrice = 101;
    private const int AdPrice = 102;
    private const int BoxGroupType = 1;
    private const int ConditionGroupType = 100;
    private const int RelayGroupType = 1100;

    private readonly int _priceType = row.Int("PriceType");
    private readonly LimitPeriod _period = (LimitPeriod)row.Int("PurchaseType");
    private readonly DateTime? _start = row.Time("StartTime");
    private readonly DateTime? _end = row.Time("EndTime");
    private readonly Reward[] _shown = row.Rewards("ViewRewardTypes", "ViewRewardIds", "ViewRewardValues");

    public int Id { get; } = row.Id;

    public int GroupType { get; } = row.Int("GroupType");

    /// <summary>Meaningless for a product of the store or for an ad.</summary>
    public Price Price { get; } = row.Price("PriceType", "PriceValue");

    public Reward Reward { get; } = new((RewardType)row.Int("RewardType"), row.Int("RewardID"), row.Int("RewardAmount"));

    /// <summary>The relay chain's season is the calendar month, whatever its rows say.</summary>
    public LimitPeriod Period => IsRelayStep ? LimitPeriod.Month : _period;

    /// <summary>Purchases allowed in a period; 0 or less for any number.</summary>
    public int Limit { get; } = row.Int("PurchaseAmount");

    public int Chain { get; } = row.Int("PhaseGroup");

    public int Phase { get; } = row.Int("Phase");

    public bool IsStoreProduct => _priceType == StorePrice;

    public bool IsAdProduct => _priceType == AdPrice;

    public bool IsBox => GroupType == BoxGroupType;

    public bool IsConditionPackage => GroupType == ConditionGroupType;

    public bool IsRelayStep => GroupType == RelayGroupType;

    /// <summary>What one purchase grants. A box without a group is a bundle of exactly the lines that its card shows.</summary>
    public Reward[] Contents => Reward is { ConsumeType: RewardType.Box, ConsumeId: 0 } ? _shown : [Reward];

    public bool IsOnSale(DateTime now) => _priceType > 0 && (_end is null || ((_start ?? default) < now && now < _end));
}

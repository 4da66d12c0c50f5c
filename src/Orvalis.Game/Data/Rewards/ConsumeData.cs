namespace Velkaro.QX;

/// <summary>One reward or cost line: an amount of a currency or of an item.</summary>
public sealed partial class ConsumeData : Nullable, IGachaData, IComparable<ConsumeData>
{
    public int consumeType;

    /// <summary>An item id, or the number of a <see cref="WealthType"/>.</summary>
    public int consumeId;

    public long consumeValue;

    private const int ItemOrWealthType = 2;
    private const int GenericRewardType = 100;
    private const int ItemOnlyType = 300;

    public ConsumeData()
    {
    }

    public ConsumeData(int type, int id, long value)
    {
        init(type, id, value);
        Refresh();
    }

    /// <summary>The item row that <see cref="Refresh"/> found.</summary>
    public ItemData? ItemData { get; private set; }

    /// <summary>The currency that <see cref="Refresh"/> found; its amount is always 0.</summary>
    public WealthData WealthData { get; private set; }

    public string Icon => ItemData?.Icon ?? consumeType switch
    {
        >= 1 and <= 5 => WealthData.Icon,
        GenericRewardType or ItemOnlyType => "btn_reward",
        _ => "",
    };

    public int value => (int)consumeValue;

    public int Grade => ItemData?.Rarity ?? Util.INVALID_INT;

    /// <summary>Reads the three fields; call <see cref="Refresh"/> before showing the line.</summary>
    public static ConsumeData CreateFromJSON(string json) => RecordMapper.Create<ConsumeData>(json);

    public static void FromJsonOverwrite(string json, ConsumeData line) => RecordMapper.Overwrite(json, line);

    public void init(int type, int id, long value) => (consumeType, consumeId, consumeValue) = (type, id, value);

    /// <summary>Looks up the item or the currency that the line stands for.</summary>
    public void Refresh()
    {
        if (consumeType is ItemOrWealthType or ItemOnlyType)
        {
            ItemData = ItemTable.GetData(consumeId);
            if (ItemData is not null || consumeType == ItemOnlyType)
            {
                return;
            }
        }

        WealthData = new WealthData((WealthType)consumeId, 0);
    }

    /// <summary>The order of reward lists: the higher type first, then the lower id.</summary>
    public int CompareTo(ConsumeData? other) =>
        other is null ? 1 : (other.consumeType, consumeId).CompareTo((consumeType, other.consumeId));

    public override string ToString() => RecordMapper.ToJson(this);
}

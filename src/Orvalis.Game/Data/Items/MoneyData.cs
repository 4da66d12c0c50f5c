namespace Velkaro.QX;

/// <summary>A currency, a ticket or a resource that recharges.</summary>
public sealed class MoneyData : VKEntity
{
    public MoneyType Type { get; private set; }
    public string NameKey { get; private set; } = "";

    /// <summary>The count up to which a resource recharges.</summary>
    public int ChargeMax { get; private set; }

    public string Icon { get; private set; } = "";
    public WealthType WealthType { get; private set; }

    public override void Init(JSONObject row)
    {
        base.Init(row);
        Type = (MoneyType)row.GetInt("Type");
        NameKey = row.GetString("NameKey", "");
        ChargeMax = row.GetInt("chargeMax");
        Icon = row.GetString("Icon", "");
        WealthType = Util.Parse<WealthType>(row.GetString("WealthType"));
    }
}

/// <summary>The kinds of currency.</summary>
public enum MoneyType
{
    NomalWealth = 1,
    PayedWealth = 2,
    PlayTicket = 3,
    SweepTicket = 4,
    PlayerResource = 5,
}

/// <summary>The currency catalogue.</summary>
public sealed class MoneyTable : ListTable<MoneyData>
{
    public override string tableName => "Moneys";

    public static MoneyData? GetData(WealthType wealthType) => s_datas.Find(money => money.WealthType == wealthType);
}

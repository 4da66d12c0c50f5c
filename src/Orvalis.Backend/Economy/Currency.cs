namespace Orvalis.Backend;

/// <summary>What a balance is kept in. Tables use the numbers, replies the names.</summary>
internal enum Currency
{
    BLUE_DIA = 1,
    RED_DIA = 2,
    GREEN_DIA = 3,
    SWEEP_TICKET = 4,
    SOUL = 5,
    DUST = 6,
    RANKING_TICKET = 12,
    HEART = 51,
}

/// <summary>An amount to pay. An amount of 0 is free, whatever its currency.</summary>
internal readonly record struct Price(Currency Currency, long Amount);

/// <summary>A row of "Moneys".</summary>
internal sealed class MoneyRow(TableRow row)
{
    public Currency Currency { get; } = (Currency)row.Id;

    /// <summary>What hearts recharge to over time, and any other currency is topped up to once a day.</summary>
    public int ChargeMax { get; } = row.Int("chargeMax");
}

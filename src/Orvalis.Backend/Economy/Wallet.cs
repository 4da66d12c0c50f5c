namespace Orvalis.Backend;

/// <summary>The only door to a player's balances: none goes below 0 or overflows, and hearts recharge.</summary>
internal sealed class Wallet(Player player)
{
    /// <summary>The client keeps several balances in 32 bits.</summary>
    public const int MaxBalance = int.MaxValue;

    private static readonly TimeSpan HeartRecharge = TimeSpan.FromMinutes(20);

    public int HeartCap => player.Catalog.Moneys.Require((int)Currency.HEART).ChargeMax;

    public long Balance(Currency currency) => Stored(currency) + (currency == Currency.HEART ? RechargedHearts() : 0);

    /// <summary>The balance as last written, without the hearts recharged since.</summary>
    public long Stored(Currency currency) => player.State.Balances.GetValueOrDefault(currency);

    public void Pay(Price price, int times = 1)
    {
        if (price.Amount > 0)
        {
            Add(price.Currency, -price.Amount * times);
        }
    }

    public void Add(Currency currency, long amount)
    {
        Refusal.Unless(Enum.IsDefined(currency), ErrorCode.UNKNOWN_ID);
        var balance = Balance(currency);
        Refusal.When(amount < -balance, ErrorCode.NOT_ENOUGH_WEALTH);
        Refusal.When(amount > MaxBalance - balance, ErrorCode.BALANCE_FULL);
        if (currency == Currency.HEART)
        {
            // A heart that is partly recharged keeps its progress; at the cap the wait starts over.
            var fresh = balance >= HeartCap || player.State.HeartsSince == default;
            player.State.HeartsSince = fresh ? player.Now : player.State.HeartsSince + (RechargedHearts() * HeartRecharge);
        }

        player.State.Balances[currency] = balance + amount;
        player.Changes.Currencies.Add(currency);
    }

    private long RechargedHearts()
    {
        var room = Math.Max(0, HeartCap - Stored(Currency.HEART));
        var since = player.State.HeartsSince;
        return since == default ? 0 : Math.Clamp((long)((player.Now - since) / HeartRecharge), 0, room);
    }
}

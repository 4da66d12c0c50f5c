namespace Orvalis.Backend;

/// <summary>Balances as the client receives them: currencies, tickets and hearts each have a form of their own.</summary>
internal static class Balances
{
    /// <summary>Lists the empty balances too: the client keeps the last account's until they are overwritten.</summary>
    public static object ListCurrencies(Player player, Request request)
    {
        player.Changes.Currencies.UnionWith(Enum.GetValues<Currency>());
        return new { };
    }

    public static object ListHearts(Player player, Request request)
    {
        player.Changes.Currencies.Add(Currency.HEART);
        return new { };
    }

    public static IEnumerable<object> WealthRecords(Player player, IEnumerable<Currency> currencies) => currencies
        .Where(currency => currency != Currency.HEART && !IsTicket(currency))
        .Select(currency => new { wealthType = currency.ToString(), quantity = player.Wallet.Balance(currency) });

    public static IEnumerable<object> TicketRecords(Player player, IEnumerable<Currency> currencies) => currencies
        .Where(IsTicket)
        .Select(currency => new { ticketType = currency.ToString(), quantity = player.Wallet.Balance(currency) });

    /// <summary>The client adds the recharge since "lastUsedTime" itself.</summary>
    public static object HeartRecord(Player player) => new
    {
        moneyId = (int)Currency.HEART,
        resources = player.Wallet.Stored(Currency.HEART),
        lastUsedTime = player.State.HeartsSince.ToStamp(),
    };

    private static bool IsTicket(Currency currency) => currency is Currency.SWEEP_TICKET or Currency.RANKING_TICKET;
}

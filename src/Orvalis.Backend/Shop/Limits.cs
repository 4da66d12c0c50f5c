namespace Orvalis.Backend;

/// <summary>Purchase counts. They start over at midnight UTC: daily, on Mondays or on the first of the month.</summary>
internal static class Limits
{
    private const int DaysInWeek = 7;

    public static int BuyCount(Player player, ProductRow product) =>
        player.State.Purchases.TryGetValue(product.Id, out var bought) && bought.Last >= PeriodStart(product, player.Now.Date)
            ? bought.Count
            : 0;

    public static bool Allow(Player player, ProductRow product, int quantity) =>
        product.Limit <= 0 || BuyCount(player, product) <= product.Limit - quantity;

    public static void Note(Player player, ProductRow product, int quantity) => player.State.Purchases[product.Id] =
        new PurchaseCount((int)Math.Min((long)BuyCount(player, product) + quantity, int.MaxValue), player.Now);

    public static object Record(Player player, ProductRow product) =>
        new { productId = product.Id, buyCount = BuyCount(player, product) };

    private static DateTime PeriodStart(ProductRow product, DateTime today) => product.Period switch
    {
        LimitPeriod.Day => today,
        LimitPeriod.Week => today.AddDays(-((today.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek)),
        LimitPeriod.Month => today.AddDays(1 - today.Day),
        _ => DateTime.MinValue,
    };
}

/// <summary>How often a product was bought in the period of its last purchase.</summary>
internal sealed record PurchaseCount(int Count, DateTime Last);

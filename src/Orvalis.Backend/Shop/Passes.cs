namespace Orvalis.Backend;

/// <summary>Monthly passes: one reward on each UTC day of the period, from the day of the purchase.</summary>
internal static class Passes
{
    public static object List(Player player, Request request) => new
    {
        // The client asks for this list at each midnight, so it is also how it learns that daily limits have reset.
        productList = player.Catalog.Products.Select(product => Limits.Record(player, product)),
        periodProductList = Records(player),
    };

    public static object Claim(Player player, Request request)
    {
        var pass = player.Catalog.Passes.Require(request.Int("periodProductId"));
        Refusal.Unless(IsRunning(player, pass), ErrorCode.REWARD_NOT_READY);
        Refusal.Unless(player.Today.ClaimedPasses.Add(pass.Id), ErrorCode.REWARD_ALREADY_CLAIMED);
        return new { rewards = player.Grant(pass.DailyRewards), periodProductList = Records(player) };
    }

    public static PassRow? SoldBy(Player player, ProductRow product) =>
        player.Catalog.Passes.FirstOrDefault(pass => pass.ProductId == product.Id);

    public static bool IsRunning(Player player, ProductRow product) => SoldBy(player, product) is { } pass && IsRunning(player, pass);

    /// <summary>A pass that was paid for while it still ran is lengthened.</summary>
    public static void OnPurchase(Player player, ProductRow product)
    {
        if (SoldBy(player, product) is { } pass)
        {
            player.State.Passes[pass.Id] = End(player, pass).AddDays(pass.Days);
        }
    }

    public static IEnumerable<object> Records(Player player) => player.Catalog.Passes.Select(pass => new
    {
        periodProductId = pass.Id,
        isAvailable = IsRunning(player, pass),
        isAcceptReward = player.Today.ClaimedPasses.Contains(pass.Id),
        periodEndTime = End(player, pass).ToDayText(),
    });

    private static bool IsRunning(Player player, PassRow pass) => player.State.Passes.GetValueOrDefault(pass.Id) > player.Now;

    /// <summary>Today for a pass that is not running, which the client shows as 0 days left.</summary>
    private static DateTime End(Player player, PassRow pass) =>
        IsRunning(player, pass) ? player.State.Passes[pass.Id] : player.Now.Date;
}

/// <summary>A row of "711_periodProduct".</summary>
internal sealed class PassRow(TableRow row)
{
    public int Id { get; } = row.Id;

    public int ProductId { get; } = row.Int("ProductId");

    public int Days { get; } = row.Int("PeriodDays");

    public Reward[] DailyRewards { get; } = row.Rewards("RewardType", "RewardID", "RewardAmount");
}

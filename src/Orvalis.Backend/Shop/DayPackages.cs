/*
 * Hands out the rewards of a bought package one day at a time. OnPurchase stores the purchase time
 * and an empty set of claimed days under the package's group; Claim tests the asked day against
 * both and grants that day's catalogue row. Nothing has to run at midnight, since HasReached works
 * out the open days from the purchase date at each request.
 */
namespace Orvalis.Backend;

/// <summary>Packages that open day by day: day 1 at the purchase, one more at each midnight UTC. No day expires.</summary>
internal static class DayPackages
{
    public static object List(Player player, Request request) =>
        new { daysPackageList = player.State.DayPackages.Keys.Select(group => Record(player, group)) };

    public static object Claim(Player player, Request request)
    {
        var (group, day) = (request.Int("groupId"), request.Int("day"));
        var row = player.Catalog.PackageDays.FirstOrDefault(row => row.Group == group && row.Day == day)
            ?? throw Refusal.Of(ErrorCode.UNKNOWN_ID);
        var package = player.State.DayPackages.GetValueOrDefault(group) ?? throw Refusal.Of(ErrorCode.REWARD_NOT_READY);
        Refusal.Unless(package.HasReached(day, player.Now), ErrorCode.REWARD_NOT_READY);
        // Adding comes after the test of the day, so a day asked for too early is not marked as
        // claimed. The set is part of the player's state, which is how the claim lasts.
        Refusal.Unless(package.ClaimedDays.Add(day), ErrorCode.REWARD_ALREADY_CLAIMED);
        return new { rewards = player.Grant(row.Rewards), daysPackage = Record(player, group) };
    }

    public static void OnPurchase(Player player, ProductRow product)
    {
        if (product.Reward is { ConsumeType: RewardType.DayPackage, ConsumeId: var group })
        {
            // Buying the same group again replaces the entry: no day is claimed and day 1 is
            // today.
            player.State.DayPackages[group] = new HeldPackage(player.Now, []);
        }
    }

    /// <summary>The package that a purchased product started, if any.</summary>
    public static object? RecordOf(Player player, ProductRow product) =>
        product.Reward is { ConsumeType: RewardType.DayPackage, ConsumeId: var group } ? Record(player, group) : null;

    /// <summary>
    /// The group must already be held, or the lookup throws. RecordOf therefore has to be called
    /// after OnPurchase has stored the package.
    /// </summary>
    private static object Record(Player player, int groupId)
    {
        var package = player.State.DayPackages[groupId];
        return new
        {
            groupId,
            purchaseDate = package.Bought.ToStamp(),
            rewards = player.Catalog.PackageDays.Where(row => row.Group == groupId).Select(row => new
            {
                row.Day,
                clear = package.HasReached(row.Day, player.Now),
                accepted = package.ClaimedDays.Contains(row.Day),
            }),
        };
    }
}

/// <summary>A day package that a player has bought.</summary>
internal sealed record HeldPackage(DateTime Bought, HashSet<int> ClaimedDays)
{
    /// <summary>
    /// Counts from the start of the purchase's day, not from its hour. For a purchase on the 5th at
    /// 23:50, day 1 is open at once, day 2 ten minutes later and day 3 at midnight on the 7th.
    /// </summary>
    public bool HasReached(int day, DateTime now) => now >= Bought.Date.AddDays(day - 1);
}

/// <summary>A row of "DaysPackage": one day of a package.</summary>
internal sealed class PackageDayRow(TableRow row)
{
    public int Group { get; } = row.Int("Group");

    public int Day { get; } = row.Int("Day");

    public Reward[] Rewards { get; } = row.Rewards("RewardType", "RewardID", "RewardAmount");
}

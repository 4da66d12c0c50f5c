namespace Orvalis.Backend;

/// <summary>Currency for a watched ad, offered after a shortage a few times a day.</summary>
internal static class AdOffers
{
    public static object Info(Player player, Request request) => new { advRewardTotalCount = player.Today.AdOffers };

    /// <summary>Offers grow with the chapter reached; only the one for the player's own chapter is granted.</summary>
    public static object Claim(Player player, Request request)
    {
        var offer = player.Catalog.AdOffers.Require(request.Int("advRewardId"));
        var chapter = ChapterProgress.Furthest(player);
        var due = player.Catalog.AdOffers.FirstOrDefault(row => row.Shortage == offer.Shortage && row.UpToChapter >= chapter);
        Refusal.Unless(offer == due, ErrorCode.REWARD_NOT_READY);
        Refusal.Unless(player.Today.AdOffers < player.Catalog.AdOffersPerDay, ErrorCode.LIMIT_REACHED);
        player.Today.AdOffers++;
        player.Count(Activity.Ad);
        return new { rewards = player.Grant(offer.Rewards), advRewardTotalCount = player.Today.AdOffers };
    }
}

/// <summary>A row of "440_ConditionAd".</summary>
internal sealed class AdOfferRow(TableRow row)
{
    public Currency Shortage { get; } = (Currency)row.Int("adtype");

    public int UpToChapter { get; } = row.Int("conditionChapter");

    public Reward[] Rewards { get; } = row.Rewards("rewardType", "rewardId", "rewardValue");
}

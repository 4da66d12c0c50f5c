/*
 * Keeps one number per achievement group, the highest tier claimed, and derives the rest from it.
 * Claim checks a requested tier against that number and the catalog, stores it and grants the
 * row's rewards; Record turns the number into the client's form, for one claim or for the whole
 * list.
 */
namespace Orvalis.Backend;

/// <summary>Achievement tiers, each claimed once and in order. The client does the counting, except of laboratory steps.</summary>
internal static class Achievements
{
    public static object List(Player player, Request request)
    {
        player.Changes.Achievements = true;
        return new { };
    }

    public static object Claim(Player player, Request request)
    {
        var (group, tier) = (request.Int("groupId"), request.Int("progress"));
        var row = player.Catalog.Achievements.FirstOrDefault(row => row.Group == group && row.Tier == tier)
            ?? throw Refusal.Of(ErrorCode.UNKNOWN_ID);
        // 0 when the group has no claim yet, which makes tier 1 the first one allowed.
        var claimed = player.State.Achievements.GetValueOrDefault(group);
        Refusal.When(tier <= claimed, ErrorCode.REWARD_ALREADY_CLAIMED);
        // With tier 2 claimed, 2 is refused above as claimed and 4 here as not ready; only 3
        // passes.
        Refusal.When(tier > claimed + 1, ErrorCode.REWARD_NOT_READY);
        Refusal.When(row.Counts == Activity.LaboratoryStep && player.State.Laboratory.Step < row.Target, ErrorCode.REWARD_NOT_READY);
        // Stored before the reply is built, because Record reads it back.
        player.State.Achievements[group] = tier;
        player.Changes.Achievements = true;
        return new { rewards = player.Grant(row.Rewards), acceptAchieve = Record(player, group) };
    }

    /// <summary>
    /// A group has a row per tier, so Distinct keeps it from being listed repeatedly.
    /// </summary>
    public static IEnumerable<object> Records(Player player) =>
        player.Catalog.Achievements.Select(row => row.Group).Distinct().Select(group => Record(player, group));

    /// <summary>The client shows the tier after an accepted one.</summary>
    private static object Record(Player player, int groupId)
    {
        var claimed = player.State.Achievements.GetValueOrDefault(groupId);
        // Nothing claimed gives progress 1, not accepted; tier 2 claimed gives progress 2,
        // accepted.
        return new { groupId, progress = Math.Max(claimed, 1), accepted = claimed > 0 };
    }
}

/// <summary>A row of "Achievement": one tier of a group.</summary>
internal sealed class AchievementRow(TableRow row)
{
    public int Group { get; } = row.Int("AchievementGroup");

    public int Tier { get; } = row.Int("Progress");

    public Activity Counts { get; } = (Activity)row.Int("ClearType");

    public int Target { get; } = row.Int("ClearValue");

    public Reward[] Rewards { get; } = row.Rewards("RewardType", "RewardId", "RewardValue");
}

/*
 * Derives each quest's progress from activity counters kept in player.Today, beside the set of
 * claimed quest ids. Other code reports activities through Count; Claim compares Progress with the
 * target, marks the quest and grants its rewards. Quests that count the same activity share one
 * counter.
 */
namespace Orvalis.Backend;

/// <summary>Goals that are counted and claimed anew on each UTC day.</summary>
internal static class DailyQuests
{
    public static object List(Player player, Request request)
    {
        player.Changes.Quests = true;
        return new { };
    }

    public static object Claim(Player player, Request request)
    {
        var quest = player.Catalog.Quests.Require(request.Int("questId"));
        Refusal.When(Progress(player, quest) < quest.Target, ErrorCode.REWARD_NOT_READY);
        // Add returns false for an id already in the set, so this both tests and marks. It follows
        // the progress check, or a refused early claim would have marked the quest.
        Refusal.Unless(player.Today.ClaimedQuests.Add(quest.Id), ErrorCode.REWARD_ALREADY_CLAIMED);
        // A claim is itself an activity and can advance quests that count claims.
        player.Count(Activity.QuestClaim);
        // Needed even after Count, which sets the flag only if some quest could still advance.
        player.Changes.Quests = true;
        return new { rewards = player.Grant(quest.Rewards), userQuestInfo = Record(player, quest) };
    }

    /// <summary>Advances the quests that count the activity.</summary>
    public static void Count(this Player player, Activity activity, int times = 1)
    {
        // Once all quests for the activity are full, the counter stands still and nothing is
        // flagged as changed.
        if (player.Catalog.Quests.Any(quest => quest.Counts == activity && Progress(player, quest) < quest.Target))
        {
            // May overshoot: 2 plus 5 stores 7, which Progress caps at a target of 3.
            player.Today.Activities[activity] = player.Today.Activities.GetValueOrDefault(activity) + times;
            player.Changes.Quests = true;
        }
    }

    public static IEnumerable<object> Records(Player player) => player.Catalog.Quests.Select(quest => Record(player, quest));

    /// <summary>Whoever asks has signed in today, even if the game has been open since yesterday.</summary>
    private static int Progress(Player player, QuestRow quest) =>
        Math.Min(quest.Target, quest.Counts == Activity.SignIn ? 1 : player.Today.Activities.GetValueOrDefault(quest.Counts));

    /// <summary>
    /// In Claim this runs after the id was added, so the reply shows the reward as received.
    /// </summary>
    private static object Record(Player player, QuestRow quest) => new
    {
        questId = quest.Id,
        count = Progress(player, quest),
        questClear = Progress(player, quest) >= quest.Target,
        rewardReceived = player.Today.ClaimedQuests.Contains(quest.Id),
    };
}

/// <summary>A row of "DailyQuests".</summary>
internal sealed class QuestRow(TableRow row)
{
    public int Id { get; } = row.Id;

    public Activity Counts { get; } = (Activity)row.Int("Type");

    public int Target { get; } = row.Int("ClearCondition");

    public Reward[] Rewards { get; } = row.Rewards("RewardType", "RewardID", "RewardAmount");
}

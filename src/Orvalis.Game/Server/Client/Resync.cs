using System.Collections.Frozen;

namespace Velkaro.QX;

/// <summary>
/// Reads the player's state again after a request that may have changed it at the server although the game never heard
/// how, and after one that the server refused as done already, so that the screens come to show what the server holds.
/// </summary>
/// <remarks>
/// The request itself is never sent again: only lists are read, one after another, and the first that fails ends the
/// reading, since the next would most likely fail the same way. What they bring reaches the managers as any reply does.
/// </remarks>
internal static class Resync
{
    private static readonly FrozenSet<string> DoneAlreadyTerms = new[] { "REWARD_ALREADY_CLAIMED", "ITEM_ALREADY_OWNED" }.ToFrozenSet();

    private static readonly Read Holdings = Plain(Config.URL_GET_WEALTH) + Plain(Config.URL_GET_ITEM_LIST);

    private static readonly Read Steps = Plain(Config.URL_STEP_LIST);

    private static readonly Read Chapters = Plain(Config.URL_CHAPTER_NORMAL_LIST);

    private static readonly Read Quests = Plain(Config.URL_GET_QUEST_LIST);

    private static readonly Read Mailbox = new([done => MessageManager.Instance.Reload(done, handleCommonError: false)]);

    private static readonly Read Passes = new([done => PeriodProductManager.Instance.LoadDatas((ok, _) => done(ok))]);

    private static readonly Read DaysPackages = new([done => DaysPackageManager.Instance.Reload(done)]);

    private static readonly Read Packages = new([done => ConditionProductManager.Instance.Reload((ok, _) => done(ok))]);

    /// <summary>What each request that changes the player's state may have changed. Hearts come with the currencies.</summary>
    private static readonly FrozenDictionary<string, Read> ReadsAfter = new Dictionary<string, Read>
    {
        [Config.URL_EQUIP_ITEM] = Holdings,
        [Config.URL_ITEM_OPEN] = Holdings,
        [Config.URL_ENCHANT_ITEM] = Holdings,
        [Config.URL_ITEM_SELL] = Holdings,
        [Config.URL_GET_INGAMEADV] = Holdings,
        [Config.URL_STEP_UPGRADE] = Holdings + Steps,
        [Config.URL_STEP_RECEIVE] = Holdings + Steps,
        [Config.URL_CHAPTER_START] = Holdings + Chapters,
        [Config.URL_CHAPTER_COMPLETE] = Holdings + Chapters + Quests,
        [Config.URL_CHAPTER_AD_COMPLETE] = Holdings,
        [Config.URL_USE_TICKET_SWEEP] = Holdings,
        [Config.URL_CONDITION_PRODUCT_ACTIVE] = Packages,
        [Config.URL_ACHIEVEMENT_ACCEPT] = Holdings + Plain(Config.URL_ACHIEVEMENT_LIST),
        [Config.URL_RECEIVE_QUEST] = Holdings + Quests,
        [Config.URL_ATTENDANCE_CHECK] = Holdings,
        [Config.URL_MESSAGE_RECEIVE] = Holdings + Mailbox,
        [Config.URL_PRUCHASE_PRODUCT] = Holdings,
        [Config.URL_CONDITION_PRODUCT_PRUCHASE] = Holdings,
        [Config.URL_PRUCHASE_PRODUCT_INAPP] = Holdings,
        [Config.URL_PERIOD_PRODUCT_ACCEPT] = Holdings + Passes,
        [Config.URL_DAYS_PACKAGE_ACCEPT] = Holdings + DaysPackages,
        [Config.URL_AD_REWARD_ACCEPT] = Holdings,
    }.ToFrozenDictionary();

    /// <summary>Queues the reads that a failed request calls for, if any.</summary>
    public static void After(string path, JSONObject reply)
    {
        if (VKWWW.UserID != Config.INVALID_INT && ReadsAfter.TryGetValue(path, out Read? reads) && IsUnsure(reply))
        {
            Log.Info($"[VKWWW] {path} may have been carried out: reading the player's state again");
            Run(reads.Steps, 0);
        }
    }

    /// <summary>A refusal that says it was done already means that an earlier answer was lost.</summary>
    private static bool IsUnsure(JSONObject reply) =>
        VKWWW.IsUnanswered(reply) || DoneAlreadyTerms.Contains(reply.GetString("errorCode") ?? "");

    private static void Run(Action<Action<bool>>[] steps, int next)
    {
        if (next < steps.Length)
        {
            steps[next](ok =>
            {
                if (ok)
                {
                    Run(steps, next + 1);
                }
                else
                {
                    // Whatever failed was told already; this reading is the game's own.
                    VKWWW.LeaveUntold();
                }
            });
        }
    }

    private static Read Plain(string path) =>
        new([done => VKWWW.Send(path, null, (ok, _) => done(ok), handleCommonError: false)]);

    private sealed record Read(Action<Action<bool>>[] Steps)
    {
        public static Read operator +(Read first, Read second) => new([.. first.Steps, .. second.Steps]);
    }
}

using System.Collections.Frozen;

namespace Velkaro.QX;

/// <summary>
/// What a good reply to a request must hold under "result". A reply that says success without it cannot be acted on: taken
/// as a success it would open a box with no prize, or count a run's report as delivered.
/// </summary>
internal static class ReplyNeeds
{
    /// <summary>Stands for a "result" that is itself the list.</summary>
    private const string Listed = "[]";

    private static readonly FrozenDictionary<string, string[]> ByPath = new Dictionary<string, string[]>
    {
        [Config.URL_GET_WEALTH] = ["updatedData.userWealthInfos"],
        [Config.URL_PLAYRESOURCES] = ["playResources"],
        [Config.URL_STEP_LIST] = ["updatedData.userStepInfos"],
        [Config.URL_STEP_RECEIVE] = ["rewards"],
        [Config.URL_ENCHANT_ITEM] = ["resultType"],
        [Config.URL_ITEM_SELL] = ["rewards"],
        [Config.URL_CHAPTER_START] = ["chapterPlayId"],
        [Config.URL_CHAPTER_COMPLETE] = ["rewards", "rankInfo"],
        [Config.URL_CHAPTER_AD_COMPLETE] = ["rewards"],
        [Config.URL_USE_TICKET_SWEEP] = ["rewards"],
        [Config.URL_ACHIEVEMENT_LIST] = ["achievementList"],
        [Config.URL_ACHIEVEMENT_ACCEPT] = ["rewards", "acceptAchieve"],
        [Config.URL_GET_QUEST_LIST] = [DailyQuestManager.ListKey],
        [Config.URL_RECEIVE_QUEST] = ["rewards", "userQuestInfo"],
        [Config.URL_ATTENDANCE_CHECK] = ["attendances", "rewards"],
        [Config.URL_MESSAGE_GET] = [Listed],
        [Config.URL_MESSAGE_RECEIVE] = ["rewards"],
        [Config.URL_GET_NOTICE_LIST] = ["notices"],
        [Config.URL_DETAIL] = ["notice"],
        [Config.URL_GET_PRODUCT_LIST] = ["productList"],
        [Config.URL_GET_PRODUCT_TYPE_LIST] = ["productList"],
        [Config.URL_GET_PRODUCT_ID_LIST] = ["productList"],
        [Config.URL_PRUCHASE_PRODUCT] = ["rewards"],
        [Config.URL_CONDITION_PRODUCT_PRUCHASE] = ["rewards"],
        [Config.URL_PRUCHASE_PRODUCT_INAPP] = ["rewards"],
        [Config.URL_GET_PERIOD_PRODUCT_LIST] = ["productList", "periodProductList"],
        [Config.URL_PERIOD_PRODUCT_ACCEPT] = ["rewards", "periodProductList"],
        [Config.URL_DAYS_PACKAGE_LIST] = ["daysPackageList"],
        [Config.URL_DAYS_PACKAGE_ACCEPT] = ["rewards", "daysPackage"],
        [Config.URL_CONDITION_PRODUCT_LIST] = ["activeProducts"],
        [Config.URL_AD_REWARD_INFO] = ["advRewardTotalCount"],
        [Config.URL_AD_REWARD_ACCEPT] = ["rewards", "advRewardTotalCount"],
    }.ToFrozenDictionary();

    /// <summary>Whether a reply that reports success lacks something that its request needs.</summary>
    public static bool Lack(string path, JSONObject reply)
    {
        if (!ByPath.TryGetValue(path, out string[]? needs))
        {
            return false;
        }

        if (needs is [Listed])
        {
            return reply.Get("result") is not System.Collections.IList;
        }

        return !needs.All(need => Holds(reply.GetJSONObject("result"), need.Split('.')));
    }

    private static bool Holds(JSONObject? parent, ReadOnlySpan<string> keys) => keys switch
    {
        _ when parent is null => false,
        [var last] => parent.Get(last) is not null,
        [var first, .. var rest] => Holds(parent.GetJSONObject(first), rest),
        _ => true,
    };
}

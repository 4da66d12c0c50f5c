/*
 * Spreads a reply's "result" by key over the login state in VKWWW and the shared managers,
 * whichever request it answers. VKWWW.TryAnswer calls Route before the request's callback, so the
 * callback finds the managers up to date. An exception from a manager stops the routing there, and
 * the callback then hears a failure although earlier records stay applied.
 */
namespace Velkaro.QX;

/// <summary>Hands the records that any successful reply may carry to the managers that mirror them.</summary>
internal static class ReplyRouting
{
    public static void Route(JSONObject? result)
    {
        if (result is null)
        {
            return;
        }

        // The present value is the fallback, so a reply without an id or token keeps the login.
        VKWWW.UserID = result.GetInt("userId", VKWWW.UserID);
        VKWWW.DeviceToken = result.GetString("deviceToken", VKWWW.DeviceToken);
        RouteList(result, "playResources", PlayResourceManager.Instance.Updates);
        RouteList(result, "equipInfos", EquipSlotManager.Instance.Updates);
        RouteList(result, "achievementList", AchievementManager.Instance.Updates);
        RouteList(result, DailyQuestManager.ListKey, list => list.ForEach(DailyQuestManager.Instance.UpdateData));
        RouteObject(result, "activeProduct", ConditionProductManager.Instance.Update);
        RouteObject(result, "daysPackage", DaysPackageManager.Instance.Update);

        if (result.GetJSONObject("updatedData") is { } updated)
        {
            RouteList(updated, "userItemInfos", ItemManager.Instance.Updates);
            RouteList(updated, "userWealthInfos", list => Wealth.Instance.Updates(list, "wealthType"));
            RouteList(updated, "userTicketInfos", list => Wealth.Instance.Updates(list, "ticketType"));
            RouteList(updated, "userStepInfos", UserStepManager.Instance.Updates);
            RouteList(updated, "chapterList", ChapterManager.Instance.Updates);
        }
    }

    private static void RouteList(JSONObject parent, string key, Action<List<JSONObject>> apply)
    {
        // An absent key leaves the manager untouched.
        if (parent.Contains(key))
        {
            apply(parent.GetJSONList(key));
        }
    }

    private static void RouteObject(JSONObject parent, string key, Action<JSONObject> apply)
    {
        // A key whose value reads as null is skipped too.
        if (parent.GetJSONObject(key) is { } record)
        {
            apply(record);
        }
    }
}

namespace Velkaro.QX;

/// <summary>A manager whose list the server fills after each login.</summary>
public interface ILoadServer
{
    void LoadServerDatas(Action<bool> callback);
}

/// <summary>The load chain that follows a login, and two small account helpers.</summary>
public static class WJUtil
{
    private static Queue<ILoadServer>? mLoadServers;

    /// <summary>
    /// Loads every mirrored list, one after another, until one fails. A chain that is still running is abandoned.
    /// </summary>
    public static void LoadServerDatas(Action<bool> finishedCallback)
    {
        ILoadServer[] order =
        [
            DailyQuestManager.Instance, AchievementManager.Instance, NoticeManager.Instance, ProductManager.Instance,
            UserStepManager.Instance, PlayResourceManager.Instance, Wealth.Instance, ItemManager.Instance,
            AttendanceManager.Instance, ChapterManager.Instance, MessageManager.Instance,
            PeriodProductManager.Instance, DaysPackageManager.Instance, ConditionProductManager.Instance,
            RelayProductManager.Instance,
        ];
        Queue<ILoadServer> chain = mLoadServers = new(order);
        Continue(true);

        void Continue(bool loaded)
        {
            if (chain != mLoadServers)
            {
                return;
            }

            if (loaded && chain.TryDequeue(out ILoadServer? next))
            {
                next.LoadServerDatas(Continue);
                return;
            }

            mLoadServers = null;
            finishedCallback(loaded);
        }
    }

    /// <summary>The first word of the language's name. The server keys its texts by it, in upper case.</summary>
    public static string GetServerCurrnetLangCode() => Localization.Language.Split(' ')[0];

    public static void SendNickname(string nickName, Action<bool, JSONObject> callback, bool handleCommonError = true) =>
        VKWWW.Send(Config.URL_SET_NICKNAME, new() { ["nickName"] = nickName }, callback, handleCommonError);
}

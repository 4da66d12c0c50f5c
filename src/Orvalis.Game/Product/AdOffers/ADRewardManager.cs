using System.Globalization;

namespace Velkaro.QX;

/// <summary>Decides whether a player who ran short of a currency is offered some for watching an ad.</summary>
public sealed class ADRewardManager : QX_Singleton<ADRewardManager>, IDailyRefreshable
{
    private const string LastOfferKey = "AD_Reward_Popup";
    private const string CountKey = "advRewardTotalCount";

    /// <summary>The seconds for which an offer waits for a press.</summary>
    public int AD_POPUP_HOLD_TIME { get; private set; } = 15;

    /// <summary>The seconds that must pass between two offers.</summary>
    public int AD_ACTIVE_TIME { get; private set; } = 10;

    public int MAX_AD_REWARD_COUNT { get; private set; } = 5;

    public bool IsInited { get; private set; }

    /// <summary>The offers accepted today.</summary>
    public int CurrentCount { get; private set; }

    public DateTime LastUpdateDate { get; set; }

    /// <summary>Whether an offer is on the screen.</summary>
    public bool IsActive { get; private set; }

    private bool IsCoolingDown => (Timef.time - Util.ParseServerTime(Prefs.GetString(LastOfferKey)))?.TotalSeconds <= AD_ACTIVE_TIME;

    public void Deactivation() => IsActive = false;

    /// <summary>Forgets the account's count, so that the next lobby asks for it.</summary>
    public void Clear() => (CurrentCount, LastUpdateDate) = (0, DateTime.MinValue);

    public void LoadDatas(Action<bool, JSONObject> done) => Load(done, handleCommonError: false);

    public void LoadServerDatas(Action<bool>? callback) => Load((ok, _) => callback?.Invoke(ok), handleCommonError: true);

    /// <summary>A failed load keeps the count it had: the server's count has not been heard.</summary>
    private void Load(Action<bool, JSONObject> done, bool handleCommonError)
    {
        _Init();
        VKWWW.Send(Config.URL_AD_REWARD_INFO, null, (ok, reply) =>
        {
            if (ok)
            {
                TakeCount(reply.GetJSONObject("result"));
                LastUpdateDate = Timef.time;
            }

            done(ok, reply);
        }, handleCommonError);
    }

    /// <summary>Opens the offer for a currency, if there is one and the limits allow it.</summary>
    /// <returns>Whether an offer opened.</returns>
    public bool ValidateCondition(WealthType wealthType)
    {
        long chapterId = ChapterManager.Instance.getLastClearChapter(ChapterManager.NormalChapterType)?.chapterId ?? 0;
        if (IsActive || CurrentCount >= MAX_AD_REWARD_COUNT || IsCoolingDown
            || ConditionAdTable.GetData(chapterId, (int)wealthType) is not { } offer)
        {
            return false;
        }

        Prefs.SetString(LastOfferKey, Timef.time.ToString(Util.ServerTimeFormat, CultureInfo.InvariantCulture));
        if (PopupUI.ShowPopup(PopupType.ADRewardPopup, new ADRewardPopupData(offer)) is { } popup)
        {
            // The back key and a change of scene close it too.
            IsActive = true;
            popup.onDestoryCallback += Deactivation;
        }

        return IsActive;
    }

    /// <summary>Takes the reward of an offer whose ad was watched, and shows it.</summary>
    public void AcceptReward(int advRewardId, Action<bool> callback) =>
        VKWWW.Send(Config.URL_AD_REWARD_ACCEPT, new() { ["advRewardId"] = advRewardId }, (ok, reply) =>
        {
            JSONObject? result = ok ? reply.GetJSONObject("result") : null;
            TakeCount(result);
            LobbyUIManager.ShowCommonRewardPopup(result);
            callback(ok);
        });

    private void _Init()
    {
        if (!IsInited && ConditionAdConfigTable.GetData() is { } row)
        {
            (AD_POPUP_HOLD_TIME, AD_ACTIVE_TIME, MAX_AD_REWARD_COUNT) = (row.ActivateTimeSec, row.ActiveCooltimeSec, row.RewardCount);
            IsInited = true;
        }
    }

    private void TakeCount(JSONObject? result) => CurrentCount = result?.GetInt(CountKey, CurrentCount) ?? CurrentCount;
}

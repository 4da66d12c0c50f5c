namespace Velkaro.QX;

/// <summary>The player's days packages, and the window in which a newcomer is offered them.</summary>
public sealed partial class DaysPackageManager : QX_Singleton<DaysPackageManager>, ILoadServer, IRedDotUI
{
    private const int FirstChapterId = 1;
    private const int OfferDays = 7;
    private const int BuyerDays = 10;
    private const string ListKey = "daysPackageList";

    private readonly Dictionary<int, DaysPackage> mDatas = [];

    public event Action? OnChange;

    /// <summary>The end of the window in UTC; <see cref="Util.DefaultTime"/> until it is known.</summary>
    public DateTime ActivePeriod { get; private set; } = Util.DefaultTime;

    public DateTime LastUpdateDate { get; private set; }

    public bool IsPurchased => mDatas.Count > 0;

    public bool IsTimer => ActivePeriod != Util.DefaultTime;

    /// <summary>Whether the window is open, by the server's clock, which its countdown uses too.</summary>
    /// <remarks>It opens when the first chapter is first started.</remarks>
    public bool IsActive => Timef.time < (IsTimer ? ActivePeriod : GetActiveTime());

    public bool IsRedBeans => mDatas.Keys.Any(IsRedBean);

    public bool IsNew => IsRedBeans;

    public DaysPackage? Get(int groupId) => mDatas.GetValueOrDefault(groupId);

    /// <summary>Whether a day of that package can be claimed now.</summary>
    public bool IsRedBean(int groupId) =>
        Get(groupId) is { IsPurchased: true } package && package.packageRewards.Values.Any(day => day.IsClaimable);

    /// <summary>Works out <see cref="ActivePeriod"/> afresh.</summary>
    public DateTime GetActiveTime() => ActivePeriod =
        Util.ParseServerTime(ChapterManager.Instance.GetActiveDate(FirstChapterId))?.AddDays(IsPurchased ? BuyerDays : OfferDays)
        ?? ActivePeriod;

    public void Clear()
    {
        mDatas.Clear();
        ActivePeriod = Util.DefaultTime;
    }

    public void LoadServerDatas(Action<bool> callback) => Load(callback, handleCommonError: true);

    /// <summary>Loads the packages again and tells nothing of a failure.</summary>
    public void Reload(Action<bool> callback) => Load(callback, handleCommonError: false);

    /// <summary>A failed load keeps the packages that were held.</summary>
    private void Load(Action<bool> callback, bool handleCommonError) =>
        VKWWW.Send(Config.URL_DAYS_PACKAGE_LIST, null, (ok, reply) =>
        {
            if (ok && reply.GetJSONObject("result") is { } result)
            {
                Clear();
                result.GetJSONList(ListKey).ForEach(Store);
                LastUpdateDate = Timef.time;
                OnChange?.Invoke();
            }

            callback(ok);
        }, handleCommonError);

    public void Updates(List<JSONObject>? list) => list?.ForEach(Update);

    /// <summary>Replaces the held package of the record's group.</summary>
    public void Update(JSONObject? data)
    {
        if (data is not null && data.Contains("groupId"))
        {
            Store(data);
            GetActiveTime();
            OnChange?.Invoke();
        }
    }

    /// <summary>Claims one day and shows its rewards.</summary>
    public void AcceptDayReward(int groupId, int day, Action<bool> callback) =>
        VKWWW.Send(Config.URL_DAYS_PACKAGE_ACCEPT, new() { ["groupId"] = groupId, ["day"] = day }, (ok, reply) =>
        {
            if (ok)
            {
                LobbyUIManager.ShowCommonRewardPopup(reply.GetJSONObject("result"));
                OnChange?.Invoke();
            }

            callback(ok);
        });

    private void Store(JSONObject data) => mDatas[data.GetInt("groupId")] = new DaysPackage(data);
}

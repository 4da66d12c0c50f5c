/*
 * Runs rewarded ads as a cycle of load, show and load again, with CurrentStatus as the shared
 * state. ADInit starts the service, and InitializeRewardedAds then registers this object as
 * listener and loads the first ad. ShowRewardAD shows a ready ad, or parks its callback until
 * OnLoaded or FailLoad takes it. When the ad is hidden or fails to display, CompleteShow loads the
 * next one and answers the caller. Three callback fields keep apart those who wait for a load, for
 * a show to begin and for a show to end.
 */
namespace Velkaro;

/// <summary>The one way to an ad's reward. It keeps an ad loaded ahead, and answers every request exactly once.</summary>
public sealed class RewardedAdManager : Singleton<RewardedAdManager>, IRewardedAdListener
{
    public const int Rewarded = 0;
    public const int NotRewarded = 4;
    public const int Busy = -2;
    public const int TimedOut = -1001;
    public const int Offline = -1009;

    /// <summary>
    /// Seconds allowed for a load that a player is waiting on behind the busy indicator; a load
    /// made ahead gets LoadTimeout instead.
    /// </summary>
    private const float showWaitTimeout = 10;
    private const float LoadTimeout = 300;

    private readonly BusyHold _busy = new();
    private Action<bool, int>? mLoadCompleteCallback;
    private Action<bool, int>? mShowCompleteCallback;
    private Action<bool, int>? mPendingShowCallback;
    private bool mIsRewardedAdEarned;
    private Routine? _timeOut;
    private ADStatus mStatus;

    public enum ADStatus { None, Waiting, Loading, LoadComplete, LoadFailure, WaitingShow, Show, FailedToShow, Closed }

    public bool IsInited { get; private set; }

    public ADStatus CurrentStatus
    {
        get => mStatus;
        private set
        {
            Log.Info($"Rewarded ad: {mStatus} -> {value}");
            mStatus = value;
        }
    }

    /// <summary>
    /// Asks the service and not CurrentStatus, so ShowRewardAD loads anew if the status says
    /// LoadComplete but the service has no ad ready.
    /// </summary>
    public bool IsLoadedRewardAd => Service.IsReady(adUnitId);

    /// <summary>
    /// The getter reads the common indicator, while the setter changes only this manager's own
    /// hold, so the two need not agree.
    /// </summary>
    public bool IsOnLoading { get => CommonIndicatorManager.IsShowIndicator; set => _busy.IsHeld = value; }

    private static IRewardedAdService Service => PhoneServices.Ads;

    private static string adUnitId => Settings.Get("ORVALIS_AD_UNIT");

    private bool IsOnScreen => CurrentStatus is ADStatus.WaitingShow or ADStatus.Show;

    private bool mPendingShowRequest => mPendingShowCallback is not null;

    /// <summary>Shows an ad and then does what it pays for. Without a reward, the player is told so instead.</summary>
    public static void WatchFor(Action granted) => Instance.ShowRewardAD((rewarded, code) =>
    {
        Log.Info("adErrorCode = " + code);
        if (rewarded)
        {
            granted();
        }
        else
        {
            TellWhyNot(code);
        }
    });

    /// <summary>
    /// Tells the player why an ad brought nothing. Being offline was told as it was found, and a request made while an
    /// ad plays leaves that ad to answer.
    /// </summary>
    public static void TellWhyNot(int code)
    {
        if (code is not (Offline or Busy))
        {
            // A code of 4 gives "AD_ERROR"; a time-out or a load failure with another code gives
            // "AD_NOT_READY".
            PopupUI.ShowPopup(PopupType.CommonOKPopup, new CommonCheckPopupData(code == NotRewarded ? "AD_ERROR" : "AD_NOT_READY"));
        }
    }

    /// <summary>Starts the service; <see cref="CurrentStatus"/> leaves None when it has answered.</summary>
    public void ADInit()
    {
        if (!IsInited)
        {
            CurrentStatus = ADStatus.None;
            Service.Initialize(succeeded =>
            {
                Log.Info($"Rewarded ads initialised: {succeeded}");
                CurrentStatus = ADStatus.Waiting;
            });
            // Set as soon as the service is asked, not when it answers, so a second call in
            // between does not start it twice.
            IsInited = true;
        }
    }

    public void SetUserId(string? id) => Service.SetUserId(id ?? "");

    public void InitializeRewardedAds()
    {
        Service.Listener = this;
        LoadRewardedAd();
    }

    public void LoadRewardedAd(Action<bool, int>? callback = null)
    {
        // The order of the cases matters. The first caller to bring a callback during a load takes
        // the empty slot, and a second one falls through to the next case and hears Busy. None,
        // Waiting, LoadFailure and FailedToShow reach the default and start a load.
        switch (CurrentStatus)
        {
            case ADStatus.LoadComplete:
                callback?.Invoke(true, 0);
                break;
            case ADStatus.Loading when mLoadCompleteCallback is null:
                mLoadCompleteCallback = callback;
                break;
            case ADStatus.Loading or ADStatus.WaitingShow or ADStatus.Show:
                callback?.Invoke(false, Busy);
                break;
            default:
                mLoadCompleteCallback = callback;
                Load(LoadTimeout);
                break;
        }
    }

    /// <summary>Calls back with whether the reward was earned, and one of this class's codes or the service's own.</summary>
    public void ShowRewardAD(Action<bool, int> callback)
    {
        // Tested before the network and the ad's state, so a player who bought ads off is granted
        // the reward even when offline or with no ad loaded.
        if (ProductManager.Instance.IsNoAd)
        {
            Grant(callback);
        }
        else if (!Device.IsOnline)
        {
            VKWWW.NetWorkNotConnetedError();
            callback(false, Offline);
        }
        else if (IsOnScreen || mPendingShowRequest)
        {
            callback(false, Busy);
        }
        else if (IsLoadedRewardAd)
        {
            Show(callback);
        }
        else
        {
            (mPendingShowCallback, IsOnLoading) = (callback, true);
            // Calls Load directly, because LoadRewardedAd would not restart a load under way. Load
            // replaces the running timer, so the player waits 10 seconds at most and not the rest
            // of 300. A callback already waiting for the load stays and is answered with this one.
            Load(showWaitTimeout);
        }
    }

    void IRewardedAdListener.OnLoaded()
    {
        _timeOut?.Stop();
        CurrentStatus = ADStatus.LoadComplete;
        // LoadComplete is set first because Show moves the status on to Show; the other way round,
        // a playing ad would be marked as merely loaded.
        if (Take(ref mPendingShowCallback) is { } pending)
        {
            Show(pending);
        }

        AnswerLoad(true, 0);
    }

    void IRewardedAdListener.OnLoadFailed(int code) => FailLoad(code);

    void IRewardedAdListener.OnDisplayed() => Log.Info("Rewarded ad displayed");

    void IRewardedAdListener.OnClicked() => Log.Info("Rewarded ad clicked");

    void IRewardedAdListener.OnDisplayFailed()
    {
        (CurrentStatus, mIsRewardedAdEarned) = (ADStatus.FailedToShow, false);
        // Ends like an ad closed early, so the caller hears NotRewarded.
        StartRoutine(CompleteShow(rewarded: false));
    }

    void IRewardedAdListener.OnRewardReceived() => mIsRewardedAdEarned = true;

    /// <summary>
    /// The flag is read here, at the moment of hiding, so a reward counts only if it was reported
    /// before.
    /// </summary>
    void IRewardedAdListener.OnHidden() => StartRoutine(CompleteShow(mIsRewardedAdEarned));

    void IRewardedAdListener.OnRevenuePaid(AdRevenueInfo revenue) => AttributionEventManager.TrackAdRevenue(revenue);

    protected override void OnCreate() => KeepFirstCopy();

    private static void Grant(Action<bool, int>? callback)
    {
        // Counts toward the achievement even when ads are bought off and none was played.
        AchievementManager.Instance.saveAchievementData(ClearType.WatchingAD);
        callback?.Invoke(true, Rewarded);
    }

    /// <summary>
    /// Empties the field in the same step as reading it, so a callback is not called twice and may
    /// itself make a new request.
    /// </summary>
    private static Action<bool, int>? Take(ref Action<bool, int>? waiter) => Interlocked.Exchange(ref waiter, null);

    private void Load(float patience)
    {
        CurrentStatus = ADStatus.Loading;
        _timeOut?.Stop();
        _timeOut = StartRoutine(GiveUpAfter(patience));
        Service.Load(adUnitId);
    }

    private IEnumerator<Wait?> GiveUpAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        FailLoad(TimedOut);
    }

    /// <summary>
    /// Reached from the service's failure and from the timer. Nothing is retried here: LoadFailure
    /// lets the next load or show request start afresh.
    /// </summary>
    private void FailLoad(int code)
    {
        _timeOut?.Stop();
        CurrentStatus = ADStatus.LoadFailure;
        if (Take(ref mPendingShowCallback) is { } pending)
        {
            IsOnLoading = false;
            pending(false, code);
        }

        AnswerLoad(false, code);
    }

    private void AnswerLoad(bool loaded, int code)
    {
        if (Take(ref mLoadCompleteCallback) is { } waiter)
        {
            MainThread.Post(() => waiter(loaded, code));
        }
    }

    /// <summary>
    /// Clears the earned flag before the ad starts, or the last ad's reward would count for this
    /// one. The indicator stays held until CompleteShow.
    /// </summary>
    private void Show(Action<bool, int> callback)
    {
        (IsOnLoading, CurrentStatus, mShowCompleteCallback, mIsRewardedAdEarned) = (true, ADStatus.Show, callback, false);
        Service.Show(adUnitId);
    }

    private IEnumerator<Wait?> CompleteShow(bool rewarded)
    {
        yield return Wait.NextFrame;

        // The caller hears last, so that whatever it does, or throws, the next ad can be asked for.
        var callback = Take(ref mShowCompleteCallback);
        (IsOnLoading, CurrentStatus) = (false, ADStatus.Waiting);
        // Needs the Waiting status set just above; under Show it would answer Busy and load
        // nothing.
        LoadRewardedAd();
        if (rewarded)
        {
            Grant(callback);
        }
        else
        {
            callback?.Invoke(false, NotRewarded);
        }
    }
}

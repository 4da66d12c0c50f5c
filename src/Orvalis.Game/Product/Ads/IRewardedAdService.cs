namespace Velkaro;

/// <summary>The ad mediation service. It speaks on the main thread, and never inside the call that it answers.</summary>
public interface IRewardedAdService
{
    /// <summary>Who hears about the rewarded ads.</summary>
    IRewardedAdListener? Listener { get; set; }

    void Initialize(Action<bool> initialized);

    void SetUserId(string id);

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}

/// <summary>What the mediation service reports about a rewarded ad.</summary>
public interface IRewardedAdListener
{
    void OnLoaded();

    void OnLoadFailed(int code);

    void OnDisplayed();

    void OnDisplayFailed();

    void OnClicked();

    /// <summary>Comes before <see cref="OnHidden"/>, if the ad was watched to its end.</summary>
    void OnRewardReceived();

    void OnHidden();

    void OnRevenuePaid(AdRevenueInfo revenue);
}

/*
 * Acts as a rewarded ad service that needs no network. Load makes one ad ready; Show uses it up,
 * opens a poster and reports the display and its revenue; Close reports the outcome. Initialize,
 * Load and Show do their work through MainThread.Post.
 */
namespace Orvalis.Sandbox;

/// <summary>A mediation service with one ad to offer, the house ad, which pays a made-up cent each time that it is shown.</summary>
internal sealed class SandboxAds : IRewardedAdService
{
    private const string Service = "ads";
    private const double Revenue = 0.01;

    private bool _isLoaded;
    private int _shown;

    public IRewardedAdListener? Listener { get; set; }

    public void Initialize(Action<bool> initialized) => MainThread.Post(() => initialized(true));

    public void SetUserId(string id) => EventLog.Write(Service, "setUserId", new { id });

    public void Load(string adUnitId) => MainThread.Post(() =>
    {
        _isLoaded = true;
        Listener?.OnLoaded();
    });

    public bool IsReady(string adUnitId) => _isLoaded;

    public void Show(string adUnitId) => MainThread.Post(() =>
    {
        if (!_isLoaded)
        {
            Listener?.OnDisplayFailed();
            return;
        }

        // Each showing needs a new Load.
        _isLoaded = false;
        // Takes the posters in turn: with three, 0, 1, 2 and then 0 again.
        var creative = _shown++ % HouseAdScreen.Count;
        HouseAdScreen.Open(creative, Close);
        Listener?.OnDisplayed();
        Listener?.OnRevenuePaid(new(Revenue, "US", "Sandbox", "house", adUnitId, $"house_{creative}", Format: "REWARDED", Precision: "exact"));
    });

    private void Close(bool wasWatched)
    {
        EventLog.Write(Service, wasWatched ? "rewarded" : "skipped");
        if (wasWatched)
        {
            // Sent before OnHidden, so the listener already knows of the reward when the ad goes
            // away.
            Listener?.OnRewardReceived();
        }

        Listener?.OnHidden();
    }
}

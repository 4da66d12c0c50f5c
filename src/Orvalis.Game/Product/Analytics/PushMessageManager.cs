namespace Velkaro;

/// <summary>The push topic and every analytics event. Until the services have been found ready, its calls do nothing.</summary>
public sealed partial class PushMessageManager : Singleton<PushMessageManager>
{
    private bool _isReady;
    private bool inited;
    private bool _isMessagingSetUp;

    /// <summary>Whether the dependency check has ended, however it ended.</summary>
    public bool initComplete { get; private set; }

    private IAnalyticsService? Analytics => _isReady ? PhoneServices.Analytics : null;

    /// <summary>Starts the dependency check, once.</summary>
    public void Init()
    {
        if (inited)
        {
            return;
        }

        // Posted rather than awaited: nothing has to wait for a check that never ends.
        PhoneServices.Push.CheckDependenciesAsync().ContinueWith(
            check => MainThread.Post(() => Checked(check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Missing)),
            TaskContinuationOptions.ExecuteSynchronously);
        inited = true;
    }

    /// <summary>Hooks the callbacks and joins the broadcast topic. There is one chance: a check that ends later has missed it.</summary>
    public void InitPushMessage()
    {
        if (_isMessagingSetUp)
        {
            return;
        }

        Log.Info($"Push messages ready: {_isReady}");
        if (_isReady)
        {
            // Taken off first, so that a retry after a throw hooks each handler once.
            var push = PhoneServices.Push;
            push.TokenReceived -= ReceivedToken;
            push.TokenReceived += ReceivedToken;
            push.MessageReceived -= Received;
            push.MessageReceived += Received;
            Subscribe(PushNoticeSetting.Topic);
        }

        _isMessagingSetUp = true;
    }

    public void Subscribe(string topic)
    {
        if (_isReady)
        {
            PhoneServices.Push.Subscribe(topic);
            Log.Info($"Subscribed to {topic}");
        }
    }

    public void Unsubscribe(string topic)
    {
        if (_isReady)
        {
            PhoneServices.Push.Unsubscribe(topic);
            Log.Info($"Unsubscribed from {topic}");
        }
    }

    public void PurchaseProduct(long id) => TrackRichEvent($"product_{id}");

    public void BlackMarket_Purchase(int productID) => TrackRichEvent($"randomProduct_{productID}");

    public void LabUpgrade(int step) => TrackRichEvent($"step_{step}");

    /// <summary>Reports one thing that a run ended with; the key is "Character", "Skill" or "Trait".</summary>
    public void EndGameResult(string key, int id) => TrackRichEvent($"endgame_{key}_{id}");

    /// <summary>Logs an event. Values that are neither numbers nor texts are left out.</summary>
    public void TrackRichEvent(string eventName, IReadOnlyDictionary<string, object?>? values = null) => Analytics?.LogEvent(
        eventName,
        values?.Where(entry => AsParameter(entry.Value) is not null).ToDictionary(entry => entry.Key, entry => AsParameter(entry.Value)!));

    protected override void OnCreate()
    {
        if (KeepFirstCopy())
        {
            Init();
        }
    }

    protected override void OnQuit()
    {
        if (VKDBManager.AccountInfo is { IsAuth: true })
        {
            TrackRichEvent("game_end");
        }

        base.OnQuit();
    }

    private static object? AsParameter(object? value) => value switch
    {
        int whole => (long)whole,
        float fraction => (double)fraction,
        long or double or string => value,
        _ => null,
    };

    private static void ReceivedToken(string token) => Log.Info("Received a push token.");

    private static void Received(PushMessage message)
    {
        if (message is not { Title: null, Body: null })
        {
            Log.Info($"Push message (opened: {message.WasOpenedFromNotification}): {message.Title}: {message.Body}");
        }
    }

    private void Checked(DependencyStatus status)
    {
        (_isReady, initComplete) = (status == DependencyStatus.Available, true);
        if (_isReady)
        {
            Log.Info("The push and analytics services are ready.");
        }
        else
        {
            Log.Error($"The push and analytics services cannot start: {status}");
        }
    }
}

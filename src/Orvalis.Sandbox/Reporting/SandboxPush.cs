namespace Orvalis.Sandbox;

/// <summary>Push messaging within the process: a message that is broadcast arrives if its topic is subscribed.</summary>
public sealed class SandboxPush : IPushService
{
    private const string Service = "push";

    private readonly HashSet<string> _topics = [];
    private bool _hasToken;

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public IReadOnlySet<string> Topics => _topics;

    /// <summary>The outcome of the dependency check; replace it to try a check that fails or is late.</summary>
    public Task<DependencyStatus> Dependencies { get; set; } = Task.FromResult(DependencyStatus.Available);

    public Task<DependencyStatus> CheckDependenciesAsync() => Dependencies;

    public void Subscribe(string topic)
    {
        if (!_hasToken)
        {
            _hasToken = true;
            TokenReceived?.Invoke(Guid.NewGuid().ToString("N"));
        }

        _topics.Add(topic);
        EventLog.Write(Service, "subscribe", topic);
    }

    public void Unsubscribe(string topic)
    {
        _topics.Remove(topic);
        EventLog.Write(Service, "unsubscribe", topic);
    }

    public void Broadcast(string topic, string title, string body)
    {
        if (_topics.Contains(topic))
        {
            EventLog.Write(Service, "message", new { topic, title, body });
            MessageReceived?.Invoke(new(WasOpenedFromNotification: false, title, body));
        }
    }
}

namespace Orvalis.Sandbox;

/// <summary>Analytics that go no further than the event log.</summary>
internal sealed class SandboxAnalytics : IAnalyticsService
{
    private const string Service = "analytics";

    public void SetUserId(string id) => EventLog.Write(Service, "user", id);

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) => EventLog.Write(Service, name, parameters);
}

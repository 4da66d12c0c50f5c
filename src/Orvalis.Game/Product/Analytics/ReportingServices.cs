namespace Velkaro;

/// <summary>A push message; the text of its notification may be absent.</summary>
public sealed record PushMessage(bool WasOpenedFromNotification, string? Title, string? Body);

/// <summary>Whether the push and analytics services have what they need on this device.</summary>
public enum DependencyStatus { Available, Missing }

/// <summary>The push messaging service. Its dependency check also stands for the analytics service.</summary>
public interface IPushService
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    Task<DependencyStatus> CheckDependenciesAsync();

    void Subscribe(string topic);

    void Unsubscribe(string topic);
}

/// <summary>The analytics event logger.</summary>
public interface IAnalyticsService
{
    void SetUserId(string id);

    /// <summary>Logs an event. Each parameter is a long, a double or a string.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}

/// <summary>The attribution service's standard events.</summary>
public enum AttributionEvent { SignIn, OrderCompleted, AdImpression }

/// <summary>The service that credits installs and revenue to campaigns.</summary>
public interface IAttributionService
{
    /// <summary>The key under which it knows the ad mediation service.</summary>
    string MediationPartnerKey { get; }

    void SetUserId(string id);

    void Send(AttributionEvent kind, IReadOnlyDictionary<string, object>? attributes = null);
}

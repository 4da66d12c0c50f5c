/*
 * Turns each user id and attribution event into an EventLog entry under one service name, and
 * keeps no state.
 */
namespace Orvalis.Sandbox;

/// <summary>Attribution that goes no further than the event log.</summary>
internal sealed class SandboxAttribution : IAttributionService
{
    private const string Service = "attribution";

    public string MediationPartnerKey => "sandbox";

    public void SetUserId(string id) => EventLog.Write(Service, "user", id);

    /// <summary>
    /// The enum value's name serves as the entry's name.
    /// </summary>
    public void Send(AttributionEvent kind, IReadOnlyDictionary<string, object>? attributes = null) =>
        EventLog.Write(Service, kind.ToString(), attributes);
}

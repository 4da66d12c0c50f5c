using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvalis.Backend;

namespace Orvalis.DevTools;

/// <summary>One device talking to a server without the game. As the game does, it keeps the last login it was given.</summary>
internal sealed class WireClient(HttpClient http, string address, string deviceId)
{
    private static readonly BackendOptions Defaults = new() { DataFolder = "", ContentFolder = "" };

    public static Envelope Envelope { get; } = new(Defaults.PassPhrase, Defaults.Salt);

    public int UserId { get; set; }

    public string? Token { get; set; }

    public Task<JsonNode> LoginAsync(string authProvider = "GUEST", string? accessToken = null) =>
        SendAsync("/user/login", new { udid = deviceId, authProvider, accessToken });

    /// <summary>The whole reply. The keys are those of an anonymous object, or of a JSON node.</summary>
    public async Task<JsonNode> SendAsync(string path, object? keys = null)
    {
        var request = JsonSerializer.SerializeToNode(keys ?? new { })!;
        if (Token is not null)
        {
            request["userId"] ??= UserId;
            request["deviceToken"] ??= Token;
        }

        using var body = new StringContent(Envelope.Seal(Encoding.UTF8.GetBytes(request.ToJsonString()), DateTimeOffset.UnixEpoch));
        using var response = await http.PostAsync(address + path, body);
        var reply = JsonNode.Parse(Envelope.Open(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync()))!;
        if (reply["result"] is JsonObject result && result["deviceToken"] is { } token)
        {
            (UserId, Token) = ((int)result["userId"]!, (string)token!);
        }

        return reply;
    }
}

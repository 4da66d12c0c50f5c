using System.Security.Cryptography;
using System.Text;

namespace Velkaro.QX;

/// <summary>How bodies travel between the game and its server.</summary>
internal static class Wire
{
    public const string UnsafeAddressError = "Only https is accepted, or plain http on this machine";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    /// <summary>Plain http would show a login token to the network, so it may only reach this machine.</summary>
    public static bool IsSafe(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    /// <summary>Posts a finished body. <paramref name="done"/> runs once, in a later frame.</summary>
    public static void Post(string url, byte[] body, Action<HttpResult> done)
    {
        if (IsSafe(url))
        {
            Http.Post(url, body, "application/json", Timeout, done);
        }
        else
        {
            MainThread.Post(() => done(new HttpResult(HttpOutcome.ConnectionError, 0, [], UnsafeAddressError)));
        }
    }

    public static byte[] BodyOf(Dictionary<string, object?> parameters) =>
        Encoding.UTF8.GetBytes(Seal(JSONObject.Serialize(parameters)));

    public static string Seal(string json) => Convert.ToBase64String(Aes.Encrypt(Encoding.UTF8.GetBytes(json), Aes.Type.Default));

    /// <summary>The text inside a Base64 body, in either envelope or in none; empty when the body is not Base64.</summary>
    public static string Open(string? body)
    {
        var buffer = new byte[body?.Length ?? 0];
        if (!Util.IsValidBase64String(body) || !Convert.TryFromBase64String(body!, buffer, out int length))
        {
            return "";
        }

        byte[] bytes = buffer[..length];
        return Encoding.UTF8.GetString(TryDecrypt(bytes, Aes.Type.Default) ?? TryDecrypt(bytes, Aes.Type.Simple) ?? bytes);
    }

    /// <summary>Sets the game's clock from a reply, which gives whole seconds.</summary>
    public static void SyncClock(JSONObject reply)
    {
        if (reply.Contains("timeStamp"))
        {
            Timef.timestamp = reply.GetLong("timeStamp") * TimeSpan.MillisecondsPerSecond;
        }
    }

    private static byte[]? TryDecrypt(byte[] bytes, Aes.Type type)
    {
        try
        {
            return Aes.Decrypt(bytes, type, out byte[] plain) ? plain : null;
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            return null;
        }
    }
}

using System.Security.Cryptography;

namespace Orvalis.Backend;

/// <summary>The "deviceToken" of signed-in requests. A device has one login at a time, which lasts until log-out.</summary>
internal static class LoginTokens
{
    private const int HexDigits = 64;

    public static string Issue(Sql sql, int userId, string deviceHash)
    {
        var token = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
        sql.Run(
            "REPLACE INTO logins (device_hash, token_hash, user_id) VALUES ($1, $2, $3)", deviceHash, Identity.Hash(token), userId);
        return token;
    }

    /// <summary>The id of the user whose token the request carries.</summary>
    public static int Authenticate(Sql sql, Request request)
    {
        Refusal.Unless(request.Has("userId") && request.Has("deviceToken"), ErrorCode.INVALID_TOKEN);
        return sql.Int("SELECT user_id FROM logins WHERE token_hash = $1 AND user_id = $2", TokenHash(request), request.Int("userId"))
            ?? throw Refusal.Of(ErrorCode.INVALID_TOKEN);
    }

    public static void Revoke(Sql sql, Request request) => sql.Run("DELETE FROM logins WHERE token_hash = $1", TokenHash(request));

    /// <summary>The account of that provider which the device is still logged in to.</summary>
    public static int? BoundAccount(Sql sql, string deviceHash, string provider) => sql.Int(
        "SELECT id FROM logins JOIN users ON id = user_id WHERE device_hash = $1 AND provider = $2", deviceHash, provider);

    private static string TokenHash(Request request) => Identity.Hash(request.Text("deviceToken"));
}

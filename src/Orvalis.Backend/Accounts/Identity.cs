/*
 * Turns a sign-in into a provider name and a hash, the pair by which FindAccount looks up a row of
 * users. Guest builds the pair from a device id, FromIdToken from the subject of a verified ID
 * token. Both end in Hash, which LoginTokens also applies to its own tokens.
 */
using System.Security.Cryptography;
using System.Text;

namespace Orvalis.Backend;

/// <summary>An account's owner: a device or a platform's user. Hashed, since a device id is a guest's key.</summary>
internal sealed record Identity(string Provider, string SubjectHash)
{
    public const string GuestProvider = "GUEST";
    public const string AppleProvider = "APPLE";
    public const string GoogleProvider = "GOOGLE";

    private const int MaxDeviceIdLength = 256;

    public static Identity Guest(string deviceId) => new(GuestProvider, HashDevice(deviceId));

    public static Identity FromIdToken(Turn turn, Request request)
    {
        var provider = request.Text("authProvider");
        // GUEST falls to the last arm and is refused, since no issuer vouches for a guest.
        var issuer = provider switch
        {
            GoogleProvider => SignedTokens.GoogleIssuer,
            AppleProvider => SignedTokens.AppleIssuer,
            _ => throw Refusal.Of(ErrorCode.BAD_REQUEST),
        };
        var token = turn.World.Signatures.Verify(request.Text("accessToken"), issuer);
        // Verify leaves expiry to its caller, so it is judged here by the turn's clock.
        return token is { Subject.Length: > 0 } && token.ValidTo > turn.Now
            ? new Identity(provider, Hash(token.Subject))
            : throw Refusal.Of(ErrorCode.SIGN_IN_FAILED);
    }

    public static string HashDevice(string deviceId) =>
        deviceId.Length is > 0 and <= MaxDeviceIdLength ? Hash(deviceId) : throw Refusal.Of(ErrorCode.BAD_REQUEST);

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public int? FindAccount(Sql sql) =>
        sql.Int("SELECT id FROM users WHERE provider = $1 AND subject_hash = $2", Provider, SubjectHash);
}

using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Orvalis.Sandbox;

/// <summary>This installation's key, which signs ID tokens and receipts. It is made at first use, on any thread.</summary>
public static class SigningKey
{
    private const string Audience = "orvalis";

    private static readonly Lock Gate = new();
    private static ECDsaSecurityKey? _key;

    // Made under a lock, so that no two threads make two keys; one that could not be saved is made again at the next use.
    private static ECDsaSecurityKey Key
    {
        get
        {
            lock (Gate)
            {
                return _key ??= new(LoadOrCreate());
            }
        }
    }

    /// <summary>What a server must trust to believe this installation. It is also kept as "public-key.pem".</summary>
    public static string PublicKeyPem => Key.ECDsa.ExportSubjectPublicKeyInfoPem();

    /// <summary>A signed token. One without a lifetime never expires, as a receipt does not.</summary>
    public static string Sign(string issuer, string subject, TimeSpan? lifetime = null, IDictionary<string, object>? claims = null) =>
        new JsonWebTokenHandler { SetDefaultTimesOnTokenCreation = false }.CreateToken(new SecurityTokenDescriptor
        {
            Issuer = issuer,
            Audience = Audience,
            Expires = Device.UtcNow + lifetime,
            Claims = new Dictionary<string, object>(claims ?? new Dictionary<string, object>()) { [JwtRegisteredClaimNames.Sub] = subject },
            SigningCredentials = new(Key, SecurityAlgorithms.EcdsaSha256),
        });

    /// <summary>What is wrong with an ID token's signature, issuer, audience or expiry; null when nothing is.</summary>
    public static string? FindFault(string idToken, string issuer)
    {
        var rules = new TokenValidationParameters
        {
            IssuerSigningKey = Key,
            ValidAlgorithms = [SecurityAlgorithms.EcdsaSha256],
            ValidIssuer = issuer,
            ValidAudience = Audience,
            LifetimeValidator = (_, expires, _, _) => expires > Device.UtcNow,
        };

        // With the key at hand the check has ended by the time it returns. Its message could quote the token.
        return new JsonWebTokenHandler().ValidateTokenAsync(idToken, rules).GetAwaiter().GetResult().Exception?.GetType().Name;
    }

    /// <summary>Whether this installation's key signed the token, whatever its issuer and lifetime.</summary>
    public static bool Signed(string token)
    {
        var rules = new TokenValidationParameters
        {
            IssuerSigningKey = Key,
            ValidAlgorithms = [SecurityAlgorithms.EcdsaSha256],
            ValidateIssuer = false,
            ValidateAudience = false,
            ValidateLifetime = false,
        };
        return new JsonWebTokenHandler().ValidateTokenAsync(token, rules).GetAwaiter().GetResult().IsValid;
    }

    private static ECDsa LoadOrCreate()
    {
        var path = Path.Combine(SandboxServices.Folder, "signing-key.pem");
        var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        if (!File.Exists(path) || !TryImport(key, File.ReadAllText(path)))
        {
            Storage.WriteAtomic(path, key.ExportPkcs8PrivateKeyPem(), ownerOnly: true);
        }

        KeepPublicFile(key.ExportSubjectPublicKeyInfoPem());
        return key;
    }

    // Only a copy for other servers, kept in step with the key: one that cannot be written now waits for the next start.
    private static void KeepPublicFile(string publicPem)
    {
        var path = Path.Combine(SandboxServices.Folder, "public-key.pem");
        try
        {
            if (!File.Exists(path) || File.ReadAllText(path) != publicPem)
            {
                Storage.WriteAtomic(path, publicPem);
            }
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Warning($"Cannot save {path}: {error.Message}");
        }
    }

    private static bool TryImport(ECDsa key, string pem)
    {
        try
        {
            key.ImportFromPem(pem);
            return true;
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            Log.Warning("The sandbox's signing key was damaged, and has been replaced.");
            return false;
        }
    }
}

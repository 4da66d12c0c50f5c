using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Orvalis.Backend;

/// <summary>Checks ID tokens and store receipts, which are ES256 JWTs, against the trusted keys.</summary>
internal sealed class Signatures(IEnumerable<string> trustedKeys) : IDisposable
{
    private readonly List<ECDsaSecurityKey> _keys = [.. trustedKeys.Select(Import)];
    private readonly JsonWebTokenHandler _handler = new();

    /// <summary>Null unless a trusted key signed it for this game in the issuer's name. The caller judges expiry.</summary>
    public JsonWebToken? Verify(string token, string issuer)
    {
        var rules = new TokenValidationParameters
        {
            IssuerSigningKeys = _keys,
            ValidAlgorithms = [SecurityAlgorithms.EcdsaSha256],
            ValidIssuer = issuer,
            ValidAudience = SignedTokens.Audience,
            ValidateLifetime = false,
        };

        // With the keys at hand there is nothing to wait for: the task is complete when it is returned.
        var verdict = _handler.ValidateTokenAsync(token, rules).GetAwaiter().GetResult();
        return verdict.IsValid ? (JsonWebToken)verdict.SecurityToken : null;
    }

    public void Dispose() => _keys.ForEach(key => key.ECDsa.Dispose());

    private static ECDsaSecurityKey Import(string pem)
    {
        var key = ECDsa.Create();
        key.ImportFromPem(pem);

        // The library's process-wide cache would hand this key, disposed by then, to the next server that trusts it.
        return new ECDsaSecurityKey(key) { CryptoProviderFactory = new() { CacheSignatureProviders = false } };
    }
}

namespace Orvalis.Backend;

/// <summary>The names inside ID tokens and receipts; docs/backend.md gives their whole form.</summary>
public static class SignedTokens
{
    /// <summary>The "aud" of every token and receipt.</summary>
    public const string Audience = "orvalis";

    /// <summary>The "iss" of an ID token for the provider "GOOGLE".</summary>
    public const string GoogleIssuer = "orvalis-sandbox-google";

    /// <summary>The "iss" of an ID token for the provider "APPLE".</summary>
    public const string AppleIssuer = "orvalis-sandbox-apple";

    /// <summary>The "iss" of a receipt.</summary>
    public const string StoreIssuer = "orvalis-sandbox-store";

    /// <summary>A receipt's claim that holds the catalogue id, as text.</summary>
    public const string ProductClaim = "productId";
}

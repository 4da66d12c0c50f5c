namespace Velkaro;

/// <summary>What Apple says of a user id that signed in earlier.</summary>
public enum AppleCredentialState { Revoked, Authorized, NotFound, Transferred }

/// <summary>The details that a full sign-in asks the player to share.</summary>
[Flags]
public enum AppleScopes { None = 0, FullName = 1, Email = 2 }

/// <summary>An Apple ID credential. Token and code are UTF-8 text.</summary>
public sealed record AppleIdCredential(string User, byte[] IdentityToken, byte[] AuthorizationCode);

/// <summary>Sign in with Apple. Its callbacks run inside <see cref="Update"/>; a credential of another kind arrives as null.</summary>
public interface IAppleSignIn
{
    event Action? CredentialsRevoked;

    bool IsSupported { get; }

    /// <summary>Delivers the results that have arrived.</summary>
    void Update();

    void GetCredentialState(string userId, Action<AppleCredentialState> done, Action<string> failed);

    void SignIn(AppleScopes scopes, Action<AppleIdCredential?> done, Action<string> failed);

    /// <summary>Signs in again with the account that is already authorised.</summary>
    void QuickLogin(Action<AppleIdCredential?> done, Action<string> failed);
}

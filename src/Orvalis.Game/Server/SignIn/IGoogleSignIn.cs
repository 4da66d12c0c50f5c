namespace Velkaro;

/// <summary>The outcome of a Google sign-in: an account's subject id and saved ID token, or an error.</summary>
public sealed record GoogleSignInResult(string? Error, string Subject = "", string IdToken = "");

/// <summary>The Google sign-in service. Its callbacks run on the main thread, possibly within the call.</summary>
public interface IGoogleSignIn
{
    /// <summary>Answers with the saved account, its token refreshed first unless reused; without one, asks the player.</summary>
    void SignIn(bool reuseSavedToken, Action<GoogleSignInResult> done);

    /// <summary>Finishes a sign-in whose trip through the browser started the game anew. Without one there is no answer.</summary>
    void TryResume(Action<GoogleSignInResult> done);

    /// <summary>Answers with a current ID token of the saved account, or null.</summary>
    void GetTokenResponse(Action<string?> done);

    /// <summary>Checks signature, issuer, audience and expiry, and answers with what is wrong, or null.</summary>
    void ValidateIdToken(string idToken, Action<string?> done);

    void SignOut(bool revokeAccessToken);
}

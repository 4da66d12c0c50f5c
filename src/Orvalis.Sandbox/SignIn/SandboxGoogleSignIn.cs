namespace Orvalis.Sandbox;

/// <summary>Stands in for Google sign-in. It remembers the chosen account, and signs a fresh token whenever one is needed.</summary>
internal sealed class SandboxGoogleSignIn : IGoogleSignIn
{
    public const string Issuer = "orvalis-sandbox-google";

    private const string SavedAccountKey = "sandbox.google.account";

    private static string? Saved => Credentials.Has(SavedAccountKey) ? Credentials.Get(SavedAccountKey) : null;

    public void SignIn(bool reuseSavedToken, Action<GoogleSignInResult> done)
    {
        void Answer(string? subject)
        {
            Credentials.Set(SavedAccountKey, subject);
            done(subject is null
                ? new(AccountChooser.CancelledError)
                : new(Error: null, subject, AccountChooser.IssueToken(Issuer, subject)));
        }

        if (Saved is { } saved)
        {
            Answer(saved);
        }
        else
        {
            AccountChooser.Open("Sandbox_ChooseGoogle", Answer);
        }
    }

    /// <summary>The chooser never leaves the game, so there is nothing to resume.</summary>
    public void TryResume(Action<GoogleSignInResult> done)
    {
    }

    public void GetTokenResponse(Action<string?> done) => done(Saved is { } subject ? AccountChooser.IssueToken(Issuer, subject) : null);

    public void ValidateIdToken(string idToken, Action<string?> done) => done(SigningKey.FindFault(idToken, Issuer));

    public void SignOut(bool revokeAccessToken) => Credentials.Delete(SavedAccountKey);
}

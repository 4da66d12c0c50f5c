/*
 * Carries a Google result through a token fetch and validation to Succeed or FailGoogle, which run
 * a frame later. Until then the account is held only by the callbacks, not by LoginManager.
 */
namespace Velkaro;

// The Google steps: sign in, fetch a current ID token, have it validated.
public sealed partial class LoginManager
{
    public void GoogleSignOut() => PhoneServices.Google.SignOut(revokeAccessToken: true);

    private void OnGoogleSignIn(GoogleSignInResult result)
    {
        if (result.Error is { } error)
        {
            NextFrame(() => FailGoogle(error));
            return;
        }

        var tempUserinfo = new UserInfo(UserInfo.LoginType.GOOGLE, result.Subject, result.IdToken);
        PhoneServices.Google.GetTokenResponse(idToken => OnGoogleToken(tempUserinfo, idToken));
    }

    private void OnGoogleToken(UserInfo account, string? idToken)
    {
        if (idToken is null)
        {
            // The answer comes back through OnGoogleSignIn, so the new account passes the same
            // steps from the start.
            PhoneServices.Google.SignIn(reuseSavedToken: false, OnGoogleSignIn);
            return;
        }

        // Replaces the sign-in's token, so the one validated is the one Succeed stores.
        account.token = idToken;
        PhoneServices.Google.ValidateIdToken(idToken, error => NextFrame(error is null ? () => Succeed(account) : () => FailGoogle(error)));
    }

    private void FailGoogle(string error)
    {
        Log.Info("OnSignIn Fail Error: " + error);
        Fail(UserInfo.LoginType.GOOGLE, error);
    }
}

/*
 * Takes an Apple sign-in from the stored user id to Succeed or Fail. SetUpApple must have found a
 * supported service first, or SignInApple fails at once. With a stored id, the credential state
 * picks the path in OnAppleState; without one, the full sign-in runs. The service answers while
 * OnFrame calls Update, and the outcome then waits one more frame through NextFrame.
 */
using System.Text;

namespace Velkaro;

// The Apple steps: ask after the stored user, then sign in silently, quickly or in full.
public sealed partial class LoginManager
{
    private IAppleSignIn? _apple;

    private void SetUpApple()
    {
        // The null check lets Init run again without subscribing a second handler.
        if (_apple is null && PhoneServices.Apple is { IsSupported: true } apple)
        {
            apple.CredentialsRevoked += () => Prefs.Delete(AppleUserIdKey);
            _apple = apple;
        }
    }

    private void SignInApple(bool silently)
    {
        if (_apple is not { } apple)
        {
            Fail(UserInfo.LoginType.APPLE, "Not Supported AppleLogin Device");
        }
        else if (Prefs.GetString(AppleUserIdKey) is { Length: > 0 } userId)
        {
            apple.GetCredentialState(userId, state => OnAppleState(apple, userId, state, silently), FailApple);
        }
        else
        {
            SignInAppleInFull(apple);
        }
    }

    private void OnAppleState(IAppleSignIn apple, string userId, AppleCredentialState state, bool silently)
    {
        switch (state)
        {
            case AppleCredentialState.Revoked or AppleCredentialState.NotFound:
                // Deleted before the full sign-in, so if that fails, the next try does not ask
                // after the dead id again.
                Prefs.Delete(AppleUserIdKey);
                SignInAppleInFull(apple);
                break;
            case AppleCredentialState.Authorized when silently:
                // The state check brings no credential, so this account has an empty token and
                // authorization code.
                NextFrame(() => Succeed(new(UserInfo.LoginType.APPLE, userId)));
                break;
            case AppleCredentialState.Authorized:
                apple.QuickLogin(OnAppleCredential, FailApple);
                break;
            default:
                // A transferred id belongs to the app's former owner; the next try signs in in full and gets a current one.
                Prefs.Delete(AppleUserIdKey);
                FailApple($"The stored Apple account is {state}; sign in again");
                break;
        }
    }

    private void SignInAppleInFull(IAppleSignIn apple)
    {
        Log.Info("SignInWithApple");
        apple.SignIn(AppleScopes.FullName | AppleScopes.Email, OnAppleCredential, FailApple);
    }

    private void OnAppleCredential(AppleIdCredential? credential)
    {
        if (credential is null)
        {
            FailApple("Unknown Error");
            return;
        }

        // With the id stored, the next SignInApple starts with a state check instead of a full
        // sign-in.
        Prefs.SetString(AppleUserIdKey, credential.User);
        var (token, code) = (Encoding.UTF8.GetString(credential.IdentityToken), Encoding.UTF8.GetString(credential.AuthorizationCode));
        NextFrame(() => Succeed(new(UserInfo.LoginType.APPLE, credential.User, token, code)));
    }

    private void FailApple(string error) => NextFrame(() => Fail(UserInfo.LoginType.APPLE, error));
}

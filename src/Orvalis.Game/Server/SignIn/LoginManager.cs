using Provider = Velkaro.LoginManager.UserInfo.LoginType;

namespace Velkaro;

/// <summary>Signs the player in on the device, ahead of the server login, and remembers how for the next start.</summary>
public sealed partial class LoginManager : Singleton<LoginManager>
{
    public const string AppleUserIdKey = "AppleUserId";

    private const string PreviousTypeKey = "prevLoginType";
    private const string DeviceIdKey = "DeviceID";

    private readonly Dictionary<Provider, UserInfo> isLogin = [];
    private Action<bool, string>? m_loginCallback;
    private bool _resumed;

    public UserInfo? User { get; private set; }

    /// <summary>The type of the last sign-in that succeeded, as a number; -1 after a failure or a log-out.</summary>
    public int prevLoginType
    {
        get => Prefs.GetInt(PreviousTypeKey, (int)Provider.None);
        set => Prefs.SetInt(PreviousTypeKey, value);
    }

    public string DeviceID => Device.Id;

    public Provider LoginType => User?.loginType ?? (Provider)prevLoginType;

    /// <summary>Resumes a sign-in and sets up Apple's. Each part counts as done once it has returned, so a retry after a throw finishes the rest.</summary>
    public void Init()
    {
        if (!_resumed)
        {
            PhoneServices.Google.TryResume(OnGoogleSignIn);
            _resumed = true;
        }

        SetUpApple();
    }

    /// <summary>Signs in and answers once, with success or an error text. A later call takes the place of an unanswered one.</summary>
    public void SignIn(Provider loginType, bool silently, Action<bool, string>? callback)
    {
        if (ReuseSlot(loginType, callback))
        {
            return;
        }

        m_loginCallback = callback;
        switch (loginType)
        {
            case Provider.GUEST:
                Succeed(new(Provider.GUEST, DeviceID, token: DeviceID));
                break;
            case Provider.GOOGLE:
                PhoneServices.Google.SignIn(silently, OnGoogleSignIn);
                break;
            case Provider.APPLE:
                SignInApple(silently);
                break;
        }
    }

    /// <summary>Signs out of every account.</summary>
    public void Logout(bool deletePrevLoginInfo)
    {
        SignOut(Provider.GUEST, Provider.APPLE, Provider.GOOGLE);
        if (deletePrevLoginInfo)
        {
            prevLoginType = (int)Provider.None;
            Prefs.Delete(DeviceIdKey);
        }
    }

    /// <summary>Makes the player a guest again, after linking the guest's account has failed.</summary>
    public void ConvertGuestLogin()
    {
        if (LoginType != Provider.GUEST && isLogin.TryGetValue(Provider.GUEST, out var guest))
        {
            SignOut(Provider.APPLE, Provider.GOOGLE);
            (User, prevLoginType) = (guest, (int)Provider.GUEST);
        }
    }

    protected override void OnCreate() => KeepFirstCopy();

    protected override void OnFrame() => _apple?.Update();

    private bool ReuseSlot(Provider loginType, Action<bool, string>? callback)
    {
        if (!isLogin.TryGetValue(loginType, out var signedIn))
        {
            return false;
        }

        User = signedIn;
        callback?.Invoke(true, "");
        return true;
    }

    private void Succeed(UserInfo user)
    {
        User = isLogin[user.loginType] = user;
        prevLoginType = (int)user.loginType;
        Answer(true, "");
    }

    private void Fail(Provider loginType, string error)
    {
        EmptySlot(loginType);

        // A guest whose link to an account fails is still signed in, and signs in as before at the next start.
        if (User is null)
        {
            prevLoginType = (int)Provider.None;
        }

        Answer(false, error);
    }

    private void Answer(bool ok, string error)
    {
        var callback = m_loginCallback;
        m_loginCallback = null;
        callback?.Invoke(ok, error);
    }

    private void SignOut(params Provider[] loginTypes)
    {
        foreach (var loginType in loginTypes.Where(isLogin.ContainsKey))
        {
            EmptySlot(loginType);
            if (loginType == Provider.GOOGLE)
            {
                GoogleSignOut();
            }
            else if (loginType == Provider.APPLE)
            {
                Prefs.Delete(AppleUserIdKey);
            }
        }
    }

    private void EmptySlot(Provider loginType)
    {
        isLogin.Remove(loginType);
        User = User?.loginType == loginType ? null : User;
    }

    // A service may answer in the middle of a frame, or within the very call that asked it.
    private void NextFrame(Action step)
    {
        IEnumerator<Wait?> Later()
        {
            yield return Wait.NextFrame;
            step();
        }

        StartRoutine(Later());
    }
}

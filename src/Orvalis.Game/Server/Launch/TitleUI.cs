using Provider = Velkaro.LoginManager.UserInfo.LoginType;

namespace Velkaro;

/// <summary>The title screen: the start-up sequence, the sign-in and the way into the game. Here: what it shows.</summary>
public sealed partial class TitleUI : UI_Singleton<TitleUI>
{
    internal const string PolicyKey = "UserPolicyCheck";

    private const string SignInUnreadableTerm = "Title_SignInUnreadable";
    private const string SignInMissingTerm = "Title_SignInMissing";
    private const string SettingsUnreadableTerm = "Title_SettingsUnreadable";

    // The guest's key went with the saved sign-in, and the player has been told that a new game begins.
    private static bool s_guestKeyLost;

    /// <summary>The step that the start-up sequence does next.</summary>
    public enum TitleStatus { Init, ServerStatus, Static, Complete }

    /// <summary>Outlasts the scene, so that a retry resumes at the failed step and a later visit goes straight to the buttons.</summary>
    public static TitleStatus mtitleStatus { get; private set; }

    /// <summary>Why the game cannot be played, as the player reads it; null when it can.</summary>
    public static string? CannotPlay { get; internal set; }

    public TitleBGRig? titleBG { get; set; }

    /// <summary>Covers the screen, and signs in the way the player did last time.</summary>
    public Button touchBtn { get; set; } = null!;

    public SceneObject TouchLabel { get; set; } = null!;

    public SceneObject btnObj { get; set; } = null!;

    public SceneObject appleBtnObj { get; set; } = null!;

    public Label mVersion { get; set; } = null!;

    /// <summary>What shows while the start-up sequence runs; it holds the percentage and the bar.</summary>
    public SceneObject loadingindicator { get; set; } = null!;

    public Label loadingPercentLabel { get; set; } = null!;

    public Slider loadingBar { get; set; } = null!;

    /// <summary>Whether a sign-in is under way. After a success it stays set, so that the buttons answer no more.</summary>
    public bool isLoading { get; private set; }

    public bool isPolicyCompleate { get; set; }

    public int policyCheck { get; private set; }

    public void Click_GuestLogin() => Click(Provider.GUEST, silently: false);

    public void Click_Google() => Click(Provider.GOOGLE, silently: false);

    public void Click_Apple() => Click(Provider.APPLE, silently: false);

    public void Click_Title() => Click((Provider)LoginManager.Instance.prevLoginType, silently: true);

    /// <summary>Asks for consent to the terms, unless it has been given.</summary>
    public void CheckPolicyCondition()
    {
        policyCheck = Prefs.GetInt(PolicyKey);
        if (policyCheck == 0)
        {
            PopupUI.ShowPopup(PopupType.PolicyPopup);
        }
    }

    public bool CheckAnimDone() => titleBG?.IsEndAnim ?? true;

    protected override void OnCreate() => CommonIndicatorManager.HideCompulsion();

    protected override void OnStart()
    {
        mVersion.Text = Util.VersionText(Device.Version);
        touchBtn.Interactable = TouchLabel.Active = btnObj.Active = appleBtnObj.Active = false;
        if (CannotPlay is { } reason)
        {
            // Without the terms, which a broken settings file cannot link to, and which a game that quits needs not ask.
            loadingindicator.Active = false;
            Tell(new(title: null, reason), Device.Quit);
            Log.Info($"Told the player why the game cannot be played: {reason.ReplaceLineEndings(" ")}");
            return;
        }

        if (Localization.Language == LanguageNames.Korean || Device.SystemLanguage == LanguageNames.Korean)
        {
            CheckPolicyCondition();
        }

        if (mtitleStatus == TitleStatus.Init && LostSignInTerm is { } lost)
        {
            // Before the sign-in, which makes a new account of the new device id.
            s_guestKeyLost = true;
            Tell(new(lost));
        }

        if (mtitleStatus == TitleStatus.Init && Prefs.CouldNotBeRead)
        {
            // They held how the player signed in, and the counters that this device keeps.
            Tell(new(SettingsUnreadableTerm));
        }

        BeginStartUp();
    }

    /// <summary>What to say when the saved sign-in is gone, with the guest's key in it; null when it is there or was never made.</summary>
    private static string? LostSignInTerm =>
        Credentials.CouldNotBeRead ? SignInUnreadableTerm
        : Credentials.WereMissing && LoginManager.Instance.prevLoginType != (int)Provider.None ? SignInMissingTerm
        : null;


    private static void Tell(CommonCheckPopupData message, Action? then = null) =>
        PopupUI.ShowPopup(PopupType.CommonOKPopup, message, then);

    private void Click(Provider loginType, bool silently)
    {
        if (mtitleStatus == TitleStatus.Complete)
        {
            SoundController.Instance.UI_MainBTN();
            _PlatformLogin(loginType, silently);
        }
    }

    private void ShowProgress(float share) => (loadingPercentLabel.Text, loadingBar.Value) = ($"{(int)(share * 100)}", share);

    private void SetButtons()
    {
        var knowsPlayer = LoginManager.Instance.prevLoginType != (int)Provider.None;
        touchBtn.Interactable = TouchLabel.Active = knowsPlayer;
        btnObj.Active = !knowsPlayer;
        appleBtnObj.Active = Device.Platform == DevicePlatform.IOS && PhoneServices.Apple.IsSupported;
        loadingindicator.Active = false;
    }
}

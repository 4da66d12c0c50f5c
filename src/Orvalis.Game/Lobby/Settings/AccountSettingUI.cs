/*
 * Backs the account panel: OnEnable writes the player's name and id, and RefreshConvertUI shows
 * the linking entries and the kind of login. Linking is open to guests only, with Apple's entry
 * further limited to iOS, and a successful link refreshes the panel. Log-out, deletion and linking
 * go through WJWWW; deletion asks first. The link buttons and the support mail end in Links.Open.
 */
using Provider = Velkaro.LoginManager.UserInfo.LoginType;

namespace Velkaro;

/// <summary>The account panel of the settings: linking a guest, log-out, deletion, support and the links.</summary>
public sealed class AccountSettingUI : Behaviour
{
    /// <summary>
    /// Frames the device and player details in the support mail.
    /// </summary>
    private const string MailRule = "________________";

    public string URL_Community { get; init; } = "";
    public string URL_Policy_kor { get; init; } = "";
    public string URL_Policy_glb { get; init; } = "";
    public string URL_Review_Google { get; init; } = "";
    public string URL_Review_Apple { get; init; } = "";
    public string SupportAddress { get; init; } = "";

    public SceneObject? googleConvert { get; set; }
    public SceneObject? AppleConvert { get; set; }
    public Label UserIDField { get; set; } = null!;
    public Label nicknameText { get; set; } = null!;

    /// <summary>Says how the player is signed in.</summary>
    public Label loginTypeText { get; set; } = null!;

    public bool IsGuest => LoginManager.Instance.LoginType == Provider.GUEST;

    private static bool IsIPhone => Device.Platform == DevicePlatform.IOS;

    private static ZTPlayerData Player => VKDBManager.Player.playerData;

    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    /// <summary>
    /// Subject and body are percent-encoded, so an ampersand or line break in them cannot end or
    /// split the field: "A &amp; B" becomes A%20%26%20B.
    /// </summary>
    public static void SendMail(string address, string subject, string body) =>
        Links.Open($"mailto:{address}?subject={EscapeURL(subject)}&body={EscapeURL(body)}", address);

    public void GoogleBtn() => ShowEntry(googleConvert, IsGuest);

    public void AppleBtn() => ShowEntry(AppleConvert, IsGuest && IsIPhone);

    public void RefreshConvertUI()
    {
        GoogleBtn();
        AppleBtn();
        // Everything but Google and Apple, guests included, gets the guest term.
        loginTypeText.Term = LoginManager.Instance.LoginType switch
        {
            Provider.GOOGLE => "Account_Google",
            Provider.APPLE => "Account_Apple",
            _ => "Account_Guest",
        };
    }

    public void Click_GoogleConvert() => Convert(Provider.GOOGLE);

    public void Click_AppleConvert() => Convert(Provider.APPLE);

    public void Click_LogOut()
    {
        SoundController.Instance.UI_MainBTN();
        WJWWW.Logout();
    }

    public void Click_DeleteAccount()
    {
        SoundController.Instance.UI_MainBTN();
        // Unregister is only handed over as the popup's callback, so the click alone deletes
        // nothing.
        var question = new CommonCheckPopupData(new Term("Withdrawal_Desc"), new Term("Withdrawal_Title"), () => WJWWW.Unregister())
        {
            IsDestructive = true,
        };
        PopupUI.ShowPopup(PopupType.CommonCheckPopup, question);
    }

    /// <summary>
    /// Korean has a policy link of its own; the other languages share one.
    /// </summary>
    public void Click_Policy() => Open(Localization.Language == LanguageNames.Korean ? URL_Policy_kor : URL_Policy_glb);

    public void Click_Review() => Open(IsIPhone ? URL_Review_Apple : URL_Review_Google);

    public void Click_Community() => Open(URL_Community);

    public void Click_Copy()
    {
        SoundController.Instance.UI_MainBTN();
        // Copies the label's text, which OnEnable filled with the user id.
        Device.Clipboard = UserIDField.Text;
        PopupUI.ShowPopup(PopupType.ActiveToastPopup, new ActiveToastPopupData("Account_Copied"));
    }

    public void Click_Question()
    {
        SoundController.Instance.UI_MainBTN();
        string[] paragraphs =
        [
            MailRule,
            "Game Name : Orvalis",
            "Device Model : " + Device.Model,
            "Device OS : " + Device.OperatingSystem,
            "User NickName : " + Player.NickName,
            "User ID : " + Player.UserId,
            MailRule,
        ];
        // The blank lines at the top leave the player room to write above the details.
        SendMail(SupportAddress, "", "\n\n\n\n" + string.Join("\n\n", paragraphs));
    }

    protected override void OnEnable() => (nicknameText.Text, UserIDField.Text) = (Player.NickName, $"{Player.UserId}");

    private static void Open(string link)
    {
        SoundController.Instance.UI_MainBTN();
        Links.Open(link, link);
    }

    private static void ShowEntry(SceneObject? entry, bool shown)
    {
        // An entry may be unset or no longer alive; then there is nothing to switch.
        if (entry.IsAlive)
        {
            SoundController.Instance.UI_MainBTN();
            entry.Active = shown;
        }
    }

    private void Convert(Provider provider)
    {
        SoundController.Instance.UI_MainBTN();
        // Checked again here, as an entry may still be on screen after the account stopped being a
        // guest.
        if (!IsGuest)
        {
            return;
        }

        WJWWW.ConversionGuestPlatformLogin(provider, (ok, reply) =>
        {
            if (ok)
            {
                // Reads the login type anew, so both entries hide once it is no longer guest.
                RefreshConvertUI();
            }
            else
            {
                Log.Info($"The guest was not linked to {provider}: {reply}");
            }
        });
    }
}

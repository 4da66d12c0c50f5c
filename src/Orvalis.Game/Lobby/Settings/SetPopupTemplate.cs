/*
 * Builds the object tree of the settings screen and binds each control to the component that acts
 * on it. Build creates the AccountSettingUI first, because the helpers below take its click
 * handlers and store the labels and buttons they make in its properties. Switches and languages
 * follow one pattern: two faces are made, handed to a button component and laid over each other in
 * the tree. The remaining buttons call the popup or the account component directly.
 */
using LangStr = Velkaro.LanguageChangeBtn.LangStr;
using Setting = Velkaro.SettingPopupToggleButton.ButtonType;

namespace Velkaro;

/// <summary>The layout of <see cref="SetPopup"/>. Its links come from the game's settings.</summary>
internal static class SetPopupTemplate
{
    [Template("ZT/Popup/SettingPopup")]
    public static SceneObject Build() => Kit.Page<SetPopup>("Settings_Title", [], popup =>
    {
        (popup.URL_1, popup.URL_2) = (Settings.Get("ORVALIS_STORE_URL_ANDROID"), Settings.Get("ORVALIS_STORE_URL_IOS"));
        // Must come before the returned list: Links(popup) binds handlers of popup.AccountSetting,
        // which is null until this assignment.
        var account = popup.AccountSetting = new AccountSettingUI
        {
            URL_Community = Settings.Get("ORVALIS_COMMUNITY_URL"),
            URL_Policy_kor = Settings.Get("ORVALIS_PRIVACY_URL_KOREAN"),
            URL_Policy_glb = Settings.Get("ORVALIS_PRIVACY_URL"),
            URL_Review_Google = Settings.Get("ORVALIS_REVIEW_URL_ANDROID"),
            URL_Review_Apple = Settings.Get("ORVALIS_REVIEW_URL_IOS"),
            SupportAddress = Settings.Get("ORVALIS_SUPPORT_MAIL"),
        };
        // The version label is a sibling of the scroll area, not inside it, so it does not scroll
        // away with the settings. It is stored in popup.Version_text here because ShowVersion
        // writes to it as soon as the popup is enabled.
        return
        [
            Ui.Scroll(Switches(), Kit.Heading("Settings_Language"), Languages(), Kit.Heading("Settings_Account"), Account(account), Links(popup))
                .Gap(16).Grow(),
            popup.Version_text = Kit.Text(size: 18).Named("Version").Tint(Theme.Muted).Margin(0, -8, 0, 0),
        ];
    });

    private static Box Switches() => Ui.Grid(
        3,
        Switch(Setting.BGM_btn, "Settings/music", "Settings_Music"),
        Switch(Setting.SOUND_btn, "Settings/sound", "Settings_Sound"),
        Switch(Setting.PUSH_btn, "Lobby/side_notice", "Settings_Push")).Gap(12);

    /// <summary>
    /// The term serves twice, as the caption's localization key and as the name of the card's
    /// object, so changing a term also renames the object.
    /// </summary>
    private static SceneObject Switch(Setting setting, string icon, string term)
    {
        // The component holds the same two face objects that the card shows, so whatever it does
        // to them is seen on the card. Making new faces for the card would cut that tie.
        var button = new SettingPopupToggleButton { btnType = setting, onEffectObj = Kit.SwitchFace(true), offEffectObj = Kit.SwitchFace(false) };
        return Kit.Card(
            Ui.Row(Ui.Icon(icon, 60), Ui.Layers(button.offEffectObj, button.onEffectObj).Size(88, 48)).Gap(8),
            Kit.Term(term, 22).OneLine()).Named(term).Pad(12, 16).Gap(4).AsButton(button.onClick).SceneObject.With(button);
    }

    // Each language goes by its own name, so that a player can always find the way back.
    private static Box Languages() => Ui.Grid(
        3,
        Language(LangStr.Eng, "English"),
        Language(LangStr.Spa, "Español"),
        Language(LangStr.Kor, "한국어"),
        Language(LangStr.Jap, "日本語"),
        Language(LangStr.Chi_S, "简体中文"),
        Language(LangStr.Chi_T, "繁體中文")).Named("Languages").Gap(12);

    /// <summary>
    /// The name goes through Kit.Text and not Kit.Term, so it is shown as written and is not looked
    /// up as a localization key.
    /// </summary>
    private static SceneObject Language(LangStr language, string name)
    {
        // Both faces carry the name, as either may be the one in view. Their bottom padding
        // differs, 8 here against 4 below, to go with the different background pictures.
        var selected = Ui.Image("Kit/button_secondary", Kit.Text(name).OneLine()).Named("Selected").Pad(12, 0, 12, 8);
        var unselected = Ui.Image("Kit/card", Kit.Text(name).OneLine().Tint(Theme.Muted)).Pad(12, 0, 12, 4);
        var button = new LanguageChangeBtn(selected, unselected) { langType = language };
        // The object is named after the enum member and not the caption: the button for "English"
        // is named "Eng".
        return Ui.Layers(unselected, selected).Named($"{language}").Height(64).AsButton(button.OnClick).SceneObject.With(button);
    }

    /// <summary>
    /// Fills the account component while the card is being built: the nickname, login type, user ID
    /// and both link buttons are assigned inside the expression, and the component is attached to
    /// the finished card at the end. SetPopupInfo later calls RefreshConvertUI on this same
    /// component, so the tree has to exist by then.
    /// </summary>
    private static SceneObject Account(AccountSettingUI account) => Kit.Card(
        Ui.Row(
            Ui.Icon("Kit/lantern", 72),
            Ui.Column(
                account.nicknameText = Kit.Text(size: Theme.Heading).Named("Nickname").Plain().OneLine().Aligned(Align.Start),
                account.loginTypeText = Kit.Text(size: Theme.Small).Named("LoginType").OneLine().Aligned(Align.Start).Tint(Theme.Muted)).Grow(),
            Kit.Pill(Kit.Term("Account_Id", Theme.Small).Tint(Theme.Muted), account.UserIDField = Kit.Text(size: 22).Named("UserId").OneLine()).Gap(8).Pad(16, 0),
            Kit.IconButton("Settings/copy", ButtonStyle.Quiet, account.Click_Copy, 60).Named("Copy")).Gap(8),
        Kit.Row(
            account.googleConvert = Small("Account_LinkGoogle", ButtonStyle.Primary, account.Click_GoogleConvert),
            account.AppleConvert = Small("Account_LinkApple", ButtonStyle.Primary, account.Click_AppleConvert)).Gap(12),
        Kit.Row(
            Small("Account_LogOut", ButtonStyle.Quiet, account.Click_LogOut),
            Small("Withdrawal_Title", ButtonStyle.Danger, account.Click_DeleteAccount)).Gap(12)).Named("Account").Pad(20).Gap(10)
        .SceneObject.With(account);

    /// <summary>
    /// Returns the button so that Account can keep the two link buttons in the component; those for
    /// logging out and withdrawal are placed without being kept.
    /// </summary>
    private static Button Small(string term, ButtonStyle style, Action clicked) =>
        Kit.Button(style, clicked, Kit.Term(term).OneLine()).Named(term).Height(64);

    /// <summary>
    /// Inside this class the name Links means this method and hides the static class that opens
    /// addresses. The store and story buttons call the popup, the other four its account component.
    /// </summary>
    private static Box Links(SetPopup popup) => Ui.Grid(
        3,
        Link("Settings/story", "Settings_Story", popup.OnClick_Synopsis),
        Link("Settings/community", "Settings_Community", popup.AccountSetting.Click_Community),
        Link("Lobby/side_msg", "Settings_Support", popup.AccountSetting.Click_Question),
        Link("Kit/star", "Settings_Review", popup.AccountSetting.Click_Review),
        Link("Lobby/tab_shop", "Settings_Store", popup.OnButtonClick_url1),
        Link("Settings/privacy", "Settings_Privacy", popup.AccountSetting.Click_Policy)).Gap(12);

    private static Button Link(string icon, string term, Action clicked) =>
        Kit.Card(Ui.Icon(icon, 64), Kit.Term(term, 22).OneLine()).Named(term).Pad(12, 14).Gap(2).AsButton(clicked);
}

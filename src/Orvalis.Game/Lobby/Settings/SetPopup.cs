namespace Velkaro;

/// <summary>The settings screen.</summary>
public sealed class SetPopup : PopupUI
{
    /// <summary>The store page on Android.</summary>
    public string URL_1 { get; set; } = "";

    /// <summary>The store page on an iPhone.</summary>
    public string URL_2 { get; set; } = "";

    public AccountSettingUI AccountSetting { get; set; } = null!;

    public Label Version_text { get; set; } = null!;

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        AccountSetting.RefreshConvertUI();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void OnButtonClick_url1()
    {
        SoundController.Instance.UI_MainBTN();
        var page = Device.Platform == DevicePlatform.IOS ? URL_2 : URL_1;
        Links.Open(page, page);
    }

    public void OnClick_Synopsis()
    {
        Prefs.SetString(SynopsisController.ReferrerKey, SynopsisController.FromSettings);
        SceneController.Instance.LoadSceneAsync(SceneEnum.Synopsis);
    }

    // The version is spoken in the player's language, which can change on this very screen.
    protected override void OnEnable()
    {
        Localization.Changed += ShowVersion;
        ShowVersion();
    }

    protected override void OnDisable()
    {
        Localization.Changed -= ShowVersion;
        base.OnDisable();
    }

    private void ShowVersion() => Version_text.Text = Util.VersionText(Device.Version);
}

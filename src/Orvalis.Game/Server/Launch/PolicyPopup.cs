/*
 * Collects two consents before the game goes on. A change to either box arrives through
 * ValueChange, and ShowButton then works out from both toggles which button shows. StartGame
 * stores the consent, tells the title and closes the popup through Confirm. The layout must set
 * the toggles and scene objects before OnCreate, which already reads them.
 */
namespace Velkaro;

/// <summary>The consent to the terms of service and the privacy policy. It stays open until both are accepted.</summary>
public sealed class PolicyPopup : PopupUI
{
    private const float ConfirmationSeconds = 0.5f;

    public Toggle policyToggle_1 { get; set; } = null!;

    public Toggle policyToggle_2 { get; set; } = null!;

    /// <summary>Shows once both boxes are ticked, in place of <see cref="agreeBtn"/>.</summary>
    public SceneObject okayBtn { get; set; } = null!;

    public SceneObject agreeBtn { get; set; } = null!;

    public SceneObject allAgreeTextOn_text { get; set; } = null!;

    public string url_1 { get; set; } = "";

    public string url_2 { get; set; } = "";

    public bool policyCheck_1 => policyToggle_1.IsOn;

    public bool policyCheck_2 => policyToggle_2.IsOn;

    public void ValueChange()
    {
        SoundController.Instance.UI_MainBTN();
        ShowButton();
    }

    public void Click_AgreeButton()
    {
        SoundController.Instance.UI_MainBTN();
        // Leaves the swap of buttons to the toggles' change callback, which leads to ShowButton.
        policyToggle_1.IsOn = policyToggle_2.IsOn = true;
    }

    public void StartGame()
    {
        SoundController.Instance.UI_MainBTN();
        Prefs.SetInt(TitleUI.PolicyKey, 1);
        TitleUI.Instance.isPolicyCompleate = true;
        // Reads the stored key again, so it must follow SetInt: with 1 stored, the title does not
        // open this popup a second time.
        TitleUI.Instance.CheckPolicyCondition();
        activeBlock(true);
        StartRoutine(Confirm());
    }

    public void OnButtonClick_url1() => OpenDocument(url_1);

    public void OnButtonClick_url2() => OpenDocument(url_2);

    protected override void OnCreate()
    {
        base.OnCreate();
        isAndroidBackButtonClose = false;
        ShowButton();
    }

    private static void OpenDocument(string url)
    {
        SoundController.Instance.UI_MainBTN();
        Links.Open(url, url);
    }

    private void ShowButton()
    {
        okayBtn.Active = policyCheck_1 && policyCheck_2;
        agreeBtn.Active = !okayBtn.Active;
    }

    /// <summary>
    /// Hiding okayBtn keeps StartGame from being clicked again while the thanks show for half a
    /// second.
    /// </summary>
    private IEnumerator<Wait?> Confirm()
    {
        (allAgreeTextOn_text.Active, okayBtn.Active) = (true, false);
        yield return Wait.Seconds(ConfirmationSeconds);
        HideUI();
    }
}

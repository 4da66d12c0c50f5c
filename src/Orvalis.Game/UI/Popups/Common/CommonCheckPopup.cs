namespace Velkaro;

/// <summary>A title and a text with OK, and with Cancel where its template has one.</summary>
public sealed class CommonCheckPopup : PopupUI
{
    public Label? Title { get; set; }

    public Label? Desc { get; set; }

    /// <summary>The answer yes, where the template asks a question.</summary>
    public Button? OkButton { get; set; }

    public CommonCheckPopupData? checkPopupData { get; private set; }

    /// <summary>Whether the back key answers OK, for a popup that has no other answer.</summary>
    public bool BackMeansOk { get; set; }

    public override bool BackBtnAction()
    {
        if (BackMeansOk)
        {
            OnClickOK();
        }

        return BackMeansOk;
    }

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        checkPopupData = popupData as CommonCheckPopupData;
        Show(Title, checkPopupData?.TitleStr);
        Show(Desc, checkPopupData?.Desc);
        Title?.Transform.Parent?.SceneObject.Active = Title.SceneObject.Active;
        if (OkButton is not null)
        {
            Kit.Restyle(OkButton, checkPopupData is { IsDestructive: true } ? ButtonStyle.Danger : ButtonStyle.Primary);
        }

        base.SetPopupInfo(popupType, popupData, checkPopupData?.OkAct ?? okAction, checkPopupData?.CancelAct ?? cancelAction, param);
    }

    private static void Show(Label? label, string? text)
    {
        label?.Text = text ?? "";
        label?.SceneObject.Active = !string.IsNullOrEmpty(text);
    }
}

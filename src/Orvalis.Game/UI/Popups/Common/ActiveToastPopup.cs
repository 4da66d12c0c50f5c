/*
 * Shows a term, with its places filled when the data holds arguments, and starts a timer that
 * closes the popup.
 */
namespace Velkaro;

/// <summary>A short notice that closes by itself.</summary>
public sealed class ActiveToastPopup : PopupUI
{
    public Label? message { get; set; }

    /// <summary>How long it stays, in scaled time.</summary>
    public float seconds { get; set; } = 2;

    public ActiveToastPopupData? Data { get; private set; }

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        Data = popupData as ActiveToastPopupData;
        if (Data is { Arguments.Length: > 0 } filled)
        {
            message?.Text = Localization.Get(filled.localized.Key, filled.Arguments);
        }
        else
        {
            message?.Term = Data?.localized.Key;
        }

        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
        // A toast shown again before it has closed would otherwise be hidden early by the timer of
        // its previous showing.
        StopRoutines();
        StartRoutine(CloseLater());
    }

    private IEnumerator<Wait?> CloseLater()
    {
        // A time given in the data wins over the popup's own default.
        yield return Waits.Get(Data?.Seconds ?? seconds);
        HideUI();
    }
}

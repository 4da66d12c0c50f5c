namespace Velkaro;

/// <summary>Tells the player what they lack. Left open for a second, it may turn into an ad offer for that currency.</summary>
public sealed class TostMessagePopup : PopupUI
{
    private const float OfferDelay = 1;

    public Label? message { get; set; }

    public TostMessagePopupData? Data { get; private set; }

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        Data = popupData as TostMessagePopupData;
        if (Data is { IsWealthLack: true })
        {
            StopRoutines();
            StartRoutine(OfferLater(Data.wealthType));
        }

        message?.Term = Data?.localized.Key;
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    private IEnumerator<Wait?> OfferLater(WealthType lacking)
    {
        yield return Waits.Get(OfferDelay);

        // The offer answers the same press, so it takes the message's place instead of uncovering it when it closes.
        if (ADRewardManager.Instance.ValidateCondition(lacking))
        {
            HideUI();
        }
    }
}

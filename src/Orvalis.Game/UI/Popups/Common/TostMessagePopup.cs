namespace Velkaro;

/// <summary>Tells the player what they lack. Left open for a second, it may lead to an ad offer for that currency.</summary>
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

    private static IEnumerator<Wait?> OfferLater(WealthType lacking)
    {
        yield return Waits.Get(OfferDelay);
        ADRewardManager.Instance.ValidateCondition(lacking);
    }
}

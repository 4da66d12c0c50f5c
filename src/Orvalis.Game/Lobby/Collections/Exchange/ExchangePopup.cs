namespace Velkaro;

/// <summary>Sells the pieces that a model at its top grade no longer needs.</summary>
public sealed class ExchangePopup : PopupUI
{
    public ExchangeCounter counter { get; set; } = null!;

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        if (popupData is ExchangePopupData data)
        {
            counter.Show(data);
        }

        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void Click_Act()
    {
        if (counter.TrySell())
        {
            OnClickOK();
        }
    }
}

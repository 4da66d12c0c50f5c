namespace Velkaro;

// Selling surplus pieces, in a popup of their own.
public abstract partial class CollectionPopup
{
    public void Click_Exchange()
    {
        SoundController.Instance.UI_MainBTN();
        ShowPopup(PopupType.ExchangePopup, new ExchangePopupData(Selected.awakenData));
    }
}

namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class LaboratoryPopup
{
    public void MakeToastMessage() =>
        ShowPopup(PopupType.TostMessagePopup, new TostMessagePopupData(TostMessagePopupData.LackWealthType.WEALTH_LACK));
}

namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class EndgamePopup
{
    public void WatchAD() => SoundController.Instance.UI_MainBTN();
}

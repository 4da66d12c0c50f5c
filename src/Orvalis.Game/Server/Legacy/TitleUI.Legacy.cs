namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class TitleUI
{
    public void CommonErrorPopup(string request) => Log.Info(request + " Error");
}

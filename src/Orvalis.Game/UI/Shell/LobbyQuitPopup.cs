namespace Velkaro;

/// <summary>The confirmation shown before the game quits.</summary>
public sealed class LobbyQuitPopup : PopupUI
{
    public override void OnClickOK()
    {
        Device.Quit();
        base.OnClickOK();
    }
}

using System.Globalization;

namespace Velkaro;

/// <summary>Opens web pages, the store and mail; where the system cannot, the player gets the address to paste.</summary>
public static class Links
{
    private const string FailedTerm = "Settings_LinkFailed";

    /// <param name="link">The page, or a mail link with its subject and body.</param>
    /// <param name="address">What the player can paste instead: the page's address, or the bare mail address.</param>
    /// <param name="then">What follows: at once when the link opened, otherwise once the player has closed the message.</param>
    public static void Open(string link, string address, Action? then = null)
    {
        if (Device.OpenUrl(link))
        {
            then?.Invoke();
            return;
        }

        Device.Clipboard = address;
        var text = string.Format(CultureInfo.InvariantCulture, Localization.Get(FailedTerm), address);
        PopupUI.ShowPopup(PopupType.CommonOKPopup, new CommonCheckPopupData(null, text), then);
    }
}

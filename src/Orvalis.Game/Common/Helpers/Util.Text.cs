namespace Velkaro;

public sealed partial class Util
{
    /// <summary>Opens the player's mail program. Pass the subject and body as plain text; they are escaped here.</summary>
    public static void SendMail(string address, string subject, string body) =>
        Device.OpenUrl($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    /// <summary>The app's version as every screen shows it.</summary>
    public static string VersionText(string version) => Localization.Get("Common_Version", version);
}

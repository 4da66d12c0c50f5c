namespace Velkaro;

public sealed partial class Util
{
    /// <summary>
    /// Opens the player's mail program, or copies the address where none opens. Pass the subject and body as plain text;
    /// they are escaped here.
    /// </summary>
    public static void SendMail(string address, string subject, string body) => Links.Open(
        $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}", address);

    /// <summary>The app's version as every screen shows it.</summary>
    public static string VersionText(string version) => Localization.Get("Common_Version", version);
}

using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Velkaro;

public sealed partial class Util
{
    /// <summary>The text with its ill-formed characters replaced.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? GetUTF8Encoding(string? text) => Recode(text, Encoding.UTF8);

    /// <summary>Opens the player's mail program. Pass the subject and body as plain text; they are escaped here.</summary>
    public static void SendMail(string address, string subject, string body) =>
        Device.OpenUrl($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    /// <summary>The app's version as every screen shows it.</summary>
    public static string VersionText(string version) => Localization.Get("Common_Version", version);

    private static string? Recode(string? text, Encoding encoding) =>
        text is null ? null : encoding.GetString(encoding.GetBytes(text));
}

namespace Velkaro;

public sealed partial class Util
{
    /// <summary>The app's version as every screen shows it.</summary>
    public static string VersionText(string version) => Localization.Get("Common_Version", version);
}

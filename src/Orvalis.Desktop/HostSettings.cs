namespace Orvalis.Desktop;

/// <summary>The settings that have a flag on the command line.</summary>
internal static class HostSettings
{
    public const string Server = "ORVALIS_SERVER";
    public const string Platform = "ORVALIS_PLATFORM";
    public const string Developer = "ORVALIS_DEVELOPER";

    public static DevicePlatform ReadPlatform() => Settings.Get(Platform) switch
    {
        "android" => DevicePlatform.Android,
        "ios" => DevicePlatform.IOS,
        var other => throw new StartupException($"The setting {Platform} must be android or ios, not \"{other}\"."),
    };
}

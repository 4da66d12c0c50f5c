namespace Orvalis.Desktop;

/// <summary>The settings that have a flag on the command line.</summary>
internal static class HostSettings
{
    public const string Server = "ORVALIS_SERVER";
    public const string TestServer = "ORVALIS_TEST_SERVER";
    public const string Platform = "ORVALIS_PLATFORM";
    public const string Developer = "ORVALIS_DEVELOPER";

    public static DevicePlatform ReadPlatform() => Settings.Get(Platform) switch
    {
        "android" => DevicePlatform.Android,
        "ios" => DevicePlatform.IOS,
        var other => throw Settings.WrongValue(Platform, $"The setting {Platform} must be android or ios, not \"{other}\"."),
    };

    /// <exception cref="StartupException">The developer switch is neither true nor false, which would quietly read as false.</exception>
    public static void CheckDeveloper()
    {
        if (Settings.Get(Developer) is not ("true" or "false") and var other)
        {
            throw Settings.WrongValue(Developer, $"The setting {Developer} must be true or false, not \"{other}\".");
        }
    }

    /// <summary>What the player is told in the window of a fault in the settings file, in their language.</summary>
    public static string Complaint(SettingsFault fault) => fault.Problem switch
    {
        SettingsProblem.NotFound => Localization.Get("Start_SettingsNotFound", fault.FilePath),
        SettingsProblem.Unreadable when Directory.Exists(fault.FilePath) => Localization.Get("Start_FolderInPlace", fault.FilePath),
        SettingsProblem.Unreadable => Localization.Get("Start_CannotOpen", fault.FilePath, fault.Reason),
        SettingsProblem.NotJson => Localization.Get("Start_SettingsNotJson", fault.FilePath, fault.Line),
        SettingsProblem.NotAnObject => Localization.Get("Start_SettingsNotAnObject", fault.FilePath),
        SettingsProblem.Missing => Localization.Get("Start_SettingMissing", fault.FilePath, fault.Key),
        _ => Localization.Get("Start_SettingWrong", fault.FilePath, fault.Key, fault.Value, Localization.Get(fault.Key switch
        {
            Platform => "Start_SettingMustBePlatform",
            Developer => "Start_SettingMustBeTrueOrFalse",
            Server or TestServer => "Start_SettingMustBeAddress",
            _ => "Start_SettingMustBeText",
        })),
    };

    /// <summary>The words for an address that <see cref="IsServerAddress"/> accepts.</summary>
    public const string ServerAddressRule = "an https address, or an http one on this machine";

    /// <summary>
    /// Whether the game may talk to a server there. Plain http would show the player's login to the network, so the
    /// game refuses it for any other machine; it is better told at the start than as a lost connection.
    /// </summary>
    public static bool IsServerAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    /// <exception cref="StartupException">A server setting holds an address that the game would not use.</exception>
    public static void CheckServers()
    {
        foreach (var key in new[] { Server, TestServer })
        {
            if (Settings.Find(key) is { Length: > 0 } url && !IsServerAddress(url))
            {
                throw Settings.WrongValue(key, $"The setting {key} must be {ServerAddressRule}, not \"{url}\".");
            }
        }
    }
}

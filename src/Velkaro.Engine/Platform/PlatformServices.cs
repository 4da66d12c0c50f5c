/*
 * Brings up settings, storage, device, log, HTTP and localization in a fixed order, and shuts
 * services down again. Start claims the data folder before it sets up the log file inside it. Stop
 * writes waiting preferences while that folder is still claimed, and deletes it only if Start made
 * a temporary one.
 */
namespace Velkaro.Engine;

/// <summary>Starts and stops the services that reach outside the process, in the order they depend on each other.</summary>
internal static class PlatformServices
{
    private const int LogLimitBytes = 1 << 20;

    private static LogFile? _logFile;
    private static string? _temporaryFolder;

    public static void Start(EngineOptions options)
    {
        if (options.ContentFolder is { } content)
        {
            Content.Root = content;
        }

        try
        {
            // Load empties the defaults before reading, so after a tolerated fault only overrides
            // and environment variables supply values.
            Settings.Load(options.SettingsFile, options.Settings);
        }
        catch (StartupException error) when (error.SettingsFault is not null && options.StartsDespiteBrokenSettings)
        {
            // The host has met the same fault, and tells it.
        }

        Storage.Open(options.DataFolder ?? (_temporaryFolder = Directory.CreateTempSubdirectory("velkaro-").FullName));
        Device.Start(options.Device, options.Clock);
        _logFile = new LogFile(Path.Combine(Storage.DataFolder, "game.log"), LogLimitBytes);
        Log.Written += WriteToFile;
        Http.Start(options.HttpHandler);
        Localization.Start();
    }

    public static void Stop()
    {
        Device.AnnounceQuit();
        Http.Close();
        Prefs.Close();
        Credentials.Close();
        // Unhooked before the disposal, because a later Append would reopen the file.
        Log.Written -= WriteToFile;
        _logFile?.Dispose();
        Storage.Close();
        if (_temporaryFolder is not null)
        {
            // Comes after Storage.Close, since Windows refuses to delete the lock file while it is
            // held open.
            Directory.Delete(_temporaryFolder, recursive: true);
            _temporaryFolder = null;
        }
    }

    private static void WriteToFile(LogLevel level, string message) => _logFile?.Append($"{Device.UtcNow:u} {level} {message}");
}

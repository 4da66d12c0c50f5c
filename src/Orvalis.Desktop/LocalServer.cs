using System.Data.Common;
using Orvalis.Backend;
using Orvalis.Sandbox;

namespace Orvalis.Desktop;

/// <summary>The game server inside the game's own process, with its database in the data folder.</summary>
internal static class LocalServer
{
    public static BackendOptions Options => new()
    {
        DataFolder = Path.Combine(Storage.DataFolder, "server"),
        ContentFolder = Content.Root,
        PassPhrase = Settings.Get("ORVALIS_PASS_PHRASE"),
        Salt = Settings.Get("ORVALIS_SALT"),
        TrustedKeys = [SigningKey.PublicKeyPem],
        OnPlayersMachine = true,
        LogError = failure => Log.Error($"Server: {failure}"),
    };

    /// <summary>What the player is told when the server cannot start for a fault of its database.</summary>
    public static string Complaint(StorageFaultException fault) =>
        fault.IsDiskFull ? Localization.Get("DISK_FULL") : Localization.Get("DATA_FILE_DAMAGED", fault.FilePath);

    /// <summary>Starts the server, unless the settings name another.</summary>
    /// <exception cref="StartupException">Its tables cannot be read, or its database cannot be opened.</exception>
    /// <exception cref="StorageFaultException">Its database is damaged, or the disk is full: the player is told in the window.</exception>
    public static async Task<BackendServer?> StartIfNeededAsync()
    {
        try
        {
            return Settings.Get(HostSettings.Server) == "" ? await BackendServer.StartAsync(Options) : null;
        }
        catch (Exception error) when (error is DbException or InvalidDataException || Storage.IsFileError(error))
        {
            throw new StartupException($"Cannot start the local server in {Options.DataFolder}: {error.Message}", error);
        }
    }
}

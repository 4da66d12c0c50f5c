using System.Data.Common;
using Orvalis.Backend;
using Orvalis.Sandbox;

namespace Orvalis.Desktop;

/// <summary>The game server inside the game's own process, with its database in the data folder.</summary>
internal static class LocalServer
{
    /// <summary>The server's options. Reading them makes the sandbox's signing key at its first use, which a full disk can refuse.</summary>
    public static BackendOptions Options => new()
    {
        DataFolder = Folder,
        ContentFolder = Content.Root,
        PassPhrase = Settings.Get("ORVALIS_PASS_PHRASE"),
        Salt = Settings.Get("ORVALIS_SALT"),
        TrustedKeys = [SigningKey.PublicKeyPem],
        OnPlayersMachine = true,
        LogError = failure => Log.Error($"Server: {failure}"),
    };

    private static string Folder => Path.Combine(Storage.DataFolder, "server");

    /// <summary>
    /// What the player is told in the window when the server cannot start for a fault they can mend: a damaged database
    /// or a full disk. Null for any other fault, which the error stream tells.
    /// </summary>
    public static string? Complaint(Exception error) => error switch
    {
        StorageFaultException { IsDiskFull: true } => Localization.Get("DISK_FULL"),
        StorageFaultException fault => Localization.Get("DATA_FILE_DAMAGED", fault.FilePath),
        _ when Storage.IsDiskFull(error) => Localization.Get("DISK_FULL"),
        _ => null,
    };

    /// <summary>Starts the server, unless the settings name another.</summary>
    /// <exception cref="StartupException">Its tables cannot be read, or its database or the sandbox's key cannot be opened.</exception>
    /// <exception cref="StorageFaultException">Its database is damaged, or the disk is full: the player is told in the window.</exception>
    /// <exception cref="IOException">The disk is full: the player is told in the window.</exception>
    public static async Task<BackendServer?> StartIfNeededAsync() =>
        Settings.Get(HostSettings.Server) == "" ? await StartAsync() : null;

    /// <summary>Starts the server; see <see cref="StartIfNeededAsync"/>.</summary>
    internal static async Task<BackendServer> StartAsync()
    {
        try
        {
            return await BackendServer.StartAsync(Options);
        }
        catch (Exception error) when (!Storage.IsDiskFull(error) && (error is DbException or InvalidDataException || Storage.IsFileError(error)))
        {
            throw new StartupException($"Cannot start the local server in {Folder}: {error.Message}", error);
        }
    }
}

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
    /// What the player is told in the window when the server cannot start for a fault of its files, which they can mend:
    /// in their language, with the file it names. Null for any other fault, which the error stream tells.
    /// </summary>
    public static string? Complaint(Exception error) => error switch
    {
        _ when Storage.IsDiskFull(error) => Localization.Get("Start_DiskFull", Storage.DataFolder),
        StorageFaultException { Kind: StorageFault.DiskFull } fault => Localization.Get("Start_DiskFull", fault.FilePath),
        StorageFaultException { Kind: StorageFault.Damaged } fault when HeldBackLog(fault.FilePath) is { } log =>
            Localization.Get("Start_DataFileDamagedWithLog", fault.FilePath, Path.GetFileName(log)),
        StorageFaultException { Kind: StorageFault.Damaged } fault => Localization.Get("Start_DataFileDamaged", fault.FilePath),
        StorageFaultException or StartupException { InnerException: IOException or UnauthorizedAccessException } when FindObstacle() is { } told => told,
        StorageFaultException { Kind: StorageFault.InputOutput } fault => Localization.Get("Start_DiskFailed", fault.FilePath),
        StorageFaultException fault => Localization.Get("Start_CannotOpen", fault.FilePath, fault.InnerException?.Message),
        StartupException { InnerException: (IOException or UnauthorizedAccessException) and var cause } =>
            Localization.Get("Start_CannotOpen", Folder, cause.Message),
        _ => null,
    };

    /// <summary>
    /// The log of a damaged database's last writes, which is kept beside it unmerged. Whoever puts back a backup must move
    /// it too, or the backup would take on those writes.
    /// </summary>
    private static string? HeldBackLog(string database) =>
        new FileInfo($"{database}-wal") is { Exists: true, Length: > 0 } log ? log.FullName : null;

    /// <summary>What is told of a folder where the server or the sandbox keeps a file, or a file where either keeps a folder.</summary>
    private static string? FindObstacle()
    {
        var database = Path.Combine(Folder, "backend.db");
        string[] folders = [Folder, SandboxServices.Folder];
        string[] files = [database, $"{database}-wal", $"{database}-shm", $"{database}-journal", Path.Combine(SandboxServices.Folder, "signing-key.pem")];
        return folders.FirstOrDefault(File.Exists) is { } folder ? Localization.Get("Start_FileInPlace", folder)
            : files.FirstOrDefault(Directory.Exists) is { } file ? Localization.Get("Start_FolderInPlace", file)
            : null;
    }

    /// <summary>Starts the server, unless the settings name another.</summary>
    /// <exception cref="StartupException">Its tables cannot be read, or its folder or the sandbox's key cannot be opened.</exception>
    /// <exception cref="StorageFaultException">Its database cannot be used, or the disk is full: the player is told in the window.</exception>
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

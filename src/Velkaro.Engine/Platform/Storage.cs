using System.Text;

namespace Velkaro.Engine;

/// <summary>The folders the game may write to, and writes that a kill cannot tear.</summary>
public static class Storage
{
    private const string LockName = ".lock";

    // ENOSPC on Linux and macOS; ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    private static readonly int[] DiskFullCodes = OperatingSystem.IsWindows() ? [unchecked((int)0x80070070), unchecked((int)0x80070027)] : [28];

    // The saves that wait, by path: for space, or for a file that cannot be written for another reason. Their changes
    // are tried again until they are written.
    private static readonly HashSet<string> HeldUpSaves = [];
    private static readonly HashSet<string> FailingSaves = [];

    private static string? _dataFolder;
    private static FileStream? _folderLock;
    private static volatile bool _pretendsFull;

    /// <summary>
    /// Raised in a frame after a save first fails because the disk is full. It is tried again until it goes through,
    /// so the event is not raised again until every save that waited has been written.
    /// </summary>
    public static event Action? SavesWaitForSpace;

    /// <summary>
    /// Raised in a frame after a save first fails for another reason than a full disk, with the file that it could not
    /// write. Like <see cref="SavesWaitForSpace"/>, it is not raised again until every such save has been written.
    /// </summary>
    public static event Action<string>? SavesFail;

    /// <summary>Whether every write fails as on a full disk. The developer tools set it to try what the player meets then.</summary>
    public static bool PretendsFull { get => _pretendsFull; set => _pretendsFull = value; }

    /// <summary>The full path of the folder that holds everything the player would miss.</summary>
    public static string DataFolder => _dataFolder ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>The full path of the folder for files that can be made or fetched again.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <summary>Replaces a file with UTF-8 text; see <see cref="WriteAtomic(string, ReadOnlySpan{byte}, bool)"/>.</summary>
    public static void WriteAtomic(string path, string text, bool ownerOnly = false) =>
        WriteAtomic(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Replaces a file, creating its folder; a kill leaves the old file or the new one. Safe on any thread.</summary>
    public static void WriteAtomic(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        using var file = new AtomicFile(path, ownerOnly);
        file.Stream.Write(bytes);
        file.Commit();
    }

    /// <summary>The spare copy that is kept beside a file, so that damage to one of the two loses nothing.</summary>
    public static string SpareOf(string path) => path + ".bak";

    /// <summary>Moves a damaged file out of the way under a name of its own, so that no earlier one is overwritten.</summary>
    /// <returns>Where it now lies.</returns>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
        {
            aside = $"{path}.damaged-{number}";
        }

        File.Move(path, aside);
        return aside;
    }

    /// <summary>Creates the data folder and claims it for this process. Claiming the same folder again does nothing.</summary>
    /// <exception cref="StartupException">The folder cannot be written, or another game is using it.</exception>
    public static void Open(string folder)
    {
        folder = Path.GetFullPath(folder);
        if (_folderLock is not null && folder == _dataFolder)
        {
            return;
        }

        Close();
        if (File.Exists(folder))
        {
            throw new StartupException($"The data folder {folder} is a file, not a folder.");
        }

        // The system's own complaint names only the folder that could not be found.
        if (AncestorsOf(folder).FirstOrDefault(File.Exists) is { } file)
        {
            throw new StartupException($"Cannot write to the data folder {folder}: {file} is a file, not a folder.");
        }

        var lockPath = Path.Combine(folder, LockName);
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "cache"));
            File.Create(Path.Combine(folder, $".probe-{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose).Dispose();
            _folderLock = Claim(lockPath) ?? throw new StartupException($"Another game is already using the data folder {folder}.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new StartupException($"Cannot write to the data folder {folder}: {error.Message}", error);
        }

        _dataFolder = folder;
    }

    private static IEnumerable<string> AncestorsOf(string folder)
    {
        for (var above = Path.GetDirectoryName(folder); above is not null; above = Path.GetDirectoryName(above))
        {
            yield return above;
        }
    }

    /// <summary>Whether an exception is the file system's refusal, as opposed to a fault in the code.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether an exception, or one that it wraps, is a write refused because the disk is full.</summary>
    public static bool IsDiskFull(Exception? error) => error switch
    {
        null => false,
        IOException { HResult: var code } when DiskFullCodes.Contains(code) => true,
        AggregateException { InnerExceptions: var inner } => inner.Any(IsDiskFull),
        _ => IsDiskFull(error.InnerException),
    };

    /// <summary>Notes how a save that is retried by itself went: null for written; else the error and the file it could not write.</summary>
    internal static void NoteSave(string path, Exception? error, string? unwritten = null)
    {
        lock (HeldUpSaves)
        {
            var (wasWaiting, wasFailing) = (HeldUpSaves.Count > 0, FailingSaves.Count > 0);
            HeldUpSaves.Remove(path);
            FailingSaves.Remove(path);
            if (error is not null)
            {
                (IsDiskFull(error) ? HeldUpSaves : FailingSaves).Add(path);
            }

            if (!wasWaiting && HeldUpSaves.Count > 0)
            {
                MainThread.Post(() => SavesWaitForSpace?.Invoke());
            }

            if (!wasFailing && FailingSaves.Count > 0)
            {
                MainThread.Post(() => SavesFail?.Invoke(unwritten ?? path));
            }
        }
    }

    /// <summary>What a write meets on a full disk.</summary>
    internal static IOException DiskFullError(string path) => new($"No space left on device: {path}", DiskFullCodes[0]);

    internal static void Close()
    {
        _folderLock?.Dispose();
        _folderLock = null;
    }

    // The system drops the lock with the process, so a killed game leaves none behind.
    private static FileStream? Claim(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}

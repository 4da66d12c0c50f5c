using Microsoft.Data.Sqlite;

namespace Orvalis.Backend;

/// <summary>The database cannot be used: its file is damaged or cannot be opened, or its disk is full or failing. Nothing was changed.</summary>
public sealed class StorageFaultException : Exception
{
    private const int Corrupt = 11;
    private const int CannotOpen = 14;
    private const int InputOutput = 10;
    private const int Full = 13;
    private const int NotADatabase = 26;

    // SQLite meets the end of a disk as an I/O error where it maps its shared memory or grows its log. A disk with less
    // free than this cannot hold that, so such an error there is the full disk; with more, the disk itself failed.
    private const long NearlyFull = 1 << 20;

    private StorageFaultException(string filePath, StorageFault kind, Exception cause)
        : base(DescriptionOf(kind, filePath, cause), cause) =>
        (FilePath, Kind) = (filePath, kind);

    /// <summary>The full path of the database file.</summary>
    public string FilePath { get; }

    /// <summary>What is wrong.</summary>
    public StorageFault Kind { get; }

    /// <summary>Whether the disk is full.</summary>
    public bool IsDiskFull => Kind == StorageFault.DiskFull;

    /// <summary>Whether the file is damaged. Such a file is never replaced or deleted.</summary>
    public bool IsDamaged => Kind == StorageFault.Damaged;

    /// <summary>The file's damage, which a check of it found before anything was written.</summary>
    internal static StorageFaultException Damaged(string filePath, string problem) =>
        new(filePath, StorageFault.Damaged, new SqliteException(problem, Corrupt));

    /// <summary>The fault that SQLite's error, or a file error on the way to its file, means; null for an error of another kind.</summary>
    internal static StorageFaultException? Of(Exception error, string filePath) => Of(error, filePath, FreeSpaceOf);

    /// <inheritdoc cref="Of(Exception, string)"/>
    /// <param name="freeSpace">The bytes that the disk of a file has free, or null where that cannot be known.</param>
    internal static StorageFaultException? Of(Exception error, string filePath, Func<string, long?> freeSpace) => error switch
    {
        StorageFaultException fault => fault,
        SqliteException { SqliteErrorCode: Full } => new(filePath, StorageFault.DiskFull, error),
        SqliteException { SqliteErrorCode: Corrupt or NotADatabase } => new(filePath, StorageFault.Damaged, error),
        SqliteException { SqliteErrorCode: CannotOpen } =>
            new(filePath, Directory.Exists(filePath) ? StorageFault.Folder : StorageFault.CannotOpen, error),
        SqliteException { SqliteErrorCode: InputOutput } =>
            new(filePath, freeSpace(filePath) < NearlyFull ? StorageFault.DiskFull : StorageFault.InputOutput, error),
        _ => null,
    };

    private static long? FreeSpaceOf(string filePath)
    {
        try
        {
            // Windows names a drive by its root; elsewhere any path on a disk names the disk.
            var folder = Path.GetDirectoryName(filePath)!;
            return new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(folder)! : folder).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    private static string DescriptionOf(StorageFault kind, string filePath, Exception cause) => kind switch
    {
        StorageFault.DiskFull => $"The disk of {filePath} is full.",
        StorageFault.Damaged => $"{filePath} is damaged: {cause.Message}",
        StorageFault.Folder => $"{filePath} is a folder, not a file.",
        StorageFault.CannotOpen => $"Cannot open {filePath}: {cause.Message}",
        _ => $"The disk failed to read or write {filePath}: {cause.Message}",
    };
}

/// <summary>What keeps a database from being used.</summary>
public enum StorageFault
{
    /// <summary>The file is damaged.</summary>
    Damaged,

    /// <summary>Its disk is full.</summary>
    DiskFull,

    /// <summary>A folder stands in the file's place.</summary>
    Folder,

    /// <summary>It cannot be opened, as when it may not be read, or its folder is missing.</summary>
    CannotOpen,

    /// <summary>Its disk failed to read or write it, with space to spare.</summary>
    InputOutput,
}

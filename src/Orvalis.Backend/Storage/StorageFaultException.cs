using Microsoft.Data.Sqlite;

namespace Orvalis.Backend;

/// <summary>The database cannot be used: its file is damaged, or the disk that holds it is full. Nothing was changed.</summary>
public sealed class StorageFaultException : Exception
{
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int NotADatabase = 26;

    private StorageFaultException(string filePath, bool isDiskFull, Exception cause)
        : base(isDiskFull ? $"The disk of {filePath} is full." : $"{filePath} is damaged: {cause.Message}", cause) =>
        (FilePath, IsDiskFull) = (filePath, isDiskFull);

    /// <summary>The full path of the database file.</summary>
    public string FilePath { get; }

    /// <summary>Whether the disk is full; otherwise the file is damaged.</summary>
    public bool IsDiskFull { get; }

    /// <summary>The fault that SQLite's error means, or null for an error of another kind.</summary>
    internal static StorageFaultException? Of(Exception error, string filePath) => error switch
    {
        SqliteException { SqliteErrorCode: Full } => new(filePath, isDiskFull: true, error),
        SqliteException { SqliteErrorCode: Corrupt or NotADatabase } => new(filePath, isDiskFull: false, error),
        _ => null,
    };
}

using System.Text;

namespace Velkaro.Engine;

/// <summary>How a transfer ended.</summary>
public enum HttpOutcome
{
    Success,

    /// <summary>No whole answer came: no connection, a bad address, a time-out, or a download that could not be stored.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    HttpError,
}

/// <summary>The end of a transfer.</summary>
/// <param name="Outcome">How it ended.</param>
/// <param name="Status">The status code, or 0 when no answer came.</param>
/// <param name="Body">The answer's bytes; empty for a download, which went to its file.</param>
/// <param name="Error">What went wrong, holding the status code if there was one; empty on success.</param>
public sealed record HttpResult(HttpOutcome Outcome, int Status, byte[] Body, string Error)
{
    /// <summary>Whether the whole answer came with a success status.</summary>
    public bool IsSuccess => Outcome == HttpOutcome.Success;

    /// <summary>Whether a download could not be stored because the disk is full.</summary>
    public bool IsDiskFull { get; init; }

    /// <summary>Whether a download could not be stored on this machine, as when the disk is full or a folder is in the file's way.</summary>
    public bool IsStorageFault { get; init; }

    /// <summary>The body as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The answer's headers, by name in any letter case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
}

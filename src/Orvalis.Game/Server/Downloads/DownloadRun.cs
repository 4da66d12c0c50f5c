namespace Velkaro;

/// <summary>A download of several files that is under way.</summary>
public sealed class DownloadRun
{
    /// <summary>Raised on each frame of the download.</summary>
    public event Action<Progress>? Progressed;

    public Progress Progress { get; internal set; } = new();

    public bool IsDone { get; private set; }

    /// <summary>Why the run failed; null while it goes on and after success.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Whether the run failed because the disk is full.</summary>
    public bool IsDiskFull { get; private set; }

    /// <summary>The file that could not be stored for a fault of this machine's own other than a full disk; else null.</summary>
    public string? UnwritableFile { get; private set; }

    /// <summary>What a routine yields to wait for the end.</summary>
    public Wait UntilDone => Wait.Until(() => IsDone);

    internal void Report() => Progressed?.Invoke(Progress);

    internal void End(string? error, bool isDiskFull = false, string? unwritable = null) =>
        (IsDone, Error, IsDiskFull, UnwritableFile) = (true, error, isDiskFull, isDiskFull ? null : unwritable);
}

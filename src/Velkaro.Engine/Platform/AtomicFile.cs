namespace Velkaro.Engine;

/// <summary>A file written under a temporary name, which takes its real name only when committed.</summary>
public sealed class AtomicFile : IDisposable
{
    private readonly string path;
    private readonly string temporaryPath;
    private readonly FileStream stream;
    private bool committed;

    /// <summary>Begins the file, creating its folder. With <paramref name="ownerOnly"/> no other user can read it.</summary>
    public AtomicFile(string path, bool ownerOnly = false)
    {
        this.path = Path.GetFullPath(path);
        temporaryPath = this.path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(this.path)!);

        // A leftover would keep its old permissions.
        File.Delete(temporaryPath);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        stream = new FileStream(temporaryPath, options);
    }

    /// <summary>Where the contents go.</summary>
    public Stream Stream => stream;

    /// <summary>Flushes the contents to the disk and moves them into place.</summary>
    public void Commit()
    {
        stream.Flush(flushToDisk: true);
        stream.Dispose();
        File.Move(temporaryPath, path, overwrite: true);
        committed = true;
    }

    /// <summary>Throws away what was written, unless it was committed.</summary>
    public void Dispose()
    {
        stream.Dispose();
        if (!committed)
        {
            File.Delete(temporaryPath);
        }
    }
}

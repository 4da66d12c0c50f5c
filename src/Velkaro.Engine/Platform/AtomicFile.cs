namespace Velkaro.Engine;

/// <summary>A file written under a temporary name, which takes its real name only when committed.</summary>
public sealed class AtomicFile : IDisposable
{
    private readonly string _path;
    private readonly string _temporaryPath;
    private readonly FileStream _stream;
    private bool _committed;

    /// <summary>Begins the file, creating its folder. With <paramref name="ownerOnly"/> no other user can read it.</summary>
    public AtomicFile(string path, bool ownerOnly = false)
    {
        _path = Path.GetFullPath(path);
        _temporaryPath = _path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(_temporaryPath)!);

        // A leftover would keep its old permissions.
        File.Delete(_temporaryPath);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        _stream = new FileStream(_temporaryPath, options);
    }

    /// <summary>Where the contents go.</summary>
    public Stream Stream => _stream;

    /// <summary>Flushes the contents to the disk and moves them into place.</summary>
    public void Commit()
    {
        if (Storage.PretendsFull)
        {
            throw Storage.DiskFullError(_path);
        }

        _stream.Flush(flushToDisk: true);
        _stream.Dispose();
        File.Move(_temporaryPath, _path, overwrite: true);
        _committed = true;
    }

    /// <summary>Throws away what was written, unless it was committed.</summary>
    public void Dispose()
    {
        try
        {
            // On a full disk this throws too, as it writes what is still buffered.
            _stream.Dispose();
        }
        catch (IOException) when (!_committed)
        {
            // What failed to be written is thrown away below all the same.
        }
        finally
        {
            if (!_committed)
            {
                File.Delete(_temporaryPath);
            }
        }
    }
}

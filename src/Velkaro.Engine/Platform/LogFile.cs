using System.Text;

namespace Velkaro.Engine;

/// <summary>A log on disk. A full file replaces the previous one, so there are never more than two.</summary>
public sealed class LogFile(string path, int limitBytes) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _stream;

    /// <summary>Adds a line, on any thread. One that cannot be written is dropped.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        var length = Math.Min(bytes.Length, limitBytes);
        lock (_gate)
        {
            try
            {
                _stream ??= Open();
                if (_stream.Length + length > limitBytes)
                {
                    Dispose();
                    File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
                    _stream = Open();
                }

                _stream.Write(bytes, 0, length);
            }
            catch (Exception error) when (Storage.IsFileError(error))
            {
                // There is nowhere left to report this, and a full disk must not stop the game.
            }
        }
    }

    /// <summary>Closes the file, until the next line.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _stream?.Dispose();
            _stream = null;
        }
    }

    // Unbuffered, so the last lines before a crash are in the file.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}

using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velkaro.Engine;

/// <summary>Named values in a JSON file that saves itself shortly after a change and keeps a spare copy.</summary>
internal sealed class KeyValueFile : IDisposable
{
    // Counters change many times a second; one write covers them all, off the main thread.
    private static readonly TimeSpan SaveDelay = TimeSpan.FromMilliseconds(500);
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly Lock _valuesLock = new();
    private readonly Lock _diskLock = new();
    private readonly string _path;
    private readonly JsonObject _values;
    private readonly Timer _saveTimer;
    private bool _changed;
    private bool _disposed;

    public KeyValueFile(string path)
    {
        _path = path;
        var (main, spare) = (ReadOrSetAside(path, out var hadMain), ReadOrSetAside(SparePath, out var hadSpare));
        _values = main ?? spare ?? [];
        _saveTimer = new Timer(_ => Save());
        WasThere = hadMain || hadSpare;
        CouldNotBeRead = WasThere && main is null && spare is null;

        // Values change seldom, so a lost copy would stay lost until the other one is lost too.
        if ((main ?? spare) is not null && (main is null || spare is null))
        {
            _changed = true;
            Save();
        }
    }

    /// <summary>Whether the file or its spare was there when it was opened.</summary>
    public bool WasThere { get; }

    /// <summary>Whether the file was there but neither it nor its spare could be read, so its values are gone.</summary>
    public bool CouldNotBeRead { get; }

    private string SparePath => Storage.SpareOf(_path);

    public bool Has(string key)
    {
        lock (_valuesLock)
        {
            return _values.ContainsKey(key);
        }
    }

    /// <summary>The value under the key, or the fallback when it is absent or of another type.</summary>
    public T Get<T>(string key, T fallback)
    {
        lock (_valuesLock)
        {
            return _values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;
        }
    }

    /// <summary>Stores a value; null removes the key.</summary>
    public void Set(string key, JsonNode? value)
    {
        lock (_valuesLock)
        {
            if (value is null)
            {
                _values.Remove(key);
            }
            else
            {
                _values[key] = value;
            }

            if (!_changed && !_disposed)
            {
                _saveTimer.Change(SaveDelay, Timeout.InfiniteTimeSpan);
            }

            _changed = true;
        }
    }

    public void Save() => TrySave();

    /// <summary>Writes waiting changes; one that cannot be written is tried again later.</summary>
    /// <returns>Why the changes are not on disk yet, or null.</returns>
    public Exception? TrySave()
    {
        lock (_diskLock)
        {
            if (TakeChanges() is not { } text)
            {
                return null;
            }

            // Each copy on its own: the spare is worth most when the file itself cannot be written.
            var (main, spare) = (TryWrite(_path, text), TryWrite(SparePath, text));
            var error = main ?? spare;
            if (error is not null)
            {
                RetryLater();
            }

            Storage.NoteSave(_path, error, main is null ? SparePath : _path);
            return error;
        }
    }

    public void Dispose()
    {
        Save();
        lock (_valuesLock)
        {
            _disposed = true;
            _saveTimer.Dispose();
        }
    }

    private static Exception? TryWrite(string path, string text)
    {
        try
        {
            Storage.WriteAtomic(path, text, ownerOnly: true);
            return null;
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Error($"Cannot save {path}: {error.Message}");
            return error;
        }
    }

    private string? TakeChanges()
    {
        lock (_valuesLock)
        {
            var text = _changed && !_disposed ? _values.ToJsonString(Indented) : null;
            _changed = false;
            return text;
        }
    }

    private void RetryLater()
    {
        lock (_valuesLock)
        {
            _changed = true;
            if (!_disposed)
            {
                _saveTimer.Change(TimeSpan.FromSeconds(10), Timeout.InfiniteTimeSpan);
            }
        }
    }

    private static JsonObject? ReadOrSetAside(string path, out bool existed)
    {
        existed = File.Exists(path);
        if (!existed)
        {
            return null;
        }

        try
        {
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException || Storage.IsFileError(error))
        {
            Log.Warning($"{path} is damaged and was set aside as {Storage.SetAside(path)}.");
            return null;
        }
    }
}

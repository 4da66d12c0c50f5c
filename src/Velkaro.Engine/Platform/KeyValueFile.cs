using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velkaro.Engine;

/// <summary>Named values in a JSON file that saves itself shortly after a change and keeps a spare copy.</summary>
internal sealed class KeyValueFile : IDisposable
{
    // Counters change many times a second; one write covers them all, off the main thread.
    private static readonly TimeSpan SaveDelay = TimeSpan.FromMilliseconds(500);
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly Lock valuesLock = new();
    private readonly Lock diskLock = new();
    private readonly string path;
    private readonly JsonObject values;
    private readonly Timer saveTimer;
    private bool changed;
    private bool disposed;

    public KeyValueFile(string path)
    {
        this.path = path;
        values = ReadOrSetAside(path) ?? ReadOrSetAside(SparePath) ?? [];
        saveTimer = new Timer(_ => Save());
    }

    private string SparePath => path + ".bak";

    public bool Has(string key)
    {
        lock (valuesLock)
        {
            return values.ContainsKey(key);
        }
    }

    /// <summary>The value under the key, or the fallback when it is absent or of another type.</summary>
    public T Get<T>(string key, T fallback)
    {
        lock (valuesLock)
        {
            return values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;
        }
    }

    /// <summary>Stores a value; null removes the key.</summary>
    public void Set(string key, JsonNode? value)
    {
        lock (valuesLock)
        {
            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }

            if (!changed && !disposed)
            {
                saveTimer.Change(SaveDelay, Timeout.InfiniteTimeSpan);
            }

            changed = true;
        }
    }

    public void Save()
    {
        lock (diskLock)
        {
            if (TakeChanges() is not { } text)
            {
                return;
            }

            try
            {
                Storage.WriteAtomic(path, text, ownerOnly: true);
                Storage.WriteAtomic(SparePath, text, ownerOnly: true);
            }
            catch (Exception error) when (Storage.IsFileError(error))
            {
                Log.Error($"Cannot save {path}: {error.Message}");
                RetryLater();
            }
        }
    }

    public void Dispose()
    {
        Save();
        lock (valuesLock)
        {
            disposed = true;
            saveTimer.Dispose();
        }
    }

    private string? TakeChanges()
    {
        lock (valuesLock)
        {
            var text = changed && !disposed ? values.ToJsonString(Indented) : null;
            changed = false;
            return text;
        }
    }

    private void RetryLater()
    {
        lock (valuesLock)
        {
            changed = true;
            if (!disposed)
            {
                saveTimer.Change(TimeSpan.FromSeconds(10), Timeout.InfiniteTimeSpan);
            }
        }
    }

    private static JsonObject? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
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
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"{path} is damaged and was set aside.");
            return null;
        }
    }
}

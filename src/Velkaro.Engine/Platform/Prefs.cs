namespace Velkaro.Engine;

/// <summary>The player's preferences. A change reaches the disk by itself within a second.</summary>
public static class Prefs
{
    private static KeyValueFile? _file;

    private static KeyValueFile Store => _file ??= new KeyValueFile(Path.Combine(Storage.DataFolder, "prefs.json"));

    /// <summary>Whether the preferences were there but could be read from neither copy, so that they start afresh.</summary>
    public static bool CouldNotBeRead => Store.CouldNotBeRead;

    /// <summary>Whether anything is stored under the key.</summary>
    public static bool Has(string key) => Store.Has(key);

    /// <summary>The stored integer, or the fallback when the key holds none.</summary>
    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    /// <summary>The stored float, or the fallback when the key holds none.</summary>
    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    /// <summary>The stored text, or the fallback when the key holds none.</summary>
    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    /// <summary>Stores an integer.</summary>
    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>Stores a float; one that is not finite, which the file cannot hold, is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Store.Set(key, float.IsFinite(value) ? value : 0f);

    /// <summary>Stores a text; null is stored as the empty text.</summary>
    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    /// <summary>Removes the key.</summary>
    public static void Delete(string key) => Store.Set(key, null);

    /// <summary>Writes waiting changes to the disk before returning.</summary>
    public static void Save() => _file?.Save();

    internal static void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}

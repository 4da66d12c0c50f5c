namespace Velkaro.Engine;

/// <summary>Secrets, kept apart from the preferences in a file that only its owner can read. Changes are saved at once.</summary>
public static class Credentials
{
    private static KeyValueFile? _file;

    private static KeyValueFile Store => _file ??= new KeyValueFile(Path.Combine(Storage.DataFolder, "credentials.json"));

    /// <summary>
    /// Whether the saved secrets were there but could be read from neither copy, so that the device id, and with it the
    /// guest's account, is new.
    /// </summary>
    public static bool CouldNotBeRead => Store.CouldNotBeRead;

    /// <summary>Whether neither copy of the saved secrets was there, as at a first start or after both were deleted.</summary>
    public static bool WereMissing => !Store.WasThere;

    /// <summary>Whether a secret is stored under the key.</summary>
    public static bool Has(string key) => Store.Has(key);

    /// <summary>The stored secret, or the fallback.</summary>
    public static string Get(string key, string fallback = "") => Store.Get(key, fallback);

    /// <summary>Stores a secret; null removes it.</summary>
    public static void Set(string key, string? value)
    {
        Store.Set(key, value);
        Store.Save();
    }

    /// <summary>Stores a secret that is worth nothing unless it outlasts the game, such as a key that names an account.</summary>
    /// <exception cref="IOException">It could not be saved, as on a full disk; it is not kept.</exception>
    internal static void SetLasting(string key, string value)
    {
        Store.Set(key, value);
        if (Store.TrySave() is { } error)
        {
            Store.Set(key, null);
            throw new IOException($"Cannot keep the secret {key}: {error.Message}", error);
        }
    }

    /// <summary>Removes a secret.</summary>
    public static void Delete(string key) => Set(key, null);

    internal static void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}

using System.Text;

namespace Velkaro;

/// <summary>Base of the entries of the local database.</summary>
public abstract class VKDBData(string key = "") : ListDataBase
{
    /// <summary>The entry's name in the database and in the save.</summary>
    public string Key { get; } = key;

    public virtual void Clear()
    {
    }

    /// <summary>This entry's part of a save or a reply.</summary>
    public virtual JSONObject? ExportData(JSONObject response) => response.GetJSONObject(Key);

    public virtual bool ContainData(JSONObject data) => data.Contains(Key);

    /// <summary>Most entries only mirror the server, and so have nothing to read back.</summary>
    public virtual void ImportJson(JSONObject data)
    {
    }

    public virtual JSONObject? ExportJson() => new();

    /// <summary>Saves the entry in a preference of its own, apart from the database's save.</summary>
    public void Save() => WritePreference(Key, ExportJson());

    public void Load()
    {
        if (ReadPreference(Key) is { } data)
        {
            ImportJson(data);
        }
        else
        {
            Log.Warning("VKEntity Load Fail : " + Key);
        }
    }

    internal static void WritePreference(string key, JSONObject? data) =>
        Prefs.SetString(key, Convert.ToBase64String(Aes.Encrypt(Encoding.UTF8.GetBytes($"{data}"), Aes.Type.None)));

    /// <summary>Null when the preference is absent or damaged.</summary>
    internal static JSONObject? ReadPreference(string key)
    {
        string text = Prefs.GetString(key);
        var buffer = new byte[text.Length];
        return Convert.TryFromBase64String(text, buffer, out int length) && length > 0
            && Aes.Decrypt(buffer[..length], Aes.Type.None, out byte[] json)
                ? new JSONObject(Encoding.UTF8.GetString(json))
                : null;
    }
}

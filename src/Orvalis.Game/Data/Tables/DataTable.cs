using System.Text;

namespace Velkaro;

/// <summary>Base of the design tables: finds a table's text and turns it into row objects.</summary>
/// <remarks>Rows live in static storage, so a table object is only needed for the load.</remarks>
public abstract partial class DataTable : IVKTable
{
    public abstract string tableName { get; }

    /// <summary>Where the download keeps the file of a table.</summary>
    public static string DownloadedPath(string tableName)
    {
        string folder = tableName.Contains("Table/") ? "" : "Table/";
        string extension = tableName.Contains(".txt") ? "" : ".txt";
        return $"{Storage.DataFolder}/Assets/{folder}{tableName}{extension}";
    }

    /// <summary>Replaces the table's rows.</summary>
    public abstract void InsertData(List<JSONObject> rows);

    public void loadDatas() => LoadStaticFiles(tableName, useEncrypt: false, debuglog: false);

    /// <summary>Loads the downloaded file, or else the copy that ships with the game.</summary>
    public void LoadStaticFiles(string tableName, bool useEncrypt, bool debuglog)
    {
        string path = DownloadedPath(tableName);
        if (!File.Exists(path))
        {
            Log.Error("File is not exist " + path);
            Log.Error(tableName);
            LoadLocalFile(tableName, useEncrypt: false, folder: "");
            return;
        }

        string? text = Decipher(File.ReadAllText(path), useEncrypt);
        if (useEncrypt && debuglog && text is not null)
        {
            UtillText.WriteString(text, tableName, overwrite: true);
        }

        LoadText(text);
    }

    /// <summary>Loads the copy that ships with the game; without one the table has no rows.</summary>
    public void LoadLocalFile(string tableName, bool useEncrypt = false, string folder = "") =>
        LoadText(Decipher(BuiltInText(folder + tableName), useEncrypt));

    public void LoadText(string? text) => InsertData(RowsOf(JSONObject.TsvToJson(text)));

    internal static string? BuiltInText(string name) => Content.ReadText($"tables/{name}.txt");

    internal static List<JSONObject> RowsOf(string? jsonArray) => new JSONObject($"{{\"rows\" : {jsonArray}}}").GetJSONList("rows");

    internal static string? Decipher(string? text, bool useEncrypt)
    {
        if (!useEncrypt || text is null)
        {
            return text;
        }

        return Aes.Decrypt(Convert.FromBase64String(text), Aes.Type.Simple, out byte[] plain) ? Encoding.UTF8.GetString(plain) : null;
    }
}

namespace Velkaro;

/// <summary>Base of a table of which only the first row counts.</summary>
public abstract class DataTableSingle
{
    public const string fullpath = DataTable.fullpath + defaultpath;
    public const string defaultpath = "Table/";

    public abstract void InsertData(JSONObject row);

    /// <summary>Loads the downloaded file, which unless enciphered already holds the JSON array.</summary>
    public void LoadStaticFile(string tableName, bool useEncrypt)
    {
        string path = DataTable.DownloadedPath(tableName);
        if (File.Exists(path))
        {
            InsertFirst(DataTable.RowsOfJsonFile(File.ReadAllText(path), useEncrypt));
        }
        else
        {
            Log.Error("File is not exist " + path);
        }
    }

    public void LoadFile(string tableName, bool useEncrypt)
    {
        string path = $"{Storage.DataFolder}{fullpath}{tableName}.txt";
        InsertFirst(DataTable.RowsOfJsonFile(File.Exists(path) ? File.ReadAllText(path) : BuiltInText(tableName), useEncrypt));
    }

    public void LoadLocalFile(string tableName, bool useEncrypt) =>
        InsertFirst(DataTable.RowsOf(JSONObject.TsvToJson(DataTable.Decipher(BuiltInText(tableName), useEncrypt))));

    // The built-in copies lie beside every other table's, under their bare names.
    private static string? BuiltInText(string tableName) => DataTable.BuiltInText(tableName);

    private void InsertFirst(List<JSONObject> rows)
    {
        if (rows is [var first, ..])
        {
            InsertData(first);
        }
    }
}

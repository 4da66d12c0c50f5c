namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public abstract partial class DataTable
{
    public const string fullpath = "/Velkaro/Asset/Table/Resources/";

    public virtual void LoadFileDatas()
    {
    }

    /// <summary>For development: loads a file that, unless enciphered, already holds the JSON array.</summary>
    public void LoadFile(string tableName, bool useEncrypt)
    {
        string path = $"{Storage.DataFolder}{fullpath}{tableName}.txt";
        InsertData(RowsOfJsonFile(File.Exists(path) ? File.ReadAllText(path) : BuiltInText(tableName), useEncrypt));
    }

    internal static List<JSONObject> RowsOfJsonFile(string? text, bool useEncrypt) =>
        RowsOf(useEncrypt ? JSONObject.TsvToJson(Decipher(text, useEncrypt)) : text);
}

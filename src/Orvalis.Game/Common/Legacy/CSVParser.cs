namespace Velkaro;

/// <summary>Base of the line-by-line readers of comma-separated text. Quotes have no meaning here.</summary>
public class CSVParser
{
    protected string[]? _Header { get; private set; }

    public virtual void Load()
    {
    }

    public void LoadFile(string path) => LoadText(Content.ReadText(path));

    public void LoadText(string? text)
    {
        if (text is null)
        {
            Log.Error("File not found or not readable");
            return;
        }

        using var reader = new StringReader(Util.GetUTF8Encoding(text));
        for (int lineCount = 0; reader.ReadLine() is { } line; lineCount++)
        {
            ParseData(line.Split(','), lineCount);
        }
    }

    /// <summary>Keeps line 0 as the header and parses any later line whose first field passes <see cref="VarifyKey"/>.</summary>
    public bool ParseData(string[] inputData, int lineCount)
    {
        if (lineCount == 0)
        {
            _Header = inputData;
            return true;
        }

        if (!VarifyKey(inputData[0]))
        {
            return false;
        }

        Parse(inputData);
        return true;
    }

    public virtual void Parse(string[] inputData)
    {
    }

    public virtual bool VarifyKey(string keyValue) => true;
}

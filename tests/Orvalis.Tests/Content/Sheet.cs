/*
 * Splits a file's text into a header and rows, indexes the rows by their first cell, and writes
 * broken rules to a fault list shared with its owner.
 */
namespace Orvalis.Tests.ContentCheck;

/// <summary>One tab-separated file. Unlike the game's tables it remembers where each cell stands.</summary>
internal sealed class Sheet
{
    private readonly List<string> _faults;
    private readonly ILookup<string, Row> _byKey;

    public Sheet(string path, string text, List<string> faults)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        (Path, Columns, _faults) = (path, lines[0].Split('\t'), faults);
        // Numbering comes before the header and blank lines are dropped, so reported lines match
        // the file.
        var filled = lines.Index().Skip(1).Where(line => line.Item != "");
        Rows = [.. filled.Select(line => new Row(this, line.Index + 1, line.Item.Split('\t')))];
        _byKey = Rows.ToLookup(row => row.Key);
    }

    public string Path { get; }

    public string[] Columns { get; }

    public IReadOnlyList<Row> Rows { get; }

    /// <summary>
    /// Compares text, so a key written "007" is not found by 7.
    /// </summary>
    public Row? Find(long id) => _byKey[$"{id}"].FirstOrDefault();

    public List<Row> Where(string column, long value) => [.. Rows.Where(row => row.Int(column) == value)];

    public void Require(bool holds, string fault)
    {
        if (!holds)
            _faults.Add($"{Path}: {fault}");
    }
}

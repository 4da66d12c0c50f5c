/*
 * Turns a tab-separated file into rows that are read by column name. ReadAll splits the lines and
 * pairs each with the header; the typed readers then fetch their cell through Text and parse it
 * through Number. A cell that does not parse raises an InvalidDataException with the path and the
 * row's first cell.
 */
using System.Globalization;

namespace Orvalis.Backend;

/// <summary>One line of a tab-separated table. As in the client, an empty or absent cell reads as 0 or an empty list.</summary>
internal sealed class TableRow
{
    private readonly string _path;
    private readonly string[] _header;
    private readonly string[] _cells;

    private TableRow(string path, string[] header, string[] cells)
    {
        _path = path;
        _header = header;
        _cells = cells.Length == header.Length ? cells : throw Fault($"{cells.Length} cells under {header.Length} columns");
    }

    /// <summary>
    /// "ID" wins over "id"; a table with neither column gives 0 for each row.
    /// </summary>
    public int Id => _header.Contains("ID") ? Int("ID") : Int("id");

    public static List<TableRow> ReadAll(string file)
    {
        // Empty lines go before the header is picked, so it may follow blank ones. A file without
        // any text yields no rows, as lines[0] is read only while a row is built.
        var lines = File.ReadAllLines(file).Where(line => line.Length > 0).Select(line => line.Split('\t')).ToList();
        return [.. lines.Skip(1).Select(line => new TableRow(file, lines[0], line))];
    }

    /// <summary>
    /// A misspelt column raises nothing: it reads as "", and so as 0 through Int.
    /// </summary>
    public string Text(string column) => Array.IndexOf(_header, column) is >= 0 and var index ? _cells[index] : "";

    public int Int(string column) => Text(column) is { Length: > 0 } cell ? Number<int>(cell) : 0;

    public T[] List<T>(string column)
        where T : INumber<T> => Split<T>(Text(column));

    /// <summary>A cell such as "1/2|3": lists between bars.</summary>
    public int[][] Lists(string column) => [.. Text(column).Split('|').Select(Split<int>)];

    public DateTime? Time(string column) => WireTime.ParseStamp(Text(column));

    public Price Price(string currencyColumn, string amountColumn) => new((Currency)Int(currencyColumn), Int(amountColumn));

    /// <summary>The reward lines of three parallel list cells.</summary>
    public Reward[] Rewards(string typeColumn, string idColumn, string amountColumn) =>
    [
        .. List<int>(typeColumn).Zip(List<int>(idColumn), List<long>(amountColumn))
            .Select(line => new Reward((RewardType)line.First, line.Second, line.Third)),
    ];

    /// <summary>
    /// Empty parts are dropped, so "5//7" gives [5, 7] and later entries move up against parallel
    /// columns.
    /// </summary>
    private T[] Split<T>(string cell)
        where T : INumber<T> => [.. cell.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Number<T>)];

    /// <summary>
    /// The invariant culture makes "0.5" parse alike under any system locale.
    /// </summary>
    private T Number<T>(string text)
        where T : INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"\"{text}\" is not a number");

    private InvalidDataException Fault(string problem) => new($"{_path}, row {_cells[0]}: {problem}");
}

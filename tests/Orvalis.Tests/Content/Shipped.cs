// Not "Orvalis.Tests.Content": that would hide the engine's Content class from every test.
namespace Orvalis.Tests.ContentCheck;

/// <summary>The tables and language sheets as written, and the faults that rules have found in them.</summary>
/// <param name="edit">Changes a file's text, given its content path, before it is read.</param>
internal sealed class Shipped(Func<string, string, string>? edit = null)
{
    private readonly Dictionary<string, Sheet> _sheets = [];
    private HashSet<string>? _terms;

    public List<string> Faults { get; } = [];

    public IEnumerable<Sheet> Tables => Content.Files("tables", "*.txt").Select(Read);

    public IEnumerable<Sheet> LanguageSheets => Content.Files("lang", "*.txt").Select(Read);

    public Sheet this[string table] => Read($"tables/{table}.txt");

    public bool HasTerm(string term) =>
        (_terms ??= [.. LanguageSheets.SelectMany(sheet => sheet.Rows).Select(row => row.Key)]).Contains(term);

    private Sheet Read(string path)
    {
        if (!_sheets.TryGetValue(path, out var sheet))
        {
            var text = Content.ReadText(path) ?? throw new FileNotFoundException($"content/{path} is missing.");
            _sheets[path] = sheet = new Sheet(path, edit?.Invoke(path, text) ?? text, Faults);
        }

        return sheet;
    }
}

namespace Velkaro.Engine;

/// <summary>Terms and their texts by language, filled from sheets.</summary>
internal sealed class TermTable
{
    private readonly Dictionary<string, Dictionary<string, string>> _textsByLanguage = [];
    private readonly List<string> _languages = [.. LanguageNames.All];

    public IReadOnlyList<string> Languages => _languages;

    public string? Find(string term, string language) => _textsByLanguage.GetValueOrDefault(language)?.GetValueOrDefault(term);

    public IEnumerable<string> TextsIn(string language) =>
        _textsByLanguage.GetValueOrDefault(language)?.Values ?? Enumerable.Empty<string>();

    /// <summary>Adds a sheet: tab-separated, "Key" and the languages in its first line, "\n" for a line break.</summary>
    /// <returns>False, with nothing added, when the text is not a sheet.</returns>
    public bool Import(string sheet)
    {
        var lines = sheet.TrimStart('\uFEFF').Split('\n');
        if (Cells(lines[0]) is not ["Key", _, ..] header)
        {
            return false;
        }

        var columns = Array.ConvertAll(header[1..], TextsOf);
        foreach (var cells in lines.Skip(1).Select(Cells))
        {
            for (var column = 0; column < Math.Min(columns.Length, cells.Length - 1); column++)
            {
                if (cells[column + 1] is { Length: > 0 } text)
                {
                    columns[column][Unescape(cells[0])] = Unescape(text);
                }
            }
        }

        return true;
    }

    private static string[] Cells(string line) => line.TrimEnd('\r').Split('\t');

    private static string Unescape(string cell) => cell.Replace("\\n", "\n");

    private Dictionary<string, string> TextsOf(string language)
    {
        if (language.Length > 0 && !_languages.Contains(language))
        {
            _languages.Add(language);
        }

        return _textsByLanguage.TryGetValue(language, out var texts) ? texts : _textsByLanguage[language] = [];
    }
}

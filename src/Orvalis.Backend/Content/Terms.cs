namespace Orvalis.Backend;

/// <summary>The language sheet: every file of content/lang under one header.</summary>
internal sealed class Terms
{
    private const string Header = "Key\tKorean\tEnglish\tJapanese\tChinese (Simplified)\tChinese (Taiwan)\tSpanish";

    // The client asks by its language's first word, so "CHINESE" serves both scripts unless it tries the full name first.
    private static readonly string[] Languages = ["KOREAN", "ENGLISH", "JAPANESE", "CHINESE", "CHINESE (TAIWAN)", "SPANISH"];

    private readonly Dictionary<string, string> _linesByKey = [];

    public Terms(string folder)
    {
        var lines = Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal)
            .SelectMany(path => File.ReadAllLines(path).Skip(1)).Where(line => line.Length > 0).ToList();
        Sheet = string.Join('\n', [Header, .. lines, ""]);
        lines.ForEach(line => _linesByKey[line.Split('\t')[0]] = line);
    }

    public string Sheet { get; }

    /// <summary>A term in every language, as mail and notices carry it. A missing term shows as its key.</summary>
    public List<Translation> Translate(string key)
    {
        var texts = _linesByKey.GetValueOrDefault(key)?.Split('\t')[1..] ?? [.. Languages.Select(_ => key)];
        return [.. Languages.Zip(texts, (language, text) => new Translation(language, text.Replace("\\n", "\n")))];
    }
}

/// <summary>A text in one language.</summary>
internal sealed record Translation(string Lang, string Text);

using SkiaSharp;

namespace Velkaro.Engine;

/// <summary>Finds the system's bold face for the current language, and a substitute for each character that it lacks.</summary>
public static class Fonts
{
    // Families for Linux, Windows and macOS. Han characters are shared, but each language draws them its own way.
    private static readonly Script Latin = new("en", ["Noto Sans CJK KR", "Segoe UI", "Avenir Next", "Noto Sans", "DejaVu Sans"]);
    private static readonly Script Korean = new("ko", ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"]);
    private static readonly Script Japanese = new("ja", ["Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"]);
    private static readonly Script Simplified = new("zh-CN", ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"]);
    private static readonly Script Taiwanese = new("zh-TW", ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"]);

    private static readonly Dictionary<string, Typeface> Faces = [];
    private static bool _warned;

    private static Script Current => Localization.Language switch
    {
        LanguageNames.Korean => Korean,
        LanguageNames.Japanese => Japanese,
        LanguageNames.ChineseSimplified => Simplified,
        LanguageNames.ChineseTaiwan => Taiwanese,
        _ => Latin,
    };

    /// <summary>Null when the system can draw every language; otherwise a line that tells the user what to install.</summary>
    public static string? Complaint => "A가あ语體".Any(sample => Substitute(Latin, sample) is null) ? Remedy : null;

    private static string Remedy =>
        $"Some texts cannot be shown. Install {(OperatingSystem.IsLinux() ? "the package fonts-noto-cjk" : "Noto Sans CJK")}.";

    internal static Glyph Find(int character)
    {
        Script script = Current;
        if (!script.Glyphs.TryGetValue(character, out Glyph? glyph))
        {
            script.Face ??= Share(script.Families.Select(Installed).FirstOrDefault(face => face is not null) ?? SKTypeface.Default);
            glyph = script.Face.Find(character) ?? Substitute(script, character) ?? Missing(script.Face, character);
            script.Glyphs.Add(character, glyph);
        }

        return glyph;
    }

    /// <summary>The font manager may answer an unknown name with some other family.</summary>
    private static SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family ? face : null;

    private static Glyph? Substitute(Script script, int character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [script.Locale], character) is { } face
            ? Share(face).Find(character)
            : null;

    private static Glyph Missing(Typeface face, int character)
    {
        if (!_warned)
        {
            _warned = true;
            Log.Warning($"No font has the character U+{character:X4}. {Complaint}");
        }

        return face.Placeholder();
    }

    private static Typeface Share(SKTypeface face)
    {
        if (!Faces.TryGetValue(face.FamilyName, out Typeface? shared))
        {
            Faces.Add(face.FamilyName, shared = new Typeface(face));
        }

        return shared;
    }

    private sealed record Script(string Locale, string[] Families)
    {
        public Typeface? Face { get; set; }
        public Dictionary<int, Glyph> Glyphs { get; } = [];
    }
}

using System.Globalization;

namespace Velkaro.Engine;

/// <summary>Texts by term in the player's language. The built-in terms are the sheets in content/lang.</summary>
public static class Localization
{
    private const string LanguageKey = "Language";

    private static TermTable? _table;
    private static string _current = LanguageNames.English;

    /// <summary>Raised when texts may read differently: after a change of language or an import.</summary>
    public static event Action? Changed;

    /// <summary>The languages that can be chosen.</summary>
    public static IReadOnlyList<string> Languages => Table.Languages;

    /// <summary>The current language, kept between runs. "kor" will do for Korean; an unknown name is ignored.</summary>
    public static string Language
    {
        get => _current;
        set
        {
            var chosen = Languages.FirstOrDefault(name => name.StartsWith(value, StringComparison.OrdinalIgnoreCase));
            if (chosen is null || value.Length == 0)
            {
                return;
            }

            Prefs.SetString(LanguageKey, chosen);
            if (chosen != _current)
            {
                _current = chosen;
                Refresh();
            }
        }
    }

    /// <summary>How the current language writes numbers and dates; every text of a term is filled in with it.</summary>
    public static CultureInfo Culture => LanguageCultures.Of(_current);

    /// <summary>A whole number as the current language writes it, grouped in thousands: 1,234,567 or 1.234.567.</summary>
    public static string Number(long value) => value.ToString(NumberForms.WholeNumber, Culture);

    private static TermTable Table => _table ??= LoadBuiltIn();

    /// <summary>Whether a language of exactly this name can be chosen.</summary>
    public static bool HasLanguage(string language) => Languages.Contains(language);

    /// <summary>Whether the term has a translation.</summary>
    public static bool Has(string? term) => Find(term) is not null;

    /// <summary>The term's text in the given or the current language, else in English, else null.</summary>
    public static string? Find(string? term, string? language = null) =>
        term is null ? null : Table.Find(term, language ?? _current) ?? Table.Find(term, LanguageNames.English);

    /// <summary>Every text of a language, for a check of what reaches the screen.</summary>
    public static IEnumerable<string> TextsIn(string language) => Table.TextsIn(language);

    /// <summary>The term's text, or the term itself when it has none.</summary>
    public static string Get(string? term) => Find(term) ?? term ?? "";

    /// <summary>
    /// The term's text with {0}, {1}… filled in, whole numbers written as <see cref="Number"/> writes them. A text whose
    /// braces do not fit is returned unfilled.
    /// </summary>
    public static string Get(string? term, params ReadOnlySpan<object?> arguments)
    {
        var text = Get(term);
        try
        {
            return string.Format(new NumberForms(Culture), text, arguments);
        }
        catch (FormatException)
        {
            Log.Warning($"The {_current} text of \"{term}\" does not fit its {arguments.Length} arguments.");
            return text;
        }
    }

    /// <summary>The term's text with each {name} replaced by that parameter's value.</summary>
    public static string GetWith(string? term, IEnumerable<KeyValuePair<string, string>> parameters) =>
        parameters.Aggregate(Get(term), (text, parameter) => text.Replace($"{{{parameter.Key}}}", parameter.Value));

    /// <summary>Imports a sheet, whose texts replace those of the same terms. A text that is no sheet changes nothing.</summary>
    public static void Import(string sheet)
    {
        if (Table.Import(sheet))
        {
            Refresh();
        }
        else
        {
            Log.Error("The language sheet has no header and was not imported.");
        }
    }

    /// <summary>Drops what was imported and reads the built-in sheets again.</summary>
    public static void Reload()
    {
        _table = null;
        Refresh();
    }

    /// <summary>Makes every localised text on screen look itself up again.</summary>
    public static void Refresh() => Listeners.Notify(Changed, listener => listener());

    internal static void Start() =>
        _current = new[] { Prefs.GetString(LanguageKey), Device.SystemLanguage }.FirstOrDefault(HasLanguage) ?? LanguageNames.English;

    private static TermTable LoadBuiltIn()
    {
        var builtIn = new TermTable();
        foreach (var file in Content.Files("lang", "*.txt"))
        {
            if (!builtIn.Import(Content.ReadText(file)!))
            {
                Log.Error($"{file} must begin with \"Key\" and the languages.");
            }
        }

        return builtIn;
    }
}

using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Orvalis.Sandbox;

namespace Orvalis.DevTools;

/// <summary>
/// Keeps the texts laid out for the screen that hold a word in Latin letters which no text of the current language has:
/// a fixed text in the code, or a term that is missing, shows this way in any language but the one it was written in.
/// The stand-ins' own screens, addresses, links and the names of languages, each written in itself, are no game texts.
/// </summary>
public sealed partial class TextsWatch
{
    private readonly Dictionary<string, HashSet<string>> _wordsByLanguage = [];
    private readonly ConcurrentDictionary<string, bool> _allowed = new(new[] { "English", "Español" }.ToDictionary(name => name, _ => true));
    private readonly ConcurrentQueue<string> _untranslated = new();

    /// <summary>Each text that was shown with a word that its language does not have, with that word.</summary>
    public IReadOnlyCollection<string> Untranslated => _untranslated;

    /// <summary>Lets a word through that comes from outside the game's texts, such as a player's name.</summary>
    public void Allow(string text)
    {
        foreach (Match word in Word().Matches(text))
        {
            _allowed[word.Value] = true;
        }
    }

    internal void Note(string text, SceneObject owner)
    {
        if (owner.GetInParents<SandboxScreen>() is not null)
        {
            return;
        }

        var known = WordsOf(Localization.Language);
        foreach (Match word in Word().Matches(NoWords().Replace(text, " ")))
        {
            if (word.Length > 1 && Latin().IsMatch(word.Value) && !known.Contains(word.Value) && !_allowed.ContainsKey(word.Value))
            {
                _untranslated.Enqueue($"\"{text.ReplaceLineEndings(" ")}\" ({Localization.Language} has no \"{word.Value}\")");
                return;
            }
        }
    }

    private HashSet<string> WordsOf(string language)
    {
        if (!_wordsByLanguage.TryGetValue(language, out var words))
        {
            words = _wordsByLanguage[language] =
                [.. Localization.TextsIn(language).SelectMany(text => Word().Matches(text)).Select(word => word.Value)];
        }

        return words;
    }

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Latin();

    /// <summary>Colour tags, e-mail addresses and links.</summary>
    [GeneratedRegex(@"<(/?color[^>]*|#[0-9A-Fa-f]+)>|\S+@\S+|\S+://\S+")]
    private static partial Regex NoWords();
}

namespace Velkaro.Engine;

/// <summary>A handle on a term, whose text follows the current language.</summary>
/// <param name="Key">The term.</param>
public sealed record Term(string Key)
{
    /// <summary>The text in the current language, or the term itself when it has none.</summary>
    public string Text => Localization.Get(Key);

    /// <summary>The text in the given language, or null when it has none.</summary>
    public string? In(string language) => Localization.Find(Key, language);

    /// <inheritdoc cref="Text"/>
    public override string ToString() => Text;
}

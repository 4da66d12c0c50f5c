namespace Orvalis.Tests.ContentCheck;

/// <summary>
/// What the screens show comes from the language sheets, so that each of the six languages reads as itself: every tour
/// but the one that writes the sheets, in each language, since a term can be missing or left in another language in one
/// column only. A class's rows run one after another, about half a minute a language, so each language has a class of its
/// own and the six run side by side.
/// </summary>
public abstract class ShownTextTests(string language)
{
    public static TheoryData<string> Tours() =>
        [.. Marked.Methods<TourAttribute>().Select(found => found.Mark.Name).Where(name => name != "sheets").Order()];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryTextOfATourComesFromATerm(string tour)
    {
        var shown = language;
        Play.OnEmptyStage(game =>
        {
            Localization.Language = shown;
            var method = Marked.Methods<TourAttribute>().Single(found => found.Mark.Name == tour).Method;
            method.CreateDelegate<Action<GameDriver>>()(game);

            Assert.Empty(game.Wording.Untranslated);
        }, new() { WatchesTexts = true });
    }
}

public sealed class KoreanShownTextTests() : ShownTextTests(LanguageNames.Korean);

public sealed class EnglishShownTextTests() : ShownTextTests(LanguageNames.English);

public sealed class JapaneseShownTextTests() : ShownTextTests(LanguageNames.Japanese);

public sealed class SimplifiedChineseShownTextTests() : ShownTextTests(LanguageNames.ChineseSimplified);

public sealed class TaiwanChineseShownTextTests() : ShownTextTests(LanguageNames.ChineseTaiwan);

public sealed class SpanishShownTextTests() : ShownTextTests(LanguageNames.Spanish);

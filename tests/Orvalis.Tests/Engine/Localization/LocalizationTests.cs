/*
 * Checks that imported tab-separated tables become the texts which terms and labels show. Import
 * fills tables that lookups share, and the current language picks the column. The tests therefore
 * import first, switch the language next, and then read through objects made before the switch.
 */
namespace Orvalis.Tests.Engine;

public sealed class LocalizationTests
{
    [Fact]
    public void ImportedTextsReplaceOldOnesAndFollowTheLanguage() => Play.OnEmptyStage(_ =>
    {
        Localization.Import("Key\tEnglish\tSpanish\nT/Hi\tHi\tHola\nT/Bye\tBye\\n{0}\t\n");
        // This table has a byte order mark, CRLF line ends and no English column. It replaces one
        // cell, so the English "Hi" and the whole of T/Bye stay.
        Localization.Import("\uFEFFKey\tSpanish\r\nT/Hi\tBuenas, {who}\r\n");
        var (term, changes) = (new Term("T/Hi"), 0);
        Localization.Changed += () => changes++;
        Assert.Equal("Hi", term.Text);

        Localization.Language = "Spanish";
        // A language that no table has is ignored: Spanish stays and Changed is not raised again.
        Localization.Language = "Klingon";

        Assert.Equal((1, "Buenas, {who}", "Hi"), (changes, term.Text, term.In("English")));
        Assert.Equal("Buenas, Wick", Localization.GetWith("T/Hi", [new("who", "Wick")]));
        // The Spanish cell is empty, so the English text is used, but 1.5 still gets the Spanish
        // comma.
        Assert.Equal("Bye\n1,5", Localization.Get("T/Bye", 1.5));
        Assert.Equal("Buenas, {who}", Localization.Get("T/Hi", 1));
        Assert.Equal((null, "T/None"), (Localization.Find("T/None"), Localization.Get("T/None")));
    });

    [Theory]
    [InlineData(LanguageNames.Spanish, "Derrota a 3.000 de 1.234.567 · 05:07 · 2,5 · id 20000")]
    [InlineData(LanguageNames.English, "Defeat 3,000 of 1,234,567 · 05:07 · 2.5 · id 20000")]
    public void WholeNumbersFilledIntoATermReadAsTheLanguageWritesThem(string language, string expected) => Play.OnEmptyStage(_ =>
    {
        Localization.Import("Key\tEnglish\tSpanish\nT/Mix\tDefeat {0} of {1} · {2:00}:{3:00} · {4} · id {5}\tDerrota a {0} de {1} · {2:00}:{3:00} · {4} · id {5}\n");
        var label = new Label();
        // The label is filled before the language is set, so it must write its numbers again on
        // the switch. {2:00} keeps its own format, and the string "20000" gets no separators.
        label.SetTerm("T/Mix", 3000, 1_234_567L, 5, 7, 2.5, "20000");

        Localization.Language = language;

        Assert.Equal(expected, Localization.Get("T/Mix", 3000, 1_234_567L, 5, 7, 2.5, "20000"));
        Assert.Equal(expected, label.Text);
    });

    [Theory]
    [InlineData("zh_TW.UTF-8", "Chinese (Taiwan)")]
    [InlineData("zh-Hans-HK", "Chinese (Simplified)")]
    [InlineData("fr-FR", "English")]
    public void TheSystemLanguageHoldsUntilThePlayerChooses(string locale, string expected) => Play.OnEmptyStage(game =>
    {
        Assert.Equal(expected, Localization.Language);

        Localization.Language = "Japanese";

        game.Restart(_ => Assert.Equal("Japanese", Localization.Language));
    }, new() { Locale = locale });
}

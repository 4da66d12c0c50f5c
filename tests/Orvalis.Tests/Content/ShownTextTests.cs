namespace Orvalis.Tests.ContentCheck;

/// <summary>What the screens show comes from the language sheets, so that each of the six languages reads as itself.</summary>
public class ShownTextTests
{
    /// <summary>Every tour but the one that writes the sheets, each in a language that shares no words with English.</summary>
    public static TheoryData<string, string> Tours()
    {
        string[] languages = [LanguageNames.Korean, LanguageNames.Japanese, LanguageNames.ChineseSimplified, LanguageNames.ChineseTaiwan];
        var names = Marked.Methods<TourAttribute>().Select(found => found.Mark.Name).Where(name => name != "sheets").Order();
        return [.. names.Select((name, index) => (name, languages[index % languages.Length]))];
    }

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryTextOfATourComesFromATerm(string tour, string language) => Play.OnEmptyStage(game =>
    {
        Localization.Language = language;
        var method = Marked.Methods<TourAttribute>().Single(found => found.Mark.Name == tour).Method;
        method.CreateDelegate<Action<GameDriver>>()(game);

        Assert.Empty(game.Wording.Untranslated);
    }, new() { WatchesTexts = true });

    [Fact]
    public void AFixedTextOrAMissingTermIsCaughtOnceItIsShown() => Play.OnEmptyStage(game =>
    {
        Localization.Language = LanguageNames.Korean;
        var pickup = new WorldText();
        Ui.Canvas("Planted", 0, Ui.Column(Kit.Text("MAX"), Kit.Term("Common_NoSuchTerm"), Kit.Term("Common_Max"), Kit.Text("1,050 · 7:17:07")))
            .SceneObject.Place();
        new SceneObject("Pickup", pickup).Place();
        pickup.Text = "<color=#ffd71a>+ gold</color>";
        game.Shot("Planted");

        string[] planted = ["MAX", "Common_NoSuchTerm", "+ gold"];
        Assert.Equal(planted.Length, game.Wording.Untranslated.Distinct().Count());
        Assert.All(planted, text => Assert.Contains(game.Wording.Untranslated, fault => fault.Contains(text)));
    }, new() { WatchesTexts = true });
}

namespace Orvalis.Tests.DevTools;

/// <summary>The gallery and the check of shown texts trust the watch to catch a text that no term gives.</summary>
public sealed class TextsWatchTests
{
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

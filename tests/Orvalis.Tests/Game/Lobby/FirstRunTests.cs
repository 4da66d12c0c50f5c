/*
 * Tests a player's first steps: the story, the choice of a nickname and the developer's
 * achievement multiplier. The scenarios run on an empty stage, so each one signs in or opens the
 * scene, popup or button it needs. Marks and stored values are written to Prefs before the screen
 * that reads them is built.
 */
namespace Orvalis.Tests.Lobby;

public sealed class FirstRunTests
{
    /// <summary>
    /// Both cases carry the mark of a replay from the settings. Only the player with a nickname is
    /// sent to the lobby; without one the tutorial follows, mark or no mark.
    /// </summary>
    [Theory]
    [InlineData("Tester", "Lobby")]
    [InlineData(null, "Tutorial")]
    public void AReplayedStoryEndsInTheLobbyButALeftOverMarkSkipsNoFirstRun(string? nickname, string next) => Play.OnEmptyStage(game =>
    {
        game.SignIn(new() { Nickname = nickname });
        Prefs.SetString(SynopsisController.ReferrerKey, SynopsisController.FromSettings);
        game.LoadScene("Synopsis");
        for (var page = 1; page <= 5; page++)
        {
            game.Seconds(1);
            // The page's text and the hint must be the only texts on screen, so nothing of the
            // previous page may linger.
            Assert.Equal([Localization.Find($"Story_{page}")!, Localization.Find("Tap_To_Continue")!], game.Texts);
            game.Tap("Synopsis/Next");
        }

        game.WaitForScene(next);
        // The mark is used up, so it cannot steer a later showing of the story.
        Assert.False(Prefs.Has(SynopsisController.ReferrerKey));
    });

    [Fact]
    public void OnlyAnAcceptedNicknameClosesItsPopup() => Play.OnEmptyStage(game =>
    {
        // Another account takes the name beforehand, so the server has a reason to refuse it.
        game.Backend.Give(game.Backend.GuestAccount("another device"), new() { Nickname = "Taken" });
        game.SignIn(new());
        PopupUI.ShowPopup(PopupType.NickNamePopup);
        var field = game.Find<InputField>();

        game.Tap("NickNamePopup/OK");
        Assert.Equal(Localization.Find("NICKNAME_INVALID"), game.TextOf("Warning"));
        // The back key does not close the popup; it only changes the warning to say that a name is
        // needed.
        game.Press(Key.Escape);
        Assert.Equal(Localization.Find("NickName_Needed"), game.TextOf("Warning"));
        Assert.DoesNotContain("/user/setName", game.Network.Requests);

        game.Type("InputField", "Taken");
        game.Press(Key.Enter);
        game.Seconds(1);
        Assert.Equal(Localization.Find("NICKNAME_TAKEN"), game.TextOf("Warning"));
        Assert.False(game.IsShown("CommonOKPopup"));

        // Only the name's own refusals are told beneath it: a server out of reach says so, and nothing of the name.
        game.Network.Fail(NetworkFault.Down, "/user/setName", times: 1);
        game.Tap("NickNamePopup/OK");
        Assert.Equal(Localization.Find("NETWORK_NOT_CONNETED"), game.TextOf("CommonOKPopup/Desc"));
        game.Tap("CommonOKPopup/OK");
        Assert.False(game.IsShown("Warning"));

        // The refused name is cleared so that the new one stands alone. Its 11 letters are cut to
        // 10, hence "Lamplighte" below.
        field.Text = "";
        game.Type("InputField", "Lamplighter");
        game.Tap("NickNamePopup/OK");
        game.WaitForScene("Lobby");
        Assert.Equal("Lamplighte", VKDBManager.Player.playerData.NickName);
    });

    [Theory]
    [InlineData("", "NICKNAME_INVALID")]
    [InlineData("Taken", "NICKNAME_TAKEN")]
    public void WhatIsSaidBeneathTheNameGoesOnceThePlayerTypesAgain(string refused, string term) => Play.OnEmptyStage(game =>
    {
        game.Backend.Give(game.Backend.GuestAccount("another device"), new() { Nickname = "Taken" });
        game.SignIn(new());
        PopupUI.ShowPopup(PopupType.NickNamePopup);
        // The empty case types nothing, since the untouched field is itself what gets refused.
        if (refused.Length > 0)
        {
            game.Type("InputField", refused);
        }

        game.Tap("NickNamePopup/OK");
        game.Seconds(1);
        Assert.Equal(Localization.Find(term), game.TextOf("Warning"));

        game.Type("InputField", "L");
        Assert.False(game.IsShown("Warning"));
    });

    /// <summary>
    /// Nothing stored reads as x1 and steps to 10; the highest step, 100000, wraps round to 1; and
    /// 7, which is no step, shows a blank label and starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(0, "x1", 10)]
    [InlineData(100000, "x100000", 1)]
    [InlineData(7, "", 1)]
    public void TheDevelopersMultiplierStepsOnFromTheStoredOne(int stored, string shown, int next) => Play.OnEmptyStage(game =>
    {
        Prefs.SetInt("AchievementCheat", stored);
        // Built after the value is stored, because the label is checked before any tap.
        Ui.Canvas("Test", 0, AchievementCheat.Build()).SceneObject.Place();
        Assert.Equal(shown, game.Find("AchievementCheat/Label").Require<Label>().Text);

        game.Tap("AchievementCheat");
        Assert.Equal(($"x{next}", next), (game.TextOf("AchievementCheat"), Prefs.GetInt("AchievementCheat")));
    }, new() { Developer = true });

    /// <summary>
    /// The stage is started without the Developer option here, and the button is built but
    /// inactive.
    /// </summary>
    [Fact]
    public void APlayerHasNoMultiplierButton() => Play.OnEmptyStage(_ => Assert.False(AchievementCheat.Build().SceneObject.Active));
}

/*
 * Follows one new player from the splash screen through the tutorial battle, a first real run and
 * a restart of the game. PlayTheFirstBattle ends in the lobby with a nickname, and OpenTheCarousel
 * leads from there to the chapter choice, both before and after the restart. Hearts, best score
 * and possessions are noted at fixed points, so that the run's effect and its survival can be
 * compared.
 */
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.Tests;

/// <summary>The whole road of a new player, by clicks and keys alone, against the real server.</summary>
public sealed class MainRoadTests
{
    private const string Nickname = "Wanderer";
    private const int FirstChapter = 1;

    private static long Hearts => VKDBManager.Wealth.GetWealth(WealthType.HEART);

    /// <summary>
    /// A chapter with no record yet counts as a score of 0.
    /// </summary>
    private static int BestScore => ChapterManager.Instance.Get(FirstChapter)?.Score ?? 0;

    /// <summary>Every currency but the hearts, and every item, as text that outlasts a restart.</summary>
    private static string Possessions => string.Join(' ', [
        .. Enum.GetValues<WealthType>().Except([WealthType.HEART]).Select(type => $"{type}={VKDBManager.Wealth.GetWealth(type)}"),
        .. ItemManager.Instance.Items.Select(RecordMapper.ToJson).Order()]);

    [Fact]
    public void ANewPlayerGoesFromTheSplashThroughTwoRunsAndFindsItAllThereAfterARestart() => Play.FromLaunch(game =>
    {
        Assert.Equal("Splash", Scenes.Current);

        game.Tap("Title_Guest");
        game.ReadStory();
        PlayTheFirstBattle(game);
        // Noted after the tutorial and before the run, so the differences below belong to the run
        // alone.
        var (hearts, possessions) = (Hearts, Possessions);

        OpenTheCarousel(game);
        game.Tap("DungeonSelectPopup/Start");
        game.WaitForScene("Main");
        var score = new Bot(game, standsStill: true).PlayRun().Score;
        game.Seconds(2);

        Assert.True(game.IsShown("EndgamePopup/Rewards/ResultRewardCell"));

        game.Tap("EndgamePopup/Lobby");
        game.WaitForScene("Lobby");

        Assert.True(score > 0);
        // The run costs one heart, and as the first one on this chapter its score becomes the
        // best.
        Assert.Equal((hearts - 1, score), (Hearts, BestScore));
        Assert.NotEqual(possessions, Possessions);

        // Plain numbers and text, so they can still be compared once the restarted game has loaded
        // its own data.
        var after = (Hearts, BestScore, Possessions);
        game.Restart(again =>
        {
            again.SignInAgain();

            Assert.Equal(Nickname, again.TextOf("Nickname"));
            Assert.Equal(after, (Hearts, BestScore, Possessions));
            // The tables fetched at the first launch must be reused after the restart.
            Assert.DoesNotContain(again.Network.Requests, path => path.StartsWith("/files/tables/"));

            OpenTheCarousel(again);
            // The screen groups digits with commas, so they are taken out: "1,234" becomes "1234".
            Assert.Equal($"{score}", again.TextOf("DungeonSelectPopup/BestScore").Replace(",", ""));
        });
    });

    private static void PlayTheFirstBattle(GameDriver game)
    {
        game.WaitForScene("Tutorial");
        game.Reach("TutorialCard");
        Assert.Contains(game.Texts, text => text.Contains("WASD"));
        game.Tap("TutorialCard");

        // The position is kept before the key goes down; a second of holding D must carry the
        // player more than 1 to the right.
        var start = game.Player.PlayerTr.Position;
        game.Hold(Key.D);
        game.Seconds(1);
        game.Hold(Key.D, down: false);
        Assert.True(game.Player.PlayerTr.Position.X > start.X + 1);

        new Bot(game).PlayRun();
        game.Type("NickNamePopup/InputField", Nickname);
        game.Press(Key.Enter);
        game.WaitForScene("Lobby");

        Assert.Equal(1, Time.Scale);
        // The tutorial battle must not be reported to the server as a chapter run.
        Assert.DoesNotContain(game.Network.Requests, path => path.StartsWith("/chapter/play"));
    }

    private static void OpenTheCarousel(GameDriver game)
    {
        TapPastGreetings(game, "Play");
        game.WaitUntil(() => game.IsShown("DungeonSelectPopup"));
        game.Seconds(1);
        // The card does not have to appear, as this also runs after the restart, so it is tapped
        // only when shown.
        if (game.IsShown("TutorialCard"))
        {
            game.Tap("TutorialCard");
        }
    }

    /// <summary>The lobby meets a player with cards, gifts and offers, which the back key puts away.</summary>
    private static void TapPastGreetings(GameDriver game, string path)
    {
        const int MostGreetings = 6;
        game.Seconds(1);
        // Escape is pressed only while the target cannot be tapped, at most six times. The last
        // tap is made in any case, so a lobby that stays covered does not pass unnoticed.
        for (var greetings = 0; greetings < MostGreetings && !game.CanTap(path); greetings++)
        {
            game.Press(Key.Escape);
            game.Seconds(1);
        }

        game.Tap(path);
    }
}

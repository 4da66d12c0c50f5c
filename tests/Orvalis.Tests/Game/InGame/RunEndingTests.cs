/*
 * Plays runs to their end, by victory, by leaving from the pause panel or by giving up after a
 * fall, and checks the result popup and what is sent to the server. Each test starts on an empty
 * stage and scores its kills through CountKills instead of fighting. Network faults are set up
 * before the run ends, because the reports go out at that moment. The later steps tap the popup's
 * buttons and wait for the scene or popup they lead to.
 */
using Velkaro.QX;

namespace Orvalis.Tests.InGame;

public sealed class RunEndingTests
{
    private const string Report = "/chapter/play/complete", ReportFailure = "챕터 스타트 에러 팝업";
    private const long ChapterOnePackage = 740001;

    [Fact]
    public void TheThirdBossEndsInAVictoryThatIsReportedOnceAndCanBePlayedAgain() => Play.OnEmptyStage(game =>
    {
        game.StartRun();
        game.CountKills(3, monster => monster.IsBoss());
        game.WaitUntil(() => game.IsShown("EndgamePopup"));
        // Asks for the ending again while its popup is already open; the run must still be
        // reported just once.
        UIManager.Instance.POPUP_GameOver();
        game.Seconds(2);

        Assert.Single(game.Network.Requests, Report);
        Assert.Equal("Victory!", game.TextOf("EndgamePopup/Title"));
        Assert.NotEmpty(game.Find("Rewards").GetAllInChildren<GachaResultCell>());
        Assert.True(ChapterManager.Instance.Get(1)!.isClear);
        Assert.Single(game.Network.Requests, "/condition/active");
        // The three bosses are also the only kills, so the achievement counter must stand at 3.
        Assert.Equal(3, AchievementManager.Instance.getSaveData(ClearType.KillMonster));

        game.Tap("Restart");
        game.WaitUntil(() => !game.IsShown("EndgamePopup"));
        game.Seconds(1);
        // Playing again must clear the kills and the verdict and let time run.
        Assert.Equal((1f, 0, false), (Time.Scale, UIManager.Instance.GetKillCount(), UIManager.Instance.IsGameOver));
    });

    /// <summary>A clear opens its package once, so a report of it that gets no answer is made again in the lobby.</summary>
    [Theory]
    [InlineData(NetworkFault.Down)]
    [InlineData(NetworkFault.LostReply)]
    public void TheLobbyOffersTheClearsPackageThoughItsReportGotNoAnswer(NetworkFault fault) => Play.OnEmptyStage(game =>
    {
        game.StartRun();
        // Only the first request fails, so the one made from the lobby gets through.
        game.Network.Fail(fault, "/condition/active", times: 1);
        game.CountKills(3, monster => monster.IsBoss());
        game.WaitUntil(() => game.IsShown("EndgamePopup"));
        UIManager.Instance.POPUP_GameOver();
        game.Tap("CommonOKPopup/OK");
        // With a lost reply the package is already active at this point; with the network down it
        // is not, and only the lobby's new request brings it.
        Assert.Equal(fault == NetworkFault.LostReply, ConditionProductManager.Instance.GetActiveDatas().Count > 0);

        game.Tap("EndgamePopup/Lobby");
        game.WaitForScene("Lobby");
        game.Find("ConditionalPackagePopup");
        Assert.Equal([ChapterOnePackage], ConditionProductManager.Instance.GetActiveDatas().Select(package => package.conditionProductId));
    });

    [Theory]
    [InlineData(1, false)]
    [InlineData(BattleSteps.RankingChapter, true)]
    public void LeavingFromThePausePanelShowsThePlainResult(int chapter, bool hasRanking) => Play.OnEmptyStage(game =>
    {
        // The account for the ranking chapter has cleared chapters 1 to 3; the plain one has
        // cleared nothing.
        game.StartRun(chapter, new() { Nickname = "Tester", ClearedChapters = hasRanking ? [1, 2, 3] : [] });
        game.CountKills(10, monster => !monster.IsBoss());
        game.Tap("PauseButton");
        game.Tap("PausePopup/Lobby");
        game.Seconds(2);

        Assert.Equal("Results", game.TextOf("EndgamePopup/Title"));
        // The number follows a markup tag in the text, so the match starts at the tag's closing
        // bracket.
        Assert.EndsWith($">{EnemyManager.Instance.score}", game.TextOf("BestRecord/Value"));
        Assert.Equal(hasRanking, game.IsShown("EndgamePopup/Rank/Value"));

        game.Tap("EndgamePopup/Lobby");
        game.WaitForScene("Lobby");
        // The pause panel was open when the run was left, and the lobby must not inherit its
        // stopped time.
        Assert.Equal(1, Time.Scale);
    });

    [Theory]
    [InlineData("es-ES", "1.234", "1.234.567")]
    [InlineData("en-US", "1,234", "1,234,567")]
    public void TheResultsPlaceAndScoreReadInOneForm(string locale, string place, string score) => Play.OnEmptyStage(game =>
    {
        game.StartRun(BattleSteps.RankingChapter, new() { Nickname = "Tester", ClearedChapters = [1, 2, 3] });
        game.Tap("PauseButton");
        game.Tap("PausePopup/Lobby");
        game.WaitUntil(() => game.IsShown("EndgamePopup/Rank/Value"));

        // Several objects may match the path; those without a result cell drop out, and exactly
        // one must remain.
        var row = game.FindAll("EndgamePopup/Rank").Select(found => found.Get<InGameResultCell>()).OfType<InGameResultCell>().Single();
        // Fills the open popup with numbers long enough to need separators, since a run left at
        // once scores too little to show any.
        row.InitCellShow(new(lastHighScore: 1_234_567, lastHighScoreRanking: 1234, scoreRankLevel: "NONE", currentScore: 1_234_567));
        game.Find("EndgamePopup/BestRecord").Require<InGameResultCell>().InitCellShow(new(1_234_567, 1234, "NONE", 1_234_567));
        Assert.EndsWith($">{place}", game.TextOf("EndgamePopup/Rank/Value"));
        Assert.EndsWith($">{score}", game.TextOf("EndgamePopup/BestRecord/Value"));
    }, new() { Locale = locale });

    [Fact]
    public void TheRewardBoxIsNeverSeenEmptyWhileItsCellsAreOnTheirWay() => Play.OnEmptyStage(game =>
    {
        game.StartRun();
        // Kills give the run something to reward, so the box has cells to wait for.
        game.CountKills(30, monster => !monster.IsBoss());
        game.Tap("PauseButton");
        game.Tap("PausePopup/Lobby");
        game.WaitUntil(() => game.IsShown("EndgamePopup"));
        var box = game.Find("EndgamePopup/RewardBox").Box!;
        var cells = game.Find("Rewards").GetAllInChildren<GachaResultCell>().ToList();
        Assert.NotEmpty(cells);

        // The frame advances in the loop's last clause, so the popup is also checked in the state
        // it opened in.
        for (var frame = 0; frame < 150; frame++, game.Frames(1))
        {
            // A cell counts as seen above a quarter of its size and the box above half opacity;
            // only a visible box with no visible cell fails.
            var cellsShown = cells.Any(cell => cell.Transform.LocalScale.X > 0.25f);
            Assert.False(box.Opacity > 0.5f && !cellsShown, $"The reward box stands empty {frame} frames after the result opened.");
        }

        // After the 150 frames every cell must have grown to full size, so the loop has covered
        // the whole entrance.
        Assert.All(cells, cell => Assert.Equal(1, cell.Transform.LocalScale.X, tolerance: 0.01));
    });

    [Theory]
    [InlineData(NetworkFault.Down, "Retry", "EndgamePopup")]
    [InlineData(NetworkFault.LostReply, "Retry", "EndgamePopup")]
    [InlineData(NetworkFault.ServerError, "Lobby", null)]
    public void AFailedReportOffersAnotherTryAndTheLobby(NetworkFault fault, string button, string? expected) => Play.OnEmptyStage(game =>
    {
        game.StartRun();
        // Declares the logged error before it occurs, as this test provokes it on purpose.
        game.Errors.Expect(ReportFailure);
        // A single failure lets Retry succeed and open the result.
        game.Network.Fail(fault, Report, times: 1);
        game.Fall();
        game.Tap("GiveUp");
        game.Tap("OK");
        game.Seconds(1);
        // Escape must not close the failure popup: its button is tapped right after.
        game.Press(Key.Escape);

        game.Tap($"ReportFailed/{button}");

        // A null expectation stands for the lobby scene, any other value for the popup that must
        // open.
        game.WaitUntil(() => expected is null ? Scenes.Current == "Lobby" : game.IsShown(expected));
        Assert.False(game.IsShown("ReportFailed"));
    });
}

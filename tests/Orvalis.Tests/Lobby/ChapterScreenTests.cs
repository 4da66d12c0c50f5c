/*
 * Walks from the lobby through the chapter, sweep and ranking screens and checks the selection,
 * the texts, the balances and the requests sent. Tests that need cleared chapters or particular
 * balances pass them to EnterLobby; the others begin in a lobby already entered by Play.InLobby.
 * After a tap or drag on the carousel they let up to a second pass, so that the selection has
 * settled before it is read. Selected and AssertStartIsRefused serve several of these tests.
 */
using Velkaro.QX;

namespace Orvalis.Tests.Lobby;

/// <summary>The ways from the lobby into a run, played by clicks against the real backend.</summary>
public sealed class ChapterScreenTests
{
    [Fact]
    public void ALockedChapterIsRefusedAndAnOpenOneStartsForAHeart() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { ClearedChapters = [1, 2] });
        game.Tap("Play");
        game.Seconds(0.5f);
        // The screen opens on the last cleared chapter, 2, although 3 is open as well.
        Assert.Equal((2, "300,000"), (Selected(game), game.TextOf("BestScore")));

        // The drag to the left moves on to chapter 3 and the tap to 4, which is locked because 3
        // is not cleared.
        game.Drag("Carousel", new(-240, 0), seconds: 0.8f);
        game.Seconds(1);
        game.Tap("Next");
        game.Seconds(1);
        Assert.Equal((4, "0"), (Selected(game), game.TextOf("BestScore")));
        Assert.Contains(game.Texts, text => text.StartsWith("Clear chapter 3"));
        AssertStartIsRefused(game, "LOCK_STAGE");

        game.Tap("Previous");
        game.Seconds(1);
        game.Tap("Start");
        game.WaitForScene("Main");
        Assert.Equal(3, VKDBManager.Dungeon.SelectedStage!.ChapterId);
        Assert.Equal(14, VKDBManager.Wealth.GetWealth(WealthType.HEART));

        // With clear set to false the score is recorded but the chapter is not cleared. That is
        // why chapter 3 shows 1,234 afterwards while 4 stays locked.
        Assert.True(game.Outcome(done => ChapterManager.Instance.SendChapterComplete(3, 1234, clear: false, (ok, _) => done(ok))));
        game.ReturnToLobby();
        game.Tap("Play");
        game.Seconds(0.5f);
        Assert.Equal((3, "1,234"), (Selected(game), game.TextOf("BestScore")));
        Assert.False(ChapterManager.Instance.IsOpenChapter(4));
    });

    [Theory]
    [InlineData(NetworkFault.Down, "NETWORK_NOT_CONNETED")]
    [InlineData(NetworkFault.Garbage, "EMPTY_RESPONSE")]
    public void WithoutHeartsOrAServerThePlayerStaysOnTheScreen(NetworkFault fault, string term) => Play.OnEmptyStage(game =>
    {
        // The amount is negative to take away the hearts that the account would otherwise have.
        game.EnterLobby(new() { Currencies = { [(int)WealthType.HEART] = -15 } });
        game.Tap("Play");
        AssertStartIsRefused(game, "HEART_LACK");

        // Enough time for a heart to return, so the next start gets past the heart check and meets
        // the network fault.
        game.Clock.Advance(TimeSpan.FromMinutes(21));
        game.Network.Fail(fault, times: 1);
        game.Tap("Start");
        Assert.Equal(Localization.Find(term), game.TextOf("CommonOKPopup/Desc"));
        game.Tap("CommonOKPopup/OK");
        // The failed start must leave no run behind, so the play ID is still -1.
        Assert.Equal(("Lobby", -1), (Scenes.Current, ChapterManager.ChapterPlayID));

        // The fault was armed for one request, so the same heart now starts the run without
        // further waiting.
        game.Tap("Start");
        game.WaitForScene("Main");
    });

    [Fact]
    public void ChangingTheLanguageKeepsTheSelectionAndRedrawsTheLock() => Play.InLobby(game =>
    {
        game.Tap("Play");
        game.Tap("Next");
        game.Seconds(1);
        Localization.Language = "Spanish";
        game.Seconds(1);

        Assert.Contains(game.Texts, text => text.StartsWith("Supera el capítulo 1"));
        Assert.Equal(2, Selected(game));
        // Exactly one card may be fully opaque; a redraw that forgot the selection would show none
        // or several.
        Assert.Single(game.FindAll("StageCard"), card => card.Box.Alpha == 1);
    });

    [Fact]
    public void AnArrowIsShownOnlyWhereAnotherChapterLiesThatWay() => Play.InLobby(game =>
    {
        game.Tap("Play");
        game.Seconds(0.5f);
        Assert.Equal((1, false, true), (Selected(game), game.IsShown("Previous"), game.IsShown("Next")));

        var chapters = Velkaro.Data.StageTable.GetDataTypes(ChapterManager.NormalChapterType).Count;
        // Starting at 1 gives one tap fewer than there are chapters, which ends on the last one
        // however many the table holds.
        for (var turns = 1; turns < chapters; turns++)
        {
            game.Tap("Next");
            game.Seconds(1);
        }

        Assert.Equal((chapters, true, false), (Selected(game), game.IsShown("Previous"), game.IsShown("Next")));
        game.Tap("Previous");
        game.Seconds(1);
        Assert.Equal((chapters - 1, true, true), (Selected(game), game.IsShown("Previous"), game.IsShown("Next")));
    });

    [Fact]
    public void OnlyAClearedChapterIsSweptAndOnlyWithTheTicketsHeld() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { ClearedChapters = [1], Currencies = { [(int)WealthType.SWEEP_TICKET] = 3 } });
        game.Tap("Play");
        game.Tap("Sweep");
        game.Tap("Max");
        // Max has chosen all three tickets, so neither button may raise the count further.
        Assert.False(game.Find("Plus").Require<Button>().Interactable);
        Assert.False(game.Find("Max").Require<Button>().Interactable);
        game.Tap("Minus");
        game.Tap("Confirm");
        game.Tap("CommonRewardPopup/OK");
        // Minus lowered the count to 2, and sweeping twice leaves 3 - 2 = 1 ticket. The popup
        // stays open with its count back at 0.
        Assert.Equal(("1", "0"), (game.TextOf("Tickets"), game.TextOf("DungeonSweepPopup/Count")));
        Assert.Equal(1, game.Backend.Balance(VKWWW.UserID, (int)WealthType.SWEEP_TICKET));

        game.Tap("DungeonSweepPopup/Close");
        game.Tap("Next");
        game.Seconds(1);
        game.Tap("Sweep");
        // A ticket is still held here, so it is the uncleared chapter 2 that blocks the sweep.
        Assert.True(game.IsShown("DungeonSweepPopup/Locked"));
        Assert.False(game.Find("Confirm").Require<Button>().Interactable);
    });

    [Fact]
    public void ARankingRunCostsATicketAndItsScoreThenLeads() => Play.InLobby(game =>
    {
        long tickets = VKDBManager.Wealth.GetWealth(WealthType.RANKING_TICKET);
        game.Tap("RankingPlay");
        game.Reach("Start");
        // Nobody has a score yet, so there is no first place to show.
        Assert.False(game.IsShown("FirstPlace"));
        game.Tap("Start");
        game.WaitForScene("Main");
        Assert.Equal(tickets - 1, VKDBManager.Wealth.GetWealth(WealthType.RANKING_TICKET));
        game.Outcome(done => ChapterManager.Instance.SendChapterComplete(BattleSteps.RankingChapter, 777, clear: false, (ok, _) => done(ok)));

        game.ReturnToLobby();
        // The ranking list is not fetched again within a minute of its last load, so without this
        // step the new score would be missing.
        game.Clock.Advance(TimeSpan.FromSeconds(61));
        game.Tap("RankingPlay");
        game.Reach("Start");
        Assert.Equal(("Tester", "777"), (game.TextOf("FirstPlace/Nickname"), game.TextOf("BestScore")));
    });

    /// <summary>
    /// Gives null when nothing is selected, so a comparison fails with a clear message instead of
    /// throwing.
    /// </summary>
    private static int? Selected(GameDriver game) => game.Find<DungeonSelectInfo>().selectSto?.ChapterId;

    private static void AssertStartIsRefused(GameDriver game, string term)
    {
        game.Tap("Start");
        Assert.Contains(Localization.Get(term), game.Texts);
        // This looks at all recorded requests, so the helper can be used only before the test has
        // started a run.
        Assert.DoesNotContain(game.Network.Requests, path => path.EndsWith("/chapter/play"));
        game.Seconds(0.4f);
        // Closes the message so that the screen below can be tapped again.
        game.Press(Key.Escape);
    }
}

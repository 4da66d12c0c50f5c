/*
 * Makes one load fail after its data has already been shown and checks that the old data survives.
 * Each test starts in the lobby, arms a fault for a single request on one path and triggers the
 * load by a tap or a direct call. The error arrives as a CommonOKPopup on the popup stack, and
 * once it is closed the test compares the screen or the manager with what was there before. Lists
 * are guarded against reloading within a minute, so the clock is moved on by 61 seconds wherever a
 * new request is needed.
 */
using Velkaro.QX;

namespace Orvalis.Tests.Lobby;

/// <summary>What the lobby shows after a list that it had fails to load again: the list it had, and the error above it.</summary>
public sealed class FailedReloadTests
{
    /// <summary>
    /// The two IDs are also in the order in which the manager lists the notices.
    /// </summary>
    private const int Welcome = 1;
    private const int RankingNews = 2;

    [Theory]
    [MemberData(nameof(Faults.Each), MemberType = typeof(Faults))]
    public void TheNoticesAndTheirDotOutliveAListThatFailsToReload(NetworkFault fault) => Play.InLobby(game =>
    {
        game.Clock.Advance(TimeSpan.FromSeconds(61));
        game.Network.Fail(fault, "/notice/list", times: 1);
        game.Tap("Side/notice");
        game.WaitUntil(() => PopupUI.popupStack.Count > 0);

        // The error stands alone: the notice popup itself does not open when its list fails.
        Assert.Equal([PopupType.CommonOKPopup], PopupUI.popupStack.Select(popup => popup.popupType));
        game.Tap("CommonOKPopup/OK");
        Assert.True(game.IsShown("Side/notice/RedDot"));
        Assert.Equal([Welcome, RankingNews], NoticeManager.Instance.Datas.Select(notice => notice.id));

        // The guard did not start on the failure, so the next press asks again.
        int requests = game.Network.Requests.Count;
        game.Tap("Side/notice");
        game.Reach("NoticePopup/Close");
        // Opening the popup costs one request, for the list alone.
        Assert.Equal(requests + 1, game.Network.Requests.Count);
        Assert.True(game.IsShown($"Notice{Welcome}/RedDot"));
    });

    /// <summary>The server marks a notice read when it sends the notice, so only a lost reply leaves it read there.</summary>
    [Theory]
    [InlineData(NetworkFault.Down, false)]
    [InlineData(NetworkFault.ServerError, false)]
    [InlineData(NetworkFault.Garbage, false)]
    [InlineData(NetworkFault.LostReply, true)]
    public void ANoticeThatFailsToOpenStaysUnreadUntilTheServerSaysOtherwise(NetworkFault fault, bool readAtTheServer) => Play.InLobby(game =>
    {
        // The other notice is read first, so the dot on the side button depends on the Welcome
        // notice alone.
        game.Tap("Side/notice");
        game.Tap($"Notice{RankingNews}");
        game.Tap("Detail/OK");
        game.Network.Fail(fault, "/notice/detail", times: 1);
        game.Tap($"Notice{Welcome}");
        // The notice popup is already on the stack, so a second entry means that the error has
        // appeared.
        game.WaitUntil(() => PopupUI.popupStack.Count > 1);

        Assert.Equal([PopupType.NoticePopup, PopupType.CommonOKPopup], PopupUI.popupStack.Select(popup => popup.popupType));
        game.Tap("CommonOKPopup/OK");
        Assert.False(game.IsShown("Detail"));
        // Even when the server has marked the notice read, the client keeps it unread until it
        // loads the list again.
        Assert.Equal((true, true), (game.IsShown($"Notice{Welcome}/RedDot"), game.IsShown("Side/notice/RedDot")));

        game.Tap("NoticePopup/Close");
        // Past the guard, reopening fetches the list, and now the server's view decides. After a
        // lost reply both dots go out; after the other faults they remain.
        game.Clock.Advance(TimeSpan.FromSeconds(61));
        game.Tap("Side/notice");
        game.Reach("NoticePopup/Close");
        Assert.Equal(!readAtTheServer, game.IsShown($"Notice{Welcome}/RedDot"));
        Assert.Equal(!readAtTheServer, game.IsShown("Side/notice/RedDot"));
    });

    [Theory]
    [MemberData(nameof(Faults.Each), MemberType = typeof(Faults))]
    public void ALeaderboardThatFailsToReloadKeepsTheOneShownBefore(NetworkFault fault) => Play.InLobby(game =>
    {
        game.PostScore(500);
        game.AddRival("Moonwarden", 900);
        // Opened once without a fault, so that there is a loaded leaderboard to fall back on.
        game.Tap("Tabs/ranking");
        game.Tap("RankingPopup/Close");
        game.Clock.Advance(TimeSpan.FromSeconds(61));

        game.Network.Fail(fault, "/chapter/rankingList", times: 1);
        game.Tap("Tabs/ranking");
        game.WaitUntil(() => PopupUI.popupStack.Count > 1);
        // Unlike the notices, the leaderboard opens with its earlier rows and the error lies above
        // it.
        Assert.Equal([PopupType.RankingPopup, PopupType.CommonOKPopup], PopupUI.popupStack.Select(popup => popup.popupType));
        game.Tap("CommonOKPopup/OK");
        Assert.Equal(["Moonwarden", "Tester"], Rows(game));
        // The rival's 900 beats the player's 500.
        Assert.Equal("#2", game.TextOf("MyPlace/Rank"));
        game.Tap("RankingPopup/Close");

        // The clock is not moved this time: a failed load does not start the guard, so the ranking
        // screen asks again and meets the new fault on the same path.
        game.Network.Fail(fault, "/chapter/rankingList", times: 1);
        game.Tap("RankingPlay");
        game.WaitUntil(() => PopupUI.popupStack.Count > 1);
        Assert.Equal([PopupType.RankingDungeonSelectPopup, PopupType.CommonOKPopup], PopupUI.popupStack.Select(popup => popup.popupType));
        game.Tap("CommonOKPopup/OK");
        Assert.Equal("Moonwarden", game.TextOf("FirstPlace/Nickname"));
    });

    /// <summary>A load of the sign-in that fails keeps the player at the title, and must not empty what a later try replaces.</summary>
    [Theory]
    [InlineData("/quest/daily/list")]
    [InlineData("/attendance/check")]
    public void ASignInLoadThatFailsKeepsTheRecordsThatItWouldReplace(string path) => Play.InLobby(game =>
    {
        int calendar = AttendanceTable.Datas[0].id;
        game.Network.Fail(NetworkFault.Down, path, times: 1);
        // Repeats the sign-in loads from within the lobby, where the records are already filled,
        // and expects failure as their outcome.
        Assert.False(game.Outcome(WJUtil.LoadServerDatas));
        game.Tap("CommonOKPopup/OK");

        // Both kinds of record are checked for either path, so a failing load may not empty its
        // neighbour's records either.
        Assert.Equal(1, AttendanceManager.Instance.Get(calendar)?.attendanceCount);
        Assert.All(DailyQuestTable.Datas, row => Assert.NotNull(DailyQuestManager.Instance.Get(row.id)));
        Assert.True(game.IsShown("Tabs/quest/RedDot"));
    });

    /// <summary>
    /// Places that are not shown are skipped, so the names come out in rank order and at most five
    /// of them.
    /// </summary>
    private static List<string> Rows(GameDriver game) =>
        [.. Enumerable.Range(1, 5).Where(place => game.IsShown($"Place{place}")).Select(place => game.TextOf($"Place{place}/Nickname"))];
}

/*
 * Claims the rewards of achievements, daily quests, attendance and mail, opens notices, and checks
 * when a claim is refused. Days pass by moving the test clock with SetClock or Clock.Advance,
 * which is how daily resets and expiry are reached. Most requests change the account, so their
 * order within a test matters. Targets and rewards are read from Tables, but ids such as 301 and
 * 602 are written out and must exist there.
 */
using System.Text.Json.Nodes;

namespace Orvalis.Tests.Backend;

/// <summary>Achievements, daily quests, attendance, mail and notices.</summary>
public sealed class GoalTests : ServerTest
{
    [Fact]
    public async Task AchievementTiersAreClaimedInOrder()
    {
        const string Path = "/achievement/accept";
        (await Me.Ok("/achievement/list")).Record("achievementList", "groupId", 301)
            .Is(new { groupId = 301, progress = 1, accepted = false });
        // The same claim succeeds two requests later with nothing but tier 1 accepted in between,
        // so only the order stood in its way.
        Assert.Equal("REWARD_NOT_READY", await Me.Error(Path, new { groupId = 301, progress = 2 }));
        await Me.Ok(Path, new { groupId = 301, progress = 1 });
        (await Me.Ok(Path, new { groupId = 301, progress = 2 }))["acceptAchieve"]!
            .Is(new { groupId = 301, progress = 2, accepted = true });

        Assert.Equal("REWARD_NOT_READY", await Me.Error(Path, new { groupId = 314, progress = 1 }));
        Give(new() { LaboratoryStep = 1 });
        // Error gives null when the request succeeds.
        Assert.Null(await Me.Error(Path, new { groupId = 314, progress = 1 }));
    }

    [Fact]
    public async Task EveryDailyQuestCanBeFinishedAndStartsOverAtMidnight()
    {
        const int RunsQuest = 602;
        Give(new() { Currencies = { [Sapphires] = Plenty, [RankingTickets] = 1 } });
        (await Me.Play(RankingChapter, 1)).Record("questInfoList", "questId", RunsQuest)
            .Is(new { questId = RunsQuest, count = 1, questClear = false, rewardReceived = false });
        Assert.Equal("REWARD_NOT_READY", await Me.Error("/quest/daily/rewardReceive", new { questId = RunsQuest }));
        // Together with the ranking run above, this run and the purchase bring all the daily
        // quests to their targets.
        await Me.Play(1, 1);
        await Me.Buy(701001001);

        // The last second of the same day: progress made at noon must still be claimable.
        SetClock("2027-03-10 23:59:59");
        foreach (var quest in Tables.Quests)
        {
            var claim = await Me.Ok("/quest/daily/rewardReceive", new { questId = quest.Id });
            claim["userQuestInfo"]!.Is(new { questId = quest.Id, count = quest.Target, questClear = true, rewardReceived = true });
            Assert.Equal(quest.Rewards[0].ConsumeValue, claim.RewardOf(quest.Rewards[0].ConsumeId));
        }

        SetClock("2027-03-11 00:00");
        (await Me.Ok("/quest/daily/list")).Record("questInfoList", "questId", RunsQuest)
            .Is(new { questId = RunsQuest, count = 0, questClear = false, rewardReceived = false });
    }

    [Fact]
    public async Task AttendanceCountsVisitsNotDatesAndStartsOverAfterAWeek()
    {
        var calendar = Tables.Attendances.Single();
        // Eight visits: the seventh completes the week, and the eighth is counted as day 1 again.
        foreach (var day in new[] { 1, 2, 3, 4, 5, 6, 7, 1 })
        {
            var first = await Me.Ok("/attendance/check");
            Assert.Single(first.List("attendances")).Is(new { id = calendar.Id, attendanceCount = day, isAttendance = true });
            Assert.Equal(calendar.Days[day - 1].ConsumeValue, first.RewardOf(calendar.Days[day - 1].ConsumeId));
            // A second check on the same day succeeds but gives nothing.
            Assert.Empty((await Me.Ok("/attendance/check")).List("rewards"));
            // The gap grows with each visit, so dates are skipped: after visit 3 three days pass,
            // and the next visit still counts as 4.
            Clock.Advance(TimeSpan.FromDays(day));
        }
    }

    [Fact]
    public async Task RankingTicketsAreToppedUpOnceADay()
    {
        await Me.Ok("/attendance/check");
        await Me.StartRun(RankingChapter);
        await Me.Ok("/attendance/check");
        // The first check left two tickets and the run spent one; the second check on the same day
        // adds none.
        Assert.Equal(1, Balance(RankingTickets));

        SetClock("2027-03-11 00:00");
        // One ticket was left, so the new day fills the stock up to two and does not add two more.
        Assert.Equal(2, (await Me.Ok("/attendance/check")).Record("userTicketInfos", "ticketType", "RANKING_TICKET").Int("quantity"));
    }

    [Fact]
    public async Task ALetterIsGoneOnceClaimedOrExpired()
    {
        async Task<JsonArray> Letters(int listCount) => (await Me.Ok("/message/getMessage", new { listCount })).AsArray();
        // Three letters are waiting, but listCount limits the answer to the first.
        var letter = Assert.Single(await Letters(1))!;
        Assert.StartsWith("Welcome", (string?)letter.Record("texts", "lang", "ENGLISH")["text"]);
        Assert.Equal(("20270409120000", false), ((string?)letter["expireDate"], (bool)letter["accepted"]!));

        // The same id is sent twice, yet the reward may come only once.
        var claim = await Me.Ok("/message/receive", new { messageId = new[] { letter.Int("id"), letter.Int("id") }, isDel = true });
        Assert.Single(claim.List("rewards")).Is(
            new { consumeType = letter["itemType"], consumeId = letter["itemId"], consumeValue = letter["itemValue"] });
        Assert.Equal([2, 3], (await Letters(100)).Select(rest => rest!.Int("id")));
        // Letter 1 is already claimed. It is passed over without failing the request, and only
        // letter 2 pays.
        Assert.Single((await Me.Ok("/message/receive", new { messageId = new[] { 1, 2 } })).List("rewards"));

        // Exactly the expiry time read above, so a letter is gone at that moment and not only
        // after it.
        SetClock("2027-04-09 12:00");
        Assert.Empty(await Letters(100));
        // Letter 3 was never claimed; an expired letter is refused with the same code as a claimed
        // one.
        Assert.Equal("REWARD_ALREADY_CLAIMED", await Me.Error("/message/receive", new { messageId = new[] { 3 } }));
    }

    [Fact]
    public async Task AnOpenedNoticeStaysReadForItsReaderOnly()
    {
        static async Task<IEnumerable<bool>> Read(WireClient client) =>
            (await client.Ok("/notice/list")).List("notices").Select(notice => (bool)notice["read"]!);

        // The picture has to be in place when the server starts, so that the notice's address
        // below leads to it.
        await RestartWithFile("art/Notices/notice_welcome.svg", "<svg/>");

        // Asking for the details is what marks the notice as read; listing the notices does not.
        var notice = (await Me.Ok("/notice/detail", new { noticeId = 1 }))["notice"]!;

        Assert.Equal("Welcome to Orvalis", (string?)notice.Record("names", "lang", "ENGLISH")["text"]);
        Assert.Equal("<svg/>", await Web.GetStringAsync((string)notice["imgUrl"]!));
        Assert.Equal([true, false], await Read(Me));
        Assert.Equal([false, false], await Read(await Guest("other-device")));
    }
}

/*
 * Runs the lobby's goals and lists end to end: a test taps controls by path, then compares screen
 * texts, manager values and the list of network requests. Most tests start through Play.InLobby;
 * those that need a special player or locale start on an empty stage and enter the lobby
 * themselves. The managers and the wealth store are reached through static members, so amounts are
 * noted before a claim and compared after it. Open, ClaimAll, Letters and Rows hold the steps that
 * several tests share. Time moves only when a test advances the clock or lets seconds pass, which
 * decides when days change and lists are fetched again.
 */
using Velkaro.QX;

namespace Orvalis.Tests.Lobby;

/// <summary>Daily quests, achievements, the calendar, the mailbox and the leaderboard, by real clicks against the real backend.</summary>
public sealed class GoalTests
{
    /// <summary>
    /// Id of the daily quest that can be claimed as soon as the lobby is open, so tests need no
    /// play before claiming it.
    /// </summary>
    private const int Visit = 601;
    /// <summary>
    /// Id of the achievement group whose first tier is claimable on the first day; its second tier
    /// asks for 3.
    /// </summary>
    private const int Days = 301;

    /// <summary>
    /// Read afresh at each use, so a test has to keep the old amount in a local before it claims.
    /// </summary>
    private static long Gems => VKDBManager.Wealth.GetWealth(WealthType.BLUE_DIA);

    private static long Hearts => VKDBManager.Wealth.GetWealth(WealthType.HEART);

    /// <summary>
    /// The running total behind the achievements. It is separate from a group's own record, which
    /// holds the tier reached and whether that tier was claimed.
    /// </summary>
    private static long Counter(ClearType type) => AchievementManager.Instance.GetClearTypeValue(type);

    [Fact]
    public void AQuestAndAnAchievementAreClaimedOnceAndTheCountersFollow() => Play.InLobby(game =>
    {
        // Both amounts are taken before the first tap: the quest pays 3 hearts and the achievement
        // 20 gems, and each is checked against its own start.
        var (hearts, gems) = (Hearts, Gems);
        game.Tap("Tabs/quest");
        game.Tap($"Quest{Visit}/Claim");
        game.Tap("CommonRewardPopup/OK");

        Assert.Equal((hearts + 3, 1L), (Hearts, Counter(ClearType.DailyQuestClear)));
        // A claimed quest swaps its button for the complete mark, so both sides of the swap are
        // checked.
        Assert.Equal((true, false), (game.IsShown($"Quest{Visit}/Complete"), game.IsShown($"Quest{Visit}/Claim")));
        Assert.False(game.IsShown("DailyTab/RedDot"));

        game.Tap("AchievementsTab");
        game.Tap($"Achievement{Days}/Claim");
        game.Tap("CommonRewardPopup/OK");

        Assert.Equal(gems + 20, Gems);
        // Progress 1 with accepted true means that tier 1 is claimed. The row then moves on to
        // tier 2, which is why its text ends in "/3)" and its button is disabled.
        Assert.Equal((1, true), (AchievementManager.Instance.Get(Days)!.progress, AchievementManager.Instance.Get(Days)!.accepted));
        Assert.Contains("/3)", game.TextOf($"Achievement{Days}/Progress"));
        Assert.False(game.Find($"Achievement{Days}").Require<AchievementCell>().receiveBtn.Interactable);
        // Exactly one request for each claim shows that neither tap was sent twice.
        Assert.Single(game.Network.Requests, path => path == "/achievement/accept");
        Assert.Single(game.Network.Requests, path => path == "/quest/daily/rewardReceive");

        // Coming back on the same day counts no second day and offers nothing twice.
        game.ReturnToLobby();
        game.Tap("Tabs/quest");
        Assert.Equal((1L, false), (Counter(ClearType.Attendence), game.CanTap($"Quest{Visit}/Claim")));
        Assert.Equal(1, AttendanceManager.Instance.Get(AttendanceTable.Datas[0].id)!.attendanceCount);
    });

    [Theory]
    [InlineData("Quest601", "Tabs/quest")]
    [InlineData("Achievement301", "Tabs/quest", "AchievementsTab")]
    [InlineData("Letter1", "Side/msg")]
    public void AClaimThatFailsGivesNothingAndCanBeMadeAgain(string row, params string[] taps) => Play.InLobby(game =>
    {
        // Walks to the screen that holds the row; the tabs differ for each case, the claim itself
        // does not.
        Array.ForEach(taps, game.Tap);
        game.Reach($"{row}/Claim");
        var (gems, hearts) = (Gems, Hearts);
        // Set only after the screen is open, so that the single fault hits the claim and not a
        // request made on the way. With times at 1, the second claim gets through.
        game.Network.Fail(NetworkFault.ServerError, times: 1);
        game.Tap($"{row}/Claim");
        game.Tap("CommonOKPopup/OK");

        // The quest counter has to stay at 0 in all three cases, so a failed quest claim does not
        // count as a cleared quest.
        Assert.Equal((gems, hearts, 0L), (Gems, Hearts, Counter(ClearType.DailyQuestClear)));
        Assert.False(game.IsShown("CommonRewardPopup"));
        // The same button must still work after the failure, and this time the reward popup has to
        // appear.
        game.Tap($"{row}/Claim");
        game.Find("CommonRewardPopup");
    });

    [Fact]
    public void TheLaboratoryGroupCountsStepsAndAFinishedGroupOffersNothingMore() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { LaboratoryStep = 2 });
        // A stored counter that is not a number must read as 0 and not break the list; the row of
        // group 303 shows 0 of 1 below.
        Prefs.SetString(PlayerMarks.KeyOf(nameof(ClearType.Gacha)), "many");
        // Enough kills to reach the highest goal of group 304, so all of its tiers can be claimed
        // in a row.
        AchievementManager.Instance.saveAchievementData(ClearType.KillMonster, 300_000);
        game.Tap("Tabs/quest");
        game.Tap("AchievementsTab");
        Assert.Contains(">0</color>/1)", game.TextOf("Achievement303/Progress"));

        // Two laboratory steps are already learned, so two tiers can be claimed and the row stops
        // at 2 of 3.
        ClaimAll(game, 314);
        Assert.Contains(">2</color>/3)", game.TextOf("Achievement314/Progress"));

        ClaimAll(game, 304);
        Assert.Equal((true, false), (game.IsShown("Achievement304/Complete"), game.IsShown("Achievement304/Claim")));
        // The last tier leaves progress at 6 and accepted true; with no tier after it, the row
        // shows the complete mark in place of the button.
        Assert.Equal((6, true), (AchievementManager.Instance.Get(304)!.progress, AchievementManager.Instance.Get(304)!.accepted));
        // Two claims from group 314 and six from group 304 make eight requests, one for each tier.
        Assert.Equal(2 + 6, game.Network.Requests.Count(path => path == "/achievement/accept"));
    });

    [Fact]
    public void ProgressPastItsGoalReadsAsTheGoal() => Play.InLobby(game =>
    {
        // Far beyond the first goal of 500: the row must read 500/500, not 4040/500, and still be
        // claimable.
        AchievementManager.Instance.saveAchievementData(ClearType.KillMonster, 4040);
        // The count of 10 is also beyond its goal, which is 1, so the quest must read 1/1.
        DailyQuestManager.Instance.UpdateData(new JSONObject("""{"questId":603,"count":10,"questClear":true}"""));
        game.Tap("Tabs/quest");
        Assert.EndsWith(">1</color>/1)", game.TextOf("Quest603/Progress"));

        game.Tap("AchievementsTab");
        Assert.EndsWith(">500</color>/500)", game.TextOf("Achievement304/Progress"));
        Assert.True(game.CanTap("Achievement304/Claim"));
    });

    [Fact]
    public void AGoalsProgressWritesItsNumbersAsItsNameDoes() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby();
        // Tier 5 is claimed, so the row shows tier 6, whose goal is 300,000. The 123,456 kills
        // stay below it, which keeps the progress from being cut to the goal.
        AchievementManager.Instance.Update(new JSONObject("""{"groupId":304,"progress":5,"accepted":true}"""));
        AchievementManager.Instance.saveAchievementData(ClearType.KillMonster, 123_456);
        game.Tap("Tabs/quest");
        game.Tap("AchievementsTab");

        Assert.Contains("300.000", game.TextOf("Achievement304/Name"));
        Assert.Equal($"(<color={Util.COLOR_GREEN}>123.456</color>/300.000)", game.TextOf("Achievement304/Progress"));
    }, new() { Locale = "es-ES" });

    [Theory]
    [InlineData("es-ES", "Derrota a 3.000 monstruos", "3.000</color>/3.000)", "Termina 2 partidas", "#1.234", "1.234.567")]
    [InlineData("en-US", "Defeat 3,000 monsters", "3,000</color>/3,000)", "Finish 2 runs", "#1,234", "1,234,567")]
    public void GoalsAndPlacesWriteEveryNumberInTheLanguagesOneForm(
        string locale, string goal, string progress, string quest, string place, string score) => Play.OnEmptyStage(game =>
    {
        game.EnterLobby();
        // Tier 2 is not yet accepted, so the row stays on that tier and its goal of 3,000 instead
        // of moving to the next.
        AchievementManager.Instance.Update(new JSONObject("""{"groupId":304,"progress":2,"accepted":false}"""));
        AchievementManager.Instance.saveAchievementData(ClearType.KillMonster, 3000);
        game.Tap("Tabs/quest");
        Assert.Equal(quest, game.TextOf("Quest602/Name"));
        game.Tap("AchievementsTab");
        Assert.Equal(goal, game.TextOf("Achievement304/Name"));
        Assert.EndsWith(progress, game.TextOf("Achievement304/Progress"));
        game.Tap("QuestPopup/Close");

        // The first opening fetches the list. The place and score set afterwards survive the
        // second opening because the list is not fetched again within a minute.
        Open(game, "Tabs/ranking", "RankingPopup");
        game.Tap("RankingPopup/Close");
        ChapterRankingManager.Instance.SetMyData(ChapterRankingManager.RankChapterID, 1234, 1_234_567, "Tester");
        Open(game, "Tabs/ranking", "RankingPopup");
        Assert.Equal((place, score), (game.TextOf("MyPlace/Rank"), game.TextOf("MyPlace/Score")));
    }, new() { Locale = locale });

    [Fact]
    public void EveryClaimableTierLightsTheTabUpToTheLast() => Play.InLobby(game =>
    {
        game.Tap("Tabs/quest");
        game.Tap("AchievementsTab");
        // The attendance group is claimed first, so that the red dot can go out and later depend
        // on the kill group alone.
        ClaimAll(game, 301);
        Assert.False(game.IsShown("AchievementsTab/RedDot"));
        game.Tap("QuestPopup/Close");

        // Set while the popup is closed; opening it again shows the new total. ClaimAll then
        // checks the dot before each claim, and the last claim must put it out.
        AchievementManager.Instance.saveAchievementData(ClearType.KillMonster, 300_000);
        game.Tap("Tabs/quest");
        game.Tap("AchievementsTab");
        ClaimAll(game, 304);
        Assert.True(game.IsShown("Achievement304/Complete"));
        Assert.False(game.IsShown("AchievementsTab/RedDot"));
    });

    [Fact]
    public void MidnightWhileTheLobbyIsOpenBringsANewDayOfQuestsAndAttendance() => Play.InLobby(game =>
    {
        game.Tap("Tabs/quest");
        game.Tap($"Quest{Visit}/Claim");
        game.Tap("CommonRewardPopup/OK");
        game.Tap("QuestPopup/Close");
        game.Tap("Side/eventpopup");
        // On the first day, day 1 is today and day 2 is not complete; the same marks are read
        // again after midnight.
        Assert.Equal((true, false), (game.IsShown("Day1/Today"), game.IsShown("Day2/Complete")));
        game.Tap("EventPopup/OK");

        // Moving the clock is not enough: the lobby has to run longer than the scheduler's
        // interval before it notices the new day.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Seconds(LobbyScheduler.INTERVAL + 1);

        Assert.True(game.IsShown("Tabs/quest/RedDot"));
        game.Tap("Side/eventpopup");
        Assert.Equal((false, true, true), (game.IsShown("Day1/Today"), game.IsShown("Day2/Today"), game.IsShown("Day2/Complete")));
        // The calendar has been opened twice by now, so a single match for each of the 7 days
        // shows that no cells were added again.
        Assert.All(Enumerable.Range(1, 7), day => Assert.Single(game.FindAll($"EventPopup/Day{day}")));
        Assert.False(game.IsShown("EventPopup/Day8"));
        game.Tap("EventPopup/OK");
        game.Tap("Tabs/quest");
        game.Tap($"Quest{Visit}/Claim");
        game.Tap("CommonRewardPopup/OK");
        // The same quest was claimed on two days, so the counter goes on from 1 to 2 and does not
        // start over at midnight.
        Assert.Equal(2L, Counter(ClearType.DailyQuestClear));

        // The day of attendance is counted when the lobby is entered again.
        Assert.Equal(1L, Counter(ClearType.Attendence));
        game.ReturnToLobby();
        Assert.Equal(2L, Counter(ClearType.Attendence));
    });

    [Fact]
    public void ALetterIsClaimedOnceAndTheMailboxOpensAgainWithoutCopies() => Play.InLobby(game =>
    {
        var (gems, rubies) = (Gems, VKDBManager.Wealth.GetWealth(WealthType.RED_DIA));
        Open(game, "Side/msg", "MsgPopup");
        Assert.Equal(3, Letters(game));
        game.Tap("Letter1/Claim");
        game.Tap("CommonRewardPopup/OK");
        // Letter 1 pays 200 gems and leaves the list at once, taking it from 3 letters to 2.
        Assert.Equal((gems + 200, 2), (Gems, Letters(game)));

        game.Tap("MsgPopup/Close");
        Open(game, "Side/msg", "MsgPopup");
        Assert.Equal(2, Letters(game));
        Assert.False(game.IsShown("Letter1"));
        // Looks for copies of a letter that stayed, since reopening could list it a second time.
        Assert.Single(game.FindAll("MsgPopup/Letter2"));
        Assert.Equal(2, game.Network.Requests.Count(path => path == "/message/getMessage"));

        game.Tap("ClaimAll");
        game.Tap("CommonRewardPopup/OK");
        // The two letters left pay 100 rubies together and no gems, so the gem total still shows
        // only the first claim.
        Assert.Equal((gems + 200, rubies + 100, 0), (Gems, VKDBManager.Wealth.GetWealth(WealthType.RED_DIA), Letters(game)));
        Assert.True(game.IsShown("MsgPopup/Empty"));
        Assert.False(game.Find<MsgPopup>().receiveAllBtn.Interactable);
        game.Tap("MsgPopup/Close");
        Assert.False(game.IsShown("Side/msg/RedDot"));

        // Even after two minutes the reopened mailbox must stay empty, so claimed letters do not
        // come back.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        Open(game, "Side/msg", "MsgPopup");
        Assert.Equal(0, Letters(game));
    });

    [Fact]
    public void OnlyALetterThatExpiresShowsAnExpiry() => Play.InLobby(game =>
    {
        // Three letters differ only in their expiry: a real date, none at all, and the last second
        // of the year 9999, which must be treated like none.
        game.Network.AnswerOnce("/message/getMessage", """
            {"success":true,"code":200,"result":[
              {"id":1,"itemType":1,"itemId":1,"itemValue":5,"expireDate":"20270130120000"},
              {"id":2,"itemType":1,"itemId":1,"itemValue":5},
              {"id":3,"itemType":1,"itemId":1,"itemValue":5,"expireDate":"99991231235959"}]}
            """);
        Open(game, "Side/msg", "MsgPopup");

        Assert.Equal([true, false, false], Enumerable.Range(1, 3).Select(letter => game.IsShown($"Letter{letter}/Expires")));
        Assert.Contains("2027", game.TextOf("Letter1/Expiry"));
    });

    [Fact]
    public void BeforeAFirstScoreYourPlaceSaysSoInWords() => Play.InLobby(game =>
    {
        // A rival fills the list, so the empty place below comes from the player's missing score
        // and not from an empty leaderboard.
        game.AddRival("Moonwarden", 900);
        Open(game, "Tabs/ranking", "RankingPopup");
        Assert.Equal(["Moonwarden"], Rows(game));
        Assert.Equal(
            ("", "No score yet", "", false),
            (game.TextOf("MyPlace/Rank"), game.TextOf("MyPlace/Nickname"), game.TextOf("MyPlace/Score"), game.IsShown("MyPlace/Medal")));
    });

    [Fact]
    public void TwoAccountsMeetInOneLeaderboard() => Play.InLobby(game =>
    {
        // The score is posted before the first opening, because the list is then kept for a
        // minute. With 500 against 900 the player comes second.
        game.PostScore(500);
        game.AddRival("Moonwarden", 900);
        Open(game, "Tabs/ranking", "RankingPopup");
        Assert.Equal(["Moonwarden", "Tester"], Rows(game));
        Assert.Equal(("#2", "500"), (game.TextOf("MyPlace/Rank"), game.TextOf("MyPlace/Score")));
        game.Tap("RankingPopup/Close");

        // The leaderboard is asked for again only after a minute.
        game.AddRival("Ember", 700);
        Open(game, "Tabs/ranking", "RankingPopup");
        Assert.Equal(["Moonwarden", "Tester"], Rows(game));
        game.Tap("RankingPopup/Close");
        game.Clock.Advance(TimeSpan.FromSeconds(61));
        Open(game, "Tabs/ranking", "RankingPopup");
        Assert.Equal(["Moonwarden", "Ember", "Tester"], Rows(game));
        Assert.Equal("#3", game.TextOf("MyPlace/Rank"));
    });

    [Fact]
    public void ALeaderboardThatCannotBeHadSaysSoAboveItsScreen() => Play.InLobby(game =>
    {
        // Only the ranking request fails, and only once, so the message cannot come from another
        // call.
        game.Network.Fail(NetworkFault.Down, "/chapter/rankingList", times: 1);
        game.Tap("Tabs/ranking");
        game.Seconds(1);

        // The message comes after the ranking screen in the stack, so closing it leads back to an
        // open but empty list.
        Assert.Equal([PopupType.RankingPopup, PopupType.CommonOKPopup], PopupUI.popupStack.Select(popup => popup.popupType));
        game.Tap("CommonOKPopup/OK");
        game.Reach("RankingPopup/Close");
        Assert.Empty(Rows(game));
    });

    /// <summary>Claims a group's tiers while it has one to claim; each of them must light the tab.</summary>
    private static void ClaimAll(GameDriver game, int group)
    {
        // The button is looked up again on each pass, because a claim changes the row. A tier not
        // yet reached disables it and a finished group hides it, so both states end the loop.
        while (game.Find($"Achievement{group}").Require<AchievementCell>().receiveBtn is { Interactable: true, SceneObject.Active: true })
        {
            Assert.True(game.IsShown("AchievementsTab/RedDot"));
            game.Tap($"Achievement{group}/Claim");
            game.Tap("CommonRewardPopup/OK");
        }
    }

    [Fact]
    public void TheTopBarAndTheMailboxWriteNumbersAndDatesAsThePlayersLanguageDoes() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { Currencies = { [(int)WealthType.BLUE_DIA] = 1050 } });
        game.Seconds(1);
        Open(game, "Side/msg", "MsgPopup");

        // The welcome letter lasts 30 days: day before month, as a Spanish player reads it.
        Assert.Equal(("1.050", "09/04/2027 03:00"), (game.TextOf("BLUE_DIA/Amount"), game.TextOf("Letter1/Expiry")));
    }, new() { Locale = "es-ES" });

    private static void Open(GameDriver game, string button, string popup)
    {
        // Waiting for the Close button keeps callers from reading a popup that is not there yet.
        game.Tap(button);
        game.Reach($"{popup}/Close");
    }

    /// <summary>
    /// Counts each match, so a letter listed twice counts as two. Only ids 1 to 3 are looked for.
    /// </summary>
    private static int Letters(GameDriver game) => Enumerable.Range(1, 3).Sum(letter => game.FindAll($"MsgPopup/Letter{letter}").Count);

    /// <summary>
    /// Nicknames in order of place, skipping places that are not shown. It looks at the first five
    /// places only.
    /// </summary>
    private static List<string> Rows(GameDriver game) =>
        [.. Enumerable.Range(1, 5).Where(place => game.IsShown($"Place{place}")).Select(place => game.TextOf($"Place{place}/Nickname"))];
}

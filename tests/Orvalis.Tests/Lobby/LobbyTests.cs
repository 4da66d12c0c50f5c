/*
 * Runs the lobby in a driven game: taps, key presses and window sizes go in, and the shown
 * objects, their texts and the managers' data are checked. Play hands each test its driver; after
 * OnEmptyStage a test enters the lobby itself, while after InLobby it can use the lobby at once.
 * Clock.Advance jumps the time of day, and Seconds then runs the game long enough for the lobby to
 * notice, so the two come in that order. Network makes requests fail, cans a reply or counts what
 * was sent.
 */
using Velkaro.QX;

namespace Orvalis.Tests.Lobby;

/// <summary>The lobby itself, played by clicks against the real backend.</summary>
public sealed class LobbyTests
{
    private const int Marigold = 1010020;

    [Fact]
    public void TutorialCardsShowOnceAndTheBackKeyClosesOnlyTheCard() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(asNewcomer: true);
        // The card lies over the lobby, so Play takes no tap until the card is gone. Start is
        // covered the same way by the next card.
        Assert.False(game.CanTap("Play"));
        game.Tap("TutorialCard");
        game.Tap("Play");
        game.Seconds(0.5f);
        Assert.False(game.CanTap("Start"));
        game.Press(Key.Escape);
        game.Seconds(0.5f);
        // Start can be tapped only if its panel is still open, so Escape closed the card and
        // nothing beneath it.
        Assert.True(game.CanTap("Start"));

        game.ReturnToLobby();
        game.Tap("Play");
        game.Seconds(0.5f);
        Assert.False(game.IsShown("TutorialCard"));
    });

    [Fact]
    public void TheHeroInCampFollowsTheServersYesAndAnswersAClick() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { Grades = { [Marigold] = 0 } });
        Rig hero = game.Find("Camp/Hero").Require<RigGraphic>().Rig;
        Assert.Equal("Tester", game.TextOf("Nickname"));

        // Exactly one request fails. The skin must still be "wick" after the error, because the
        // hero changes only on the server's answer.
        game.Network.Fail(NetworkFault.Down, times: 1);
        EquipSlotManager.Instance.EquipCharacterItem(ItemManager.Instance.Get(Marigold)!);
        game.Tap("CommonOKPopup/OK");
        Assert.Equal("wick", hero.Skin!.Name);

        // The single fault is used up, so the same call now succeeds. Its answer takes a while,
        // hence the wait.
        EquipSlotManager.Instance.EquipCharacterItem(ItemManager.Instance.Get(Marigold)!);
        game.WaitUntil(() => hero.Skin.Name == "marigold");
        game.Tap("Camp/Hero");
        Assert.Equal("attack", hero.AnimationName);
        game.Seconds(1);
        Assert.Equal("idle", hero.AnimationName);
    });

    [Fact]
    public void HeartsCountDownAndStopWhenFull() => Play.OnEmptyStage(game =>
    {
        // The gift is added to a full 15, so -2 leaves 13.
        game.EnterLobby(new() { Currencies = { [(int)WealthType.HEART] = -2 } });
        Assert.Equal("13/15", game.TextOf("HEART/Amount"));

        // A heart takes 20 minutes: 25 minutes give one and leave 5 towards the next, so just
        // under 15 minutes remain. The prefix "14:5" allows for the seconds that the test itself
        // takes.
        game.Clock.Advance(TimeSpan.FromMinutes(25));
        game.Seconds(1.1f);
        Assert.Equal("14/15", game.TextOf("HEART/Amount"));
        Assert.StartsWith("14:5", game.TextOf("HEART/Recharge"));

        // Three hours would be worth nine hearts, but only one fits below 15; the countdown then
        // disappears.
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Seconds(1.1f);
        Assert.Equal("15/15", game.TextOf("HEART/Amount"));
        Assert.False(game.IsShown("HEART/Recharge"));
    });

    /// <summary>Another server may let a name through that ours refuses; it still shows as typed, not as a colour.</summary>
    [Fact]
    public void NamesThatPlayersWroteAreDrawnLetterForLetter() => Play.InLobby(game =>
    {
        const string Name = "<#f00>Ash</color>";
        // Reads the characters as laid out, not the label's text, which would look right even if
        // the tags were obeyed. Obeyed tags would leave only "Ash" here.
        static string Drawn(Label label) => string.Concat(label.Layout.Cells.ToArray().Select(cell => (char)cell.Character));
        // The closing braces are spaced because in a $$ string two in a row would end an
        // interpolation.
        game.Network.AnswerOnce("/chapter/rankingList", $$"""
            {"success":true,"code":200,"result":{"totalRankList":[{"s":9,"n":"{{Name}}"}],"userRankResult":{"r":1,"s":9,"n":"{{Name}}"} } }
            """);
        // Sets the name on the client alone, past the server's check; loading the scene again
        // makes the lobby draw it.
        VKDBManager.Player.playerData.ChangeData(new JSONObject($$"""{"nickName":"{{Name}}"}"""));
        game.LoadScene("Lobby");
        game.Seconds(1);

        Assert.Equal(Name, Drawn(game.Find("Nickname").Require<Label>()));
        game.Tap("TutorialCard");
        game.Tap("RankingPlay");
        game.Reach("Start");
        Assert.Equal(Name, Drawn(game.Find("FirstPlace/Nickname").Require<Label>()));
    });

    [Fact]
    public void RedDotsGoOutWhenClaimedAndMidnightBringsTheQuestsBack() => Play.InLobby(game =>
    {
        Assert.True(game.IsShown("Side/msg/RedDot"));
        Assert.True(game.Outcome(MessageManager.Instance.GetMessages));
        Assert.True(game.Outcome(done => MessageManager.Instance.ReceiveAllMessage(done, showReward: false)));
        Assert.False(game.IsShown("Side/msg/RedDot"));

        // Single also checks that logging in has cleared exactly one quest so far.
        DailyQuest logIn = DailyQuestTable.Datas.Select(row => DailyQuestManager.Instance.Get(row.id)!).Single(quest => quest.questClear);
        Assert.True(game.IsShown("Tabs/quest/RedDot"));
        Assert.True(game.Outcome(logIn.Receive));
        Assert.True(game.IsShown("CommonRewardPopup"));
        Assert.False(game.IsShown("Tabs/quest/RedDot"));

        // While the day is the same, a whole interval must pass without a single request.
        int requests = game.Network.Requests.Count;
        game.Seconds(LobbyScheduler.INTERVAL + 1);
        Assert.Equal(requests, game.Network.Requests.Count);

        // A new day makes the next check reload: the quest can be claimed again, and attendance
        // goes from 1 to 2.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Seconds(LobbyScheduler.INTERVAL + 1);
        Assert.True(game.IsShown("Tabs/quest/RedDot"));
        Assert.Equal(2, AttendanceManager.Instance.Get(AttendanceTable.Datas[0].id)!.attendanceCount);
    });

    [Fact]
    public void AnOutageAtMidnightIsReportedOnceAndTheNextCheckAfterItReloads() => Play.InLobby(game =>
    {
        int calendar = AttendanceTable.Datas[0].id;
        // Without a count the outage lasts until Heal, so all the checks in the six intervals
        // below meet it, yet only one popup may be stacked.
        game.Network.Fail(NetworkFault.Down);
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Seconds(6 * LobbyScheduler.INTERVAL + 1);

        Assert.Equal([PopupType.CommonOKPopup], PopupUI.popupStack.Select(popup => popup.popupType));
        game.Tap("CommonOKPopup/OK");
        Assert.Equal(1, AttendanceManager.Instance.Get(calendar)!.attendanceCount);
        // The calendar still opens during the outage, from the data loaded before it.
        game.Tap("Side/eventpopup");
        Assert.True(game.IsShown("EventPopup/Day1"));
        game.Tap("EventPopup/OK");

        game.Network.Heal();
        game.Seconds(LobbyScheduler.INTERVAL + 1);
        Assert.Equal(2, AttendanceManager.Instance.Get(calendar)!.attendanceCount);
        Assert.Empty(PopupUI.popupStack);
    });

    [Fact]
    public void AMailboxThatFailsToLoadOpensOnlyTheError() => Play.InLobby(game =>
    {
        game.Network.Fail(NetworkFault.Down);
        game.Tap("Side/msg");
        game.Seconds(1);

        Assert.Equal([PopupType.CommonOKPopup], PopupUI.popupStack.Select(popup => popup.popupType));
    });

    /// <summary>
    /// Shape is width over height, held between 0.474 and 0.625. 710 by 1136 fits as it is; 900 by
    /// 1200 would be 0.75 and is narrowed; 540 by 1200 would be 0.45 and is shortened.
    /// </summary>
    [Theory]
    [InlineData(710, 1136, 0.625f)]
    [InlineData(900, 1200, 0.625f)]
    [InlineData(540, 1200, 0.474f)]
    public void TheControlsStayInASafeAreaOfBoundedShape(int width, int height, float shape) => Play.InLobby(game =>
    {
        game.Resize(width, height);
        game.Frames(2);

        Vector2 size = game.Find("SafeArea").Box.Size;
        Assert.Equal(shape, size.X / size.Y, 0.002f);
        Assert.All(new[] { "Play", "Tabs/character", "Tabs/laboratory", "Side/setting" }, button => Assert.True(game.CanTap(button)));
    });
}

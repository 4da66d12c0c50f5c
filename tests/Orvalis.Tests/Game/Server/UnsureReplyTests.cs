/*
 * Checks that what the player sees matches the server after an answer is lost, fails, or comes
 * back without its content. The pattern is to note a balance, arrange a fault or a canned reply,
 * tap, dismiss the message, and wait for the busy indicator to go, because the game rereads its
 * state before that. Held then gives the game's own figure and AtTheServer the backend's, and the
 * two are compared. The claim tests share the Claims rows; the others cover chapter starts, box
 * purchases, the mailbox and run reports.
 */
using Velkaro.QX;
using static Orvalis.Tests.Shop.Shopper;

namespace Orvalis.Tests.Server;

/// <summary>What the screen shows after a request whose answer the game never heard, or could not act on.</summary>
public sealed class UnsureReplyTests
{
    /// <summary>
    /// The balance as the game holds it, which may be out of date until the next reading.
    /// </summary>
    private static long Held(WealthType type) => VKDBManager.Wealth.GetWealth(type);

    /// <summary>
    /// Asks the backend directly, past the simulated network, so it stays right while requests
    /// fail.
    /// </summary>
    private static long AtTheServer(GameDriver game, WealthType type) => game.Backend.Balance(VKWWW.UserID, (int)type);

    /// <summary>
    /// Each row gives the list entry to claim, the request it sends, the wealth it grants and how
    /// much, and the taps that lead to it from the lobby.
    /// </summary>
    public static TheoryData<string, string, WealthType, int, string[]> Claims => new()
    {
        { "Quest601", "/quest/daily/rewardReceive", WealthType.HEART, 3, ["Tabs/quest"] },
        { "Achievement301", "/achievement/accept", WealthType.BLUE_DIA, 20, ["Tabs/quest", "AchievementsTab"] },
        { "Letter1", "/message/receive", WealthType.BLUE_DIA, 200, ["Side/msg"] },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void AClaimWhoseAnswerIsLostShowsWhatTheServerGranted(string row, string path, WealthType type, int gain, string[] taps) =>
        Play.InLobby(game =>
        {
            Array.ForEach(taps, game.Tap);
            game.Reach($"{row}/Claim");
            var before = Held(type);
            // LostReply lets the server do the work and drops only the answer, so the reward is
            // granted though the game hears of no success.
            game.Network.Fail(NetworkFault.LostReply, path, times: 1);

            game.Tap($"{row}/Claim");
            Assert.Equal(Localization.Find("NETWORK_NOT_CONNETED"), game.TextOf("CommonOKPopup/Desc"));
            game.Tap("CommonOKPopup/OK");
            game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);

            // For Quest601, 10 hearts before must be 13 on both sides: the game reread the balance
            // instead of trusting the failure.
            Assert.Equal((before + gain, before + gain), (Held(type), AtTheServer(game, type)));
            Assert.False(game.CanTap($"{row}/Claim"));
            // The claim must not be sent again by itself; what was granted is found by reading.
            Assert.Single(game.Network.Requests, sent => sent == path);
        });

    [Theory]
    [MemberData(nameof(Claims))]
    public void AClaimRefusedAsDoneAlreadyShowsWhatTheServerGranted(string row, string path, WealthType type, int gain, string[] taps) =>
        Play.InLobby(game =>
        {
            Array.ForEach(taps, game.Tap);
            game.Reach($"{row}/Claim");
            var before = Held(type);

            // The answer is lost, and so is the reading after it: the screen still offers what the server has granted.
            game.Network.Fail(NetworkFault.LostReply, path, times: 1);
            // With this reading down as well, the game keeps its old balance and the claim button
            // stays, which sets up the second tap.
            game.Network.Fail(NetworkFault.Down, "/wealth", times: 1);
            game.Tap($"{row}/Claim");
            game.Tap("CommonOKPopup/OK");
            game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
            Assert.Equal((before, before + gain), (Held(type), AtTheServer(game, type)));

            // The server has already paid, so it refuses this claim, and that refusal must make
            // the game read again.
            game.Tap($"{row}/Claim");
            Assert.Equal(Localization.Find("REWARD_ALREADY_CLAIMED"), game.TextOf("CommonOKPopup/Desc"));
            game.Tap("CommonOKPopup/OK");
            game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);

            // The gain is counted once, although the claim was sent twice.
            Assert.Equal(before + gain, Held(type));
            Assert.False(game.CanTap($"{row}/Claim"));
        });

    /// <summary>The reading after a lost answer is the game's own, so its failure adds nothing to what was told.</summary>
    [Fact]
    public void AReadingAfterALostClaimThatFailsTellsNothingMore() => Play.InLobby(game =>
    {
        game.Tap("Side/msg");
        game.Reach("Letter1/Claim");
        // The claim's answer is lost and then the rereading of the letters fails too, but the
        // balance can still be read.
        game.Network.Fail(NetworkFault.LostReply, "/message/receive", times: 1);
        game.Network.Fail(NetworkFault.Down, "/message/getMessage", times: 1);

        game.Tap("Letter1/Claim");
        game.Tap("CommonOKPopup/OK");
        game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
        // Leaves time for a second popup to appear, which would be the fault this test looks for.
        game.Seconds(1);

        Assert.False(game.IsShown("CommonOKPopup"));
        Assert.Equal(game.SapphiresAtTheServer, Sapphires);
    });

    [Theory]
    [MemberData(nameof(Faults.Each), MemberType = typeof(Faults))]
    public void AFailedChapterStartLeavesTheHeartsThatTheServerHolds(NetworkFault fault) => Play.InLobby(game =>
    {
        game.Tap("Play");
        game.Reach("DungeonSelectPopup/Start");
        game.Network.Fail(fault, "/chapter/play", times: 1);

        game.Tap("DungeonSelectPopup/Start");
        game.Tap("CommonOKPopup/OK");
        game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);

        Assert.Equal("Lobby", Scenes.Current);
        // Compared with the server and not with a fixed number, because a lost reply spends the
        // hearts while a request that never arrives does not.
        Assert.Equal(AtTheServer(game, WealthType.HEART), Held(WealthType.HEART));
    });

    [Fact]
    public void APressAfterALostStartEntersThePlayThatWasPaidFor() => Play.InLobby(game =>
    {
        var hearts = Held(WealthType.HEART);
        game.Tap("Play");
        game.Network.Fail(NetworkFault.LostReply, "/chapter/play", times: 1);
        game.Tap("DungeonSelectPopup/Start");
        game.Tap("CommonOKPopup/OK");
        game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
        var left = AtTheServer(game, WealthType.HEART);
        // Fewer hearts than before prove that the first start was paid for, and the game must
        // already show it.
        Assert.Equal((true, left), (left < hearts, Held(WealthType.HEART)));

        game.Tap("DungeonSelectPopup/Start");

        game.WaitForScene("Main");
        // The second press costs nothing more: the server lets the player into the play that was
        // paid for, although the request was sent twice.
        Assert.Equal(left, AtTheServer(game, WealthType.HEART));
        Assert.Equal(2, game.Network.Requests.Count(path => path == "/chapter/play"));
    });

    [Fact]
    public void AnErrorStatusIsToldAsTheServersFaultNotAsNoAnswer() => Play.OnEmptyStage(_ =>
    {
        foreach (var language in Localization.Languages)
        {
            Localization.Language = language;
            // Keeps the first line without its full stop, in Latin or Chinese and Japanese form,
            // so it can match the start of a longer message that goes on with the code.
            var serverFault = Localization.Find("SERVER_ERROR")!.Split('\n')[0].TrimEnd('.', '。');
            foreach (var code in (int[])[408, 507])
            {
                // Built by hand in the form of an HTTP error, such as code 408 with HTTP_408, so
                // no server is needed.
                var told = VKWWW.GetCommonErrorData(new($$"""{"code":{{code}},"errorCode":"HTTP_{{code}}"}"""))!.Desc;
                Assert.StartsWith(serverFault, told);
                Assert.Contains($"{code}", told);
            }
        }
    });

    /// <summary>
    /// A reply that claims success but carries nothing to act on.
    /// </summary>
    private const string BareSuccess = """{"success":true}""";

    [Theory]
    [MemberData(nameof(Faults.Each), MemberType = typeof(Faults))]
    public void AFailedBoxPurchaseLeavesTheSapphiresAndPiecesThatTheServerHolds(NetworkFault fault) => Play.OnEmptyStage(game =>
    {
        game.EnterShop(sapphires: 360);
        // The total over all items, as the box may give pieces of any of them.
        var pieces = ItemManager.Instance.Items.Sum(item => item.quantity);
        game.Network.Fail(fault, "/product/purchase", times: 1);

        game.TapBuy(TenFrogs);
        game.Tap("CommonOKPopup/OK");
        game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);

        Assert.Equal(game.SapphiresAtTheServer, Sapphires);
        // Pieces may grow only when the reply was lost, since only then did the server carry out
        // the purchase.
        Assert.Equal(fault == NetworkFault.LostReply, ItemManager.Instance.Items.Sum(item => item.quantity) > pieces);
    });

    [Fact]
    public void ABoxWhoseReplyHoldsNoPrizeOpensNothing() => Play.OnEmptyStage(game =>
    {
        game.EnterShop(sapphires: 360);
        game.Network.AnswerOnce("/product/purchase", BareSuccess);

        game.TapBuy(TenFrogs);

        Assert.Equal(Localization.Find("EMPTY_RESPONSE"), game.TextOf("CommonOKPopup/Desc"));
        game.Tap("CommonOKPopup/OK");
        game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
        Assert.False(game.IsShown("GachaEffectPopup"));
        // The canned reply took the place of the server's, so the purchase was never made and both
        // sides keep 360.
        Assert.Equal((360, 360), (Sapphires, game.SapphiresAtTheServer));
    });

    [Fact]
    public void AMailboxWhoseReplyHoldsNoListKeepsItsLetters() => Play.InLobby(game =>
    {
        var letters = MessageManager.Instance.Messages.Count;
        game.Network.AnswerOnce("/message/getMessage", BareSuccess);

        game.Tap("Side/msg");

        Assert.Equal(Localization.Find("EMPTY_RESPONSE"), game.TextOf("CommonOKPopup/Desc"));
        game.Tap("CommonOKPopup/OK");
        Assert.Equal(letters, MessageManager.Instance.Messages.Count);
        // Having letters at the start keeps the count above from passing with an empty mailbox,
        // and the red dot must still point to them.
        Assert.True(letters > 0 && game.IsShown("Side/msg/RedDot"));
    });

    [Fact]
    public void ARunsReportWhoseReplyHoldsNoRewardsCanBeSentAgain() => Play.OnEmptyStage(game =>
    {
        const string Report = "/chapter/play/complete";
        game.StartRun();
        // The failed report is logged as an error, so it has to be announced before it happens.
        game.Errors.Expect("챕터 스타트 에러 팝업");
        game.Network.AnswerOnce(Report, BareSuccess);
        game.Fall();
        game.Tap("GiveUp");
        game.Tap("OK");
        game.Seconds(1);
        // The back key must not close the failed report, or the run's rewards would be lost; the
        // Retry tap needs it still open.
        game.Press(Key.Escape);
        game.Tap("ReportFailed/Retry");

        game.WaitUntil(() => game.IsShown("EndgamePopup"));
        // One report met the empty reply and the retry reached the server, which let the end popup
        // open.
        Assert.Equal(2, game.Network.Requests.Count(path => path == Report));
        Assert.NotNull(ChapterManager.Instance.Get(1));
    });
}

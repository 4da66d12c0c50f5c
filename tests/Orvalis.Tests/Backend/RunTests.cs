/*
 * Drives the server over the wire through heart spending, chapter runs, sweeps, rankings and
 * revives, and compares its JSON replies with the shipped tables. A run takes two requests: a
 * start returns a play id, and a completion with that id brings the rewards and the rank. State is
 * set up with gifts and a hand-moved clock from the base class, then read back from replies or
 * straight from the server's balances. Since time stands still unless a test moves it, recharge,
 * expiry and record dates can be checked to the second.
 */
using System.Text.Json.Nodes;
using Orvalis.Backend;

namespace Orvalis.Tests.Backend;

/// <summary>Hearts, runs, sweeps and rankings.</summary>
public sealed class RunTests : ServerTest
{
    /// <summary>
    /// The lowest score that earns rank S in chapter 1: the tests below get an A with one point
    /// less.
    /// </summary>
    private static readonly int RankS = Tables.Chapters.Require(1).RankPoints[0];
    private static readonly int FullHearts = Tables.Moneys.Require(Hearts).ChargeMax;

    [Fact]
    public async Task HeartsRechargeFromTheFirstOneSpentAndKeepTheirProgress()
    {
        // Starts a run and shows its hearts relative to a full set, so "-1 since 20270310130500"
        // means one heart missing and the recharge counted from 13:05.
        async Task<string> Spend() => (await Me.Ok("/chapter/play", new { chapterId = 1 })).List("playResources")
            .Select(hearts => $"{hearts.Int("resources") - FullHearts} since {hearts["lastUsedTime"]}").Single();

        SetClock("2027-03-10 13:05");
        Assert.Equal("-1 since 20270310130500", await Spend());
        SetClock("2027-03-10 13:24:59");
        Assert.Equal("-2 since 20270310130500", await Spend());
        // A heart returns after 20 minutes, so the one due at 13:25 is back by now. That leaves
        // one missing, this start makes it two, and the count goes on from 13:25 rather than
        // 13:30, which keeps the five minutes already waited.
        SetClock("2027-03-10 13:30");
        Assert.Equal("-2 since 20270310132500", await Spend());

        SetClock("2027-03-11 00:00");
        Assert.Equal(FullHearts, Balance(Hearts));
        // Gifts may lift hearts above the full set, here to three over. The next start leaves two
        // over and still moves the time to its own moment.
        Give(new() { Currencies = { [Hearts] = 3 } });
        SetClock("2027-03-11 05:00");
        Assert.Equal("2 since 20270311050000", await Spend());
    }

    [Fact]
    public async Task RankSOpensTheNextChapterAndTheBestScoreStays()
    {
        var almost = await Me.Play(1, RankS - 1);
        almost["rankInfo"]!.Is(new { lastHighScore = RankS - 1, lastHighScoreRanking = 0, scoreRankLevel = "A" });
        Assert.Equal("CHAPTER_LOCKED", await Me.Error("/chapter/play", new { chapterId = 2 }));

        // The better score comes an hour after the first play, yet dateCreated is still expected
        // to be 12:00, the time of the chapter's first record.
        Clock.Advance(TimeSpan.FromHours(1));
        await Me.Play(1, RankS);
        var worse = await Me.Play(1, 0);

        Assert.Single(worse.List("chapterList")).Is(new { chapterId = 1, lastHighScore = RankS, dateCreated = "20270310120000" });
        Assert.Null(await Me.Error("/chapter/play", new { chapterId = 2 }));
    }

    [Fact]
    public async Task AStartSentAgainWithItsKeyEntersItsUnfinishedPlayWithoutPayingAgain()
    {
        async Task<int> Start(string startKey) => (await Me.Ok("/chapter/play", new { chapterId = 1, startKey })).Int("chapterPlayId");

        var first = await Start("press-1");
        // Tuple elements are evaluated from left to right, so the balance is read after the
        // repeated start and shows that it cost no heart.
        Assert.Equal((first, FullHearts - 1), (await Start("press-1"), Balance(Hearts)));

        var second = await Start("press-2");
        Assert.NotEqual(first, second);
        // Only the latest key is remembered here: once press-2 has started a play, press-1 pays
        // for a new one. That makes three hearts so far.
        Assert.NotEqual(second, await Start("press-1"));
        Assert.Equal(FullHearts - 3, Balance(Hearts));

        // A finished play, or one started too long ago, is paid for again.
        var third = await Start("press-3");
        await Me.Complete(third, 0);
        Assert.NotEqual(third, await Start("press-3"));
        var fourth = await Start("press-4");
        // Eleven minutes outlast the time in which a key still finds its play, but not the 20
        // minutes of a recharge. No heart comes back, so the total is the three before plus two
        // each for press-3 and press-4.
        Clock.Advance(TimeSpan.FromMinutes(11));
        Assert.NotEqual(fourth, await Start("press-4"));
        Assert.Equal(FullHearts - 7, Balance(Hearts));
        Assert.Equal("BAD_REQUEST", await Me.Error("/chapter/play", new { chapterId = 1, startKey = new string('k', 65) }));
    }

    [Fact]
    public async Task ACompletionSentAgainListsTheSameRewardsWithTodaysRecords()
    {
        var playId = await Me.StartRun(1);
        // Neither refusal may use up the play, as the completions below still have to bring its
        // rewards.
        Assert.Equal("UNKNOWN_ID", (await (await Guest("other-device")).Complete(playId, RankS)).ErrorCode());
        Assert.Equal("BAD_REQUEST", (await Me.Complete(playId, -1)).ErrorCode());

        var replies = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Me.Complete(playId, RankS)));
        var first = replies[0].Result();
        Assert.NotEqual(0, first.RewardOf(Rubies));
        Assert.Equal(first.RewardOf(Rubies), Balance(Rubies));

        // The extra rubies make the present balance differ from the one after the first
        // completion. The repeated reply must list the old rewards beside the new balance, and
        // must ignore its doubled score.
        Give(new() { Currencies = { [Rubies] = 7 } });
        var again = (await Me.Complete(playId, RankS * 2)).Result();
        Assert.All([again, .. replies.Select(reply => reply.Result())], result => result["rewards"]!.Is(first["rewards"]!));
        Assert.Equal(first.RewardOf(Rubies) + 7, again.Record("userWealthInfos", "wealthType", "RED_DIA").Int("quantity"));
        Assert.Equal(RankS, again["rankInfo"]!.Int("lastHighScore"));
    }

    [Fact]
    public async Task TheAdRewardOfACompletedRunGoesByItsRealScore()
    {
        var playId = await Me.StartRun(1);
        await Me.Complete(playId, 0);

        // The ad request claims rank S for a run that ended with 0 points, so the number of reward
        // lines has to match the boxes of rank C.
        var reward = (await Me.Complete(playId, RankS, "/chapter/ad/complete")).Result();

        Assert.Equal(Tables.Chapters.Require(1).Boxes(Orvalis.Backend.Rank.C).Count(), reward.List("rewards").Count);
    }

    [Fact]
    public async Task ASweepTakesTicketsAndCarriesEveryRecordThatItsRewardsChanged()
    {
        Give(new() { Currencies = { [SweepTickets] = 31 }, ClearedChapters = [1] });

        var sweep = await Me.Ok("/ticket/use/sweepTicket", new { chapterId = 1, quantity = 30 });

        Assert.Single(sweep.List("userTicketInfos")).Is(new { ticketType = "SWEEP_TICKET", quantity = 1 });
        // The account held none of these rewards before, so each line's amount must equal the
        // whole holding in the matching record. This also requires the sweep to sum up its
        // rewards, with one line for each item or currency.
        Assert.All(sweep.List("rewards"), line => Assert.Equal(line.Int("consumeValue"), Held(line)));
        Assert.True(sweep.RewardOf(Rubies) > 20 * (await Me.Play(1, RankS)).RewardOf(Rubies));

        // Finds the record a reward line belongs to. The order of the cases matters: hearts share
        // the currencies' numbering but are listed under playResources, so they must be caught
        // before the last case. Their starting stock was full, hence the subtraction.
        int Held(JsonNode line) => (line.Int("consumeType"), line.Int("consumeId")) switch
        {
            (2, var item) => sweep.Record("userItemInfos", "itemId", item).Int("quantity"),
            (_, Hearts) => sweep.List("playResources")[0].Int("resources") - FullHearts,
            var (_, currency) => sweep.Record("userWealthInfos", "wealthType", (Currency)currency).Int("quantity"),
        };
    }

    [Fact]
    public async Task TheRankingHoldsEachPlayersBestAndTheEarlierOfATieStandsHigher()
    {
        var rival = await Guest("other-device");
        Server.Give(rival.UserId, new() { Nickname = "Rival", Currencies = { [RankingTickets] = 9 } });
        Give(new() { Nickname = "Me", Currencies = { [RankingTickets] = 9 } });
        var board = new { chapterId = RankingChapter };
        (await Me.Ok("/chapter/rankingList", board)).Is(new { totalRankList = Array.Empty<int>() });

        await Me.Play(RankingChapter, 100);
        await rival.Play(RankingChapter, 700);
        // The rival reached 700 first, so this equal score takes second place. The rival's later
        // 700 and 5 must neither cost them their place nor lower their best.
        var tie = await Me.Play(RankingChapter, 700);
        await rival.Play(RankingChapter, 700);
        await rival.Play(RankingChapter, 5);

        Assert.Equal(2, tie["rankInfo"]!.Int("lastHighScoreRanking"));
        (await Me.Ok("/chapter/rankingList", board)).Is(new
        {
            totalRankList = new[] { new { s = 700, n = "Rival" }, new { s = 700, n = "Me" } },
            userRankResult = new { r = 2, s = 700, n = "Me" },
        });
        Assert.Equal(1, (await Me.Play(RankingChapter, 701))["rankInfo"]!.Int("lastHighScoreRanking"));
    }

    [Fact]
    public async Task AReviveCostsItsPrice()
    {
        var price = Tables.RunPurchases.Require(1).Price;
        // One short of two revives: at a price of 10 this gives 19, the first leaves 9, and the
        // second must be refused without touching them.
        Give(new() { Currencies = { [(int)price.Currency] = (2 * price.Amount) - 1 } });

        await Me.Ok("/wealth/inGameAdv", new { inGameAdvType = 1 });

        Assert.Equal("NOT_ENOUGH_WEALTH", await Me.Error("/wealth/inGameAdv", new { inGameAdvType = 1 }));
        Assert.Equal(price.Amount - 1, Balance((int)price.Currency));
    }
}

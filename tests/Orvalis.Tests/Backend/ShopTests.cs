/*
 * Buys products with currency or with signed store receipts, and checks what is granted, refused
 * and counted. Tests of limits and sale windows replace the whole product table with a single
 * product of id 1, while the others use the shipped products. Most follow one pattern: give the
 * means, buy, move the clock to an edge, and try again. Refusals are judged by their error code,
 * and often by a balance or count that must not have moved.
 */
using System.Security.Cryptography;

namespace Orvalis.Tests.Backend;

/// <summary>Prices, limits, receipts and the product families.</summary>
public sealed class ShopTests : ServerTest
{
    /// <summary>
    /// Can be bought once: a second receipt with a new transaction gets code 412.
    /// </summary>
    private const int StarterBundle = 701030001;
    private const int MoonPass = 701060001;

    /// <summary>
    /// Period 1 ends with the day, 2 with the week on Sunday, 3 with the month, and 4 doesn't start
    /// over. Each row gives the last second in which the old count must still hold.
    /// </summary>
    [Theory]
    [InlineData(1, "2027-03-10 23:59:59")]
    [InlineData(2, "2027-03-14 23:59:59")]
    [InlineData(3, "2027-03-31 23:59:59")]
    [InlineData(4, "2099-12-31 23:59:59")]
    public async Task ALimitStartsOverAtTheEndOfItsPeriod(int period, string lastSecond)
    {
        await RestartWithProduct("PurchaseType\tPurchaseAmount", $"{period}\t3");
        (await Me.Buy(1, 2)).Result()["productResult"]!.Is(new { productId = 1, buyCount = 2 });

        SetClock(lastSecond);
        // Two are bought already and the limit is three, so two more are refused as a whole, while
        // a single one still fits.
        Assert.Equal("LIMIT_REACHED", (await Me.Buy(1, 2)).ErrorCode());
        (await Me.Buy(1)).Result();

        Clock.Advance(TimeSpan.FromSeconds(1));
        var list = await Me.Ok("/product/list/ids", new { productIds = new[] { 1 } });
        var count = Assert.Single(list.List("productList")).Int("buyCount");
        // After the turn the count is back at 0 and all three can be bought again. Under period 4
        // it stays at 3 and the purchase is refused.
        Assert.Equal(period == 4 ? (3, "LIMIT_REACHED") : (0, null), (count, (await Me.Buy(1, 3)).ErrorCode()));
    }

    [Fact]
    public async Task AProductIsSoldOnlyInsideItsWindow()
    {
        await RestartWithProduct("StartTime\tEndTime", "20270311000000\t20270312000000");
        Assert.Equal("PRODUCT_NOT_ON_SALE", (await Me.Buy(1)).ErrorCode());
        SetClock("2027-03-11 12:00");
        Assert.Null((await Me.Buy(1)).ErrorCode());
        // The end time itself is already outside the window.
        SetClock("2027-03-12 00:00");
        Assert.Equal("PRODUCT_NOT_ON_SALE", (await Me.Buy(1)).ErrorCode());
    }

    [Fact]
    public async Task APurchaseThatWouldOverflowABalanceCostsNothing()
    {
        // Room for exactly three more rubies: buying four would pass int.MaxValue by one, and
        // buying three lands on it. The seven sapphires left of ten show that the refused purchase
        // took none.
        Give(new() { Currencies = { [Sapphires] = 10, [Rubies] = int.MaxValue - 3 } });

        Assert.Equal("BALANCE_FULL", (await Me.Buy(RubyForASapphire, 4)).ErrorCode());
        (await Me.Buy(RubyForASapphire, 3)).Result();

        Assert.Equal((7, int.MaxValue), (Balance(Sapphires), Balance(Rubies)));
    }

    [Fact]
    public async Task AReceiptIsGrantedOnceHoweverOftenItComes()
    {
        var amount = Tables.Products.Require(SapphirePack).Reward.ConsumeValue;
        // Each request signs its own receipt, but all carry the transaction "first". All twenty
        // replies must list the reward, while the balance holds it once.
        var replies = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Me.Redeem(SapphirePack, Receipt(SapphirePack, "first"))));
        Assert.All(replies, reply => Assert.Equal(amount, reply.Result().RewardOf(Sapphires)));
        Assert.Equal(amount, Balance(Sapphires));

        // This form of the request carries the receipt under "transactionId" instead of "token",
        // and it must be redeemed just the same.
        var fromIPhone = new { productId = $"{SapphirePack}", transactionId = Receipt(SapphirePack, "second"), buyQuantity = 1 };
        await Me.Ok("/product/purchase/inapp", fromIPhone);
        await Restart();
        // Sent again after a restart, so the transaction must have been remembered in the
        // database. The reply shows the present state, two purchases and twice the amount, with
        // nothing added for this request.
        var again = (await Me.Redeem(SapphirePack, Receipt(SapphirePack, "first"))).Result();

        Assert.Equal(2 * amount, again.Record("userWealthInfos", "wealthType", "BLUE_DIA").Int("quantity"));
        again["productResult"]!.Is(new { productId = SapphirePack, buyCount = 2 });
    }

    [Fact]
    public async Task ABadReceiptGetsTheCodeThatTellsTheStoreWhatToDo()
    {
        // Signs a receipt that is right in all but its key.
        using var stranger = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // Uses up the starter bundle, so that the last case below meets its limit.
        var bundle = (await Me.Redeem(StarterBundle, Receipt(StarterBundle, "first"))).Result();
        Assert.Equal(Tables.Products.Require(StarterBundle).Contents.Length, bundle.List("rewards").Count);
        (int Product, string Receipt, int Code)[] cases =
        [
            (SapphirePack, "junk", 409),
            (SapphirePack, Receipt(SapphirePack, "t", key: stranger), 409),
            (SapphirePack, Receipt(SapphirePack, ""), 409),
            (SapphirePack, IdToken($"{Me.UserId}"), 409),
            (SapphirePack + 1, Receipt(SapphirePack, "t"), 409),
            (RubyForASapphire, Receipt(RubyForASapphire, "t"), 409),
            (SapphirePack, Receipt(SapphirePack, "t", buyer: Me.UserId + 1), 405),
            (StarterBundle, Receipt(StarterBundle, "second"), 412),
        ];
        // Taken after the bundle was bought, so any trace of a refused receipt would show in the
        // comparison at the end.
        var before = await Snapshot();

        foreach (var (product, receipt, code) in cases)
        {
            // The receipt stands in both tuples so that a failure tells which case it was.
            Assert.Equal((receipt, code), (receipt, (await Me.Redeem(product, receipt)).Int("code")));
        }

        Assert.Equal(before, await Snapshot());
    }

    [Fact]
    public async Task APassPaysOnEachOfItsThirtyDays()
    {
        var pass = new { periodProductId = 711001 };
        Assert.Equal("REWARD_NOT_READY", await Me.Error("/periodProduct/accept", pass));
        (await Me.Redeem(MoonPass, Receipt(MoonPass, "t"))).Result();

        // The claims fall at noon from 10 March to 8 April, thirty in all, and the end date stays
        // 9 April throughout. The loop's last step moves the clock to that day, when the pass has
        // run out.
        for (var day = 0; day < 30; day++)
        {
            (await Me.Ok("/periodProduct/accept", pass)).Record("periodProductList", "periodProductId", 711001)
                .Is(new { pass.periodProductId, isAvailable = true, isAcceptReward = true, periodEndTime = "2027-04-09" });
            Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal("REWARD_NOT_READY", await Me.Error("/periodProduct/accept", pass));
        var passes = (await Me.Ok("/periodProduct/list")).List("periodProductList");
        Assert.All(passes, record => Assert.False((bool)record["isAvailable"]!));
    }

    [Fact]
    public async Task ADayPackageOpensADayEachMidnightAndKeepsWhatWasNotClaimed()
    {
        Give(new() { Currencies = { [Sapphires] = Plenty } });
        Assert.Equal(7301, (await Me.Buy(701070001)).Result()["daysPackage"]!.Int("groupId"));
        Assert.Equal("REWARD_NOT_READY", await Me.Error("/daysPackage/accept", new { groupId = 7301, day = 2 }));

        // Twelve hours after the purchase, not twenty-four: days are counted by midnights.
        SetClock("2027-03-11 00:00");
        Assert.NotEmpty((await Me.Ok("/daysPackage/accept", new { groupId = 7301, day = 2 })).List("rewards"));

        // "clear" tells that the day has opened, "accepted" that its reward was taken. Day 1 was
        // skipped, so it must still be open and unclaimed after day 2 was taken.
        static object Day(int day, bool clear, bool accepted) => new { day, clear, accepted };
        Assert.Single((await Me.Ok("/daysPackage/list")).List("daysPackageList")).Is(new
        {
            groupId = 7301,
            purchaseDate = "20270310120000",
            rewards = new[] { Day(1, true, false), Day(2, true, true), Day(3, false, false) },
        });
    }

    [Fact]
    public async Task AConditionPackageOpensOnceForWhoeverEarnedIt()
    {
        // Holds the keys of all the requests below, so that one object serves for activating and
        // for buying.
        var offer = new { conditionProductId = 740001, productId = 701100001, buyQuantity = 1 };
        Give(new() { Currencies = { [Sapphires] = Plenty } });
        (await Me.Ok("/condition/active", offer)).Is(new { });
        // The plain purchase path must not sell the package while its offer isn't active.
        Assert.Equal("PRODUCT_NOT_ON_SALE", await Me.Error("/product/purchase", offer));

        // With the chapter cleared, the same activation opens the offer for 24 hours, until noon
        // the next day. Buying it then turns "purchasable" to false.
        Give(new() { ClearedChapters = [1] });
        (await Me.Ok("/condition/active", offer))["activeProduct"]!
            .Is(new { offer.conditionProductId, purchasable = true, activeProductDateTime = "20270311120000" });
        Assert.False((bool)(await Me.Ok("/product/purchase/condition", offer))["activeProduct"]!["purchasable"]!);

        // Past the end of the offer. The chapter is still cleared, but activating again must not
        // open it a second time.
        SetClock("2027-03-12 00:00");
        (await Me.Ok("/condition/active", offer)).Is(new { });
        Assert.Empty((await Me.Ok("/condition/list")).List("activeProducts"));
    }

    [Fact]
    public async Task AClosedOfferIsNoLongerSoldButWhatWasPaidIsHonoured()
    {
        // Meets the conditions of both offers activated next.
        Give(new() { Currencies = { [Sapphires] = Plenty }, Grades = { [Wick] = 5 }, ClearedChapters = [3] });
        await Me.Ok("/condition/active", new { conditionProductId = 740002 });
        await Me.Ok("/condition/active", new { conditionProductId = 740011 });
        Assert.Equal(2, (await Me.Ok("/condition/list")).List("activeProducts").Count);

        // Exactly 24 hours after activation, the moment at which the offers close.
        SetClock("2027-03-11 12:00");

        // A purchase with the player's own currency can still be refused at no loss. The receipt
        // stands for money the store has already taken, so its package is granted although the
        // offer is closed.
        Assert.Equal("PRODUCT_NOT_ON_SALE", (await Me.Buy(701100011)).ErrorCode());
        Assert.NotEmpty((await Me.Redeem(701100002, Receipt(701100002, "t"))).Result().List("rewards"));
    }

    [Fact]
    public async Task TheRelayChainGoesInOrderAndStartsOverEachMonth()
    {
        const int First = 701110001;
        Assert.Equal("PRODUCT_NOT_ON_SALE", (await Me.Buy(First + 1)).ErrorCode());
        (await Me.Buy(First)).Result();
        (await Me.Buy(First + 1)).Result();

        // The new month clears the chain, so the third step is refused although the first two were
        // bought in March.
        SetClock("2027-04-01 00:00");

        Assert.Equal("PRODUCT_NOT_ON_SALE", (await Me.Buy(First + 2)).ErrorCode());
        var steps = (await Me.Ok("/product/list/types", new { productGroupTypes = new[] { 1100 } })).List("productList");
        // A new array holds eight zeros, so this checks both the number of steps and that each
        // one's count is back at zero.
        Assert.Equal(new int[8], steps.Select(step => step.Int("buyCount")));
    }

    [Fact]
    public async Task AdOffersFitThePlayersChapterAndAreLimitedByTheDay()
    {
        var (early, late) = (new { advRewardId = 440011 }, new { advRewardId = 440013 });
        // A fresh account hasn't come far enough for this offer, which opens below once chapter 12
        // is cleared.
        Assert.Equal("REWARD_NOT_READY", await Me.Error("/advReward/accept", late));
        // The shipped tables set the daily limit, and the total must rise by one with each ad
        // until the next one is refused.
        for (var count = 1; count <= Tables.AdOffersPerDay; count++)
        {
            Assert.Equal(count, (await Me.Ok("/advReward/accept", early)).Int("advRewardTotalCount"));
        }

        Assert.Equal("LIMIT_REACHED", await Me.Error("/advReward/accept", early));

        SetClock("2027-03-11 00:00");
        Give(new() { ClearedChapters = [12] });
        (await Me.Ok("/advReward/info")).Is(new { advRewardTotalCount = 0 });
        Assert.Null(await Me.Error("/advReward/accept", late));
    }

    /// <summary>Replaces the catalogue with one free product, of id 1, that has these further columns.</summary>
    private Task RestartWithProduct(string columns, string cells) =>
        RestartWithFile("tables/Products.txt", $"ID\tPriceType\t{columns}\n1\t1\t{cells}\n");
}

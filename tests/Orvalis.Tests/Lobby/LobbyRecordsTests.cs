/*
 * Checks the managers that hold messages, notices, rankings, achievements, products and offers,
 * mostly by calling them directly and now and then by looking at a lobby button. Game.Outcome and
 * game.Request run a callback-style call and hand back its result. Time limits are tested by
 * moving game.Clock, and ReturnToLobby follows where the lobby has to take in the new time. The
 * managers are shared instances that outlast a sign-in, which is why the last test changes the
 * account.
 */
using Velkaro.QX;

namespace Orvalis.Tests.Lobby;

/// <summary>The managers behind the lobby's and the shop's screens, against the real backend.</summary>
public sealed class LobbyRecordsTests
{
    /// <summary>
    /// The limit test needs a product whose purchases become available again after a day.
    /// </summary>
    private const int AdSweepProduct = 701050002;

    [Fact]
    public void GuardedListsAreFetchedAgainOnlyAfterAMinuteOrAFailure() => Play.InLobby(game =>
    {
        Action<Action<bool>>[] loads =
        [
            MessageManager.Instance.GetMessages,
            NoticeManager.Instance.LoadServerDatas,
            done => ChapterRankingManager.Instance.LoadRankingList(done, ChapterRankingManager.RankChapterID),
        ];
        Assert.Equal(3, RequestsAfter(seconds: 61));
        // The successful loads just before started the guards, and 59 seconds do not yet release
        // them.
        Assert.Equal(0, RequestsAfter(seconds: 59));
        // One failure for each of the three loads.
        game.Network.Fail(NetworkFault.Down, times: 3);
        // 59 + 2 = 61 seconds since the last success, so all three ask again and fail.
        Assert.Equal(3, RequestsAfter(seconds: 2));
        // No time has passed, but a failure starts no guard, so all three ask once more.
        Assert.Equal(3, RequestsAfter(seconds: 0));

        int RequestsAfter(int seconds)
        {
            int before = game.Network.Requests.Count;
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            // The results are ignored because some of these loads are meant to fail; only the
            // requests count.
            Array.ForEach(loads, load => game.Outcome(load));
            return game.Network.Requests.Count - before;
        }
    });

    [Fact]
    public void EachChineseScriptGetsItsOwnTextAndFallsBackToTheSharedOne() => Play.OnEmptyStage(game =>
    {
        List<JSONObject> texts = [new("""{"lang":"CHINESE","text":"龙"}"""), new("""{"lang":"CHINESE (TAIWAN)","text":"龍"}""")];
        Localization.Language = "Chinese (Simplified)";
        Assert.Equal("龙", new MessageText(texts).Current);
        Localization.Language = "Chinese (Taiwan)";
        // The slice holds just the shared CHINESE entry, so the Taiwan setting falls back to it.
        Assert.Equal(("龍", "龙"), (new MessageText(texts).Current, new MessageText(texts[..1]).Current));
    });

    [Fact]
    public void CountersAreMultipliedSurviveDamageAndCountADayOnce() => Play.InLobby(game =>
    {
        var counters = AchievementManager.Instance;
        game.ReturnToLobby();
        // The lobby was entered twice on the same day, which counts once.
        Assert.Equal(1, counters.GetClearTypeValue(ClearType.Attendence));
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.ReturnToLobby();
        Assert.Equal(2, counters.GetClearTypeValue(ClearType.Attendence));

        // A stored value that is not a number counts as zero, so the counter goes on from there
        // instead of failing.
        Prefs.SetString("TesterKillMonster", "many");
        // The multiplier has to be set before the saves: 7 * 10 gives 70 and 3 * 10 gives 30.
        Prefs.SetInt(AchievementManager.CheatKey, 10);
        counters.saveAchievementData(ClearType.KillMonster, 7);
        counters.saveWealthValue(ClearType.UseWealth, WealthType.RED_DIA, 3);
        // A negative amount is ignored, so the total stays at 30.
        counters.saveWealthValue(ClearType.UseWealth, WealthType.RED_DIA, -1);
        Assert.Equal(("70", "30"), (Prefs.GetString("TesterKillMonster"), Prefs.GetString("TesterUseWealth_2")));
    });

    [Fact]
    public void AProductSellsOutAtItsLimit() => Play.InLobby(game =>
    {
        // The same object is used to the end, so purchases and the daily reset must update it in
        // place.
        var offer = ProductManager.Instance.Get(AdSweepProduct)!;
        for (int bought = 0; bought < offer.ProductData.PurchaseAmount; bought++)
        {
            // Before each purchase, the last one included, the offer still has its dot and is not
            // sold out.
            Assert.True(offer is { isRedDot: true, IsSoldOut: false });
            Assert.True(game.Request(done => offer.PurchaseProduct(1, null, done)).Ok);
        }

        Assert.Equal((ProductState.ExceedPurchaseCount, false), (offer.CheckPurchaseState(), offer.isRedDot));

        // A new day and a fresh entry into the lobby give the purchases back.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.ReturnToLobby();
        Assert.Equal(ProductState.Available, offer.CheckPurchaseState());
    });

    [Fact]
    public void TheRelayChainOpensStepByStepAndStartsAfreshEachMonth() => Play.InLobby(game =>
    {
        var chain = RelayProductManager.Instance;
        Assert.True(game.Outcome(done => chain.RequestRelayProducts((ok, _) => done(ok))));
        Assert.Equal(new DateTime(2027, 4, 1), chain.EndTime);
        Assert.True(game.IsShown("Side/SteppingStone/RedDot"));
        List<RelayProductVM> steps = chain.GetRelayProducts();
        // The second step stays closed until the first has been bought.
        Assert.Equal(ProductState.NotAvailable, steps[1].CheckPurchaseState());

        int changes = 0;
        // Subscribed after the first load, so only the change made by the purchase is counted.
        chain.OnChange += () => changes++;
        Assert.True(game.Outcome(done => steps[0].PurchaseProduct(1, null, (ok, _) => done(ok))));
        Assert.Equal(1, changes);
        Assert.NotEqual(ProductState.NotAvailable, steps[1].CheckPurchaseState());

        // Thirty days lead past the chain's end. The list is then fetched anew, since the old one
        // belongs to the month before.
        game.Clock.Advance(TimeSpan.FromDays(30));
        game.Outcome(done => chain.RequestRelayProducts((ok, _) => done(ok)));
        Assert.False(chain.GetRelayProducts()[0].IsPurchased);
    });

    [Fact]
    public void TheNewcomersOfferLastsSevenDaysInAnyTimeZone() => Play.OnEmptyStage(game =>
    {
        // Nine hours from UTC is far more than the hour of margin on either side below, so mixing
        // local time with UTC would fail the test.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        game.EnterLobby(new() { ClearedChapters = [1] });
        game.Clock.Advance(TimeSpan.FromDays(7) - TimeSpan.FromHours(1));
        game.ReturnToLobby();
        Assert.True(game.IsShown("Side/ThreeDaysPackage"));

        // One hour short of seven days plus two hours is one hour past them.
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.ReturnToLobby();
        Assert.False(game.IsShown("Side/ThreeDaysPackage"));
    });

    [Fact]
    public void TheSpecialsButtonShowsWhileAPackageIsOpen() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { ClearedChapters = [1] });
        Assert.False(game.IsShown("Side/SpecialShop"));
        ConditionProductData row = ConditionProductTable.GetDatas(ConditionProductClearType.StageClear, 1)[0];
        // Clearing the chapter is not enough to show the button; the package must first be
        // activated at the server.
        game.Outcome(done => ConditionProductManager.Instance.SendConditionProductActive(row.id, done));
        game.ReturnToLobby();
        Assert.True(game.IsShown("Side/SpecialShop"));

        game.Clock.Advance(TimeSpan.FromMinutes(row.ActivateTimeMin));
        // The button has to vanish while the lobby stays open, without a new load.
        game.Seconds(1.5f);
        Assert.False(game.IsShown("Side/SpecialShop"));
    });

    [Fact]
    public void TheNextAccountInheritsNoReadNoticesAndNoFreedomFromAds() => Play.InLobby(game =>
    {
        NoticeManager.Instance.Datas.ForEach(notice => Assert.True(game.Outcome(notice.GetDetail)));
        // Applies a purchase record directly to the manager, which makes the account free of ads
        // without a real purchase.
        ProductManager.Instance.Update(new($$"""{"productId":{{ProductManager.NO_AD_PRODUCT_ID}},"buyCount":1}"""));
        Assert.Equal((false, true), (game.IsShown("Side/notice/RedDot"), ProductManager.Instance.IsNoAd));

        Assert.True(game.Request(WJWWW.Unregister).Ok);
        // The managers still hold the former account's state at this point, so signing in has to
        // replace it.
        game.SignIn();
        Assert.Equal((true, false), (NoticeManager.Instance.IsNew, ProductManager.Instance.IsNoAd));
    });
}

/*
 * Plays rewarded ads from the shop, the lobby, the dungeon popup and the shortage offer, and
 * checks what is paid, what is said and how often. Some tests watch or skip the sandbox's own ads
 * through the driver. Others put ScriptedAds into PhoneServices.Ads before signing in; its ads
 * arrive only when the test calls Deliver, and the test itself plays the service's callbacks.
 * Balances and watch counts come from the static members of Shopper, so they follow the account
 * now signed in.
 */
using System.Text.RegularExpressions;
using Velkaro.QX;
using static Orvalis.Tests.Shop.Shopper;

namespace Orvalis.Tests.Shop;

public partial class RewardedAdTests
{
    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IOS)]
    public void OnlyAnAdWatchedToItsEndPays(DevicePlatform platform) => Play.OnEmptyStage(game =>
    {
        game.EnterShop();
        game.TapBuy(SapphiresForAnAd);
        // Leaving after 4.5 seconds is before the ad's end, so the game reports an error and
        // neither the server's balance nor the watch count moves.
        game.Seconds(4.5f);
        game.Press(Key.Escape);
        game.Reach("CommonOKPopup/OK");
        Assert.Equal(Localization.Get("AD_ERROR"), game.TextOf("CommonOKPopup/Desc"));
        game.Tap("CommonOKPopup/OK");
        Assert.Equal((0, 0), (game.SapphiresAtTheServer, AdsWatched));

        game.TapBuy(SapphiresForAnAd);
        game.WatchAd();

        Assert.Equal(["20"], game.AmountsIn("CommonRewardPopup"));
        Assert.Equal((20, 1), (Sapphires, AdsWatched));
        Assert.Single(Logged($"product_{SapphiresForAnAd}"));
        // The abandoned ad was displayed too, so there are two impressions for one reward.
        Assert.Equal(2, Logged("AdImpression").Count(details => details.Contains("\"adunit_identifier\":\"orvalis-rewarded\"")));
    }, new() { Platform = platform });

    [Theory]
    [InlineData(false, "NETWORK_NOT_CONNETED")]
    [InlineData(true, "AD_NOT_READY")]
    public void AnAdThatCannotBeShownSaysWhyOnce(bool online, string why) => Play.OnEmptyStage(game =>
    {
        PhoneServices.Ads = new ScriptedAds();
        game.EnterShop();
        // The connection is cut only after the shop is open, since entering it needs the server.
        game.Device.IsOnline = online;
        game.TapBuy(SapphiresForAnAd);
        // Just past the ten seconds after which a request for an ad gives up. Online, the scripted
        // service never becomes ready, so the wait has to run out first.
        game.Seconds(11);

        Assert.Equal(Localization.Get(why), game.TextOf("CommonOKPopup/Desc"));
        game.Tap("CommonOKPopup/OK");
        // Time for a second message to turn up, if the failure were reported twice.
        game.Seconds(1);
        Assert.False(game.IsShown("CommonOKPopup"));
        Assert.Equal(0, Sapphires);
    });

    [Fact]
    public void AnOfferWhoseAdNeverCameSaysSoAsItCloses() => Play.OnEmptyStage(game =>
    {
        PhoneServices.Ads = new ScriptedAds();
        game.EnterShop();
        // Raises the sapphire offer directly, without a purchase that falls short.
        ADRewardManager.Instance.ValidateCondition(WealthType.BLUE_DIA);
        game.Tap("ADRewardPopup/Watch");
        game.Seconds(11);

        Assert.Equal(Localization.Get("AD_NOT_READY"), game.TextOf("CommonOKPopup/Desc"));
        Assert.False(game.IsShown("ADRewardPopup"));
    });

    [Fact]
    public void TheNoAdsProductRewardsWithoutAnAdForItsAccountOnly() => Play.OnEmptyStage(game =>
    {
        game.EnterShop();
        Assert.True(game.IsShown($"Product{SapphiresForAnAd}/AdIcon") && game.IsShown("FreeHearts/AdIcon"));
        game.TapBuy(NoAds);
        game.Pay();
        game.Tap("CommonRewardPopup/OK");
        Assert.False(game.IsShown($"Product{NoAds}"));

        // A button that no longer plays an ad no longer wears its mark.
        Assert.Equal((false, false), (game.IsShown($"Product{SapphiresForAnAd}/AdIcon"), game.IsShown("FreeHearts/AdIcon")));
        Assert.Equal("Free", game.TextOf($"Product{SapphiresForAnAd}/Buy"));

        game.TapBuy(SapphiresForAnAd);
        game.Tap("CommonRewardPopup/OK");
        // 300 sapphires came with the no-ads product and 20 from the ad product. The reward still
        // counts as one watched ad, though no impression was logged.
        Assert.Equal((320, 1), (Sapphires, AdsWatched));
        Assert.Empty(Logged("AdImpression"));

        // The purchase belongs to the account, so signing in with another one must not inherit it
        // from the manager's memory.
        WJWWW.ClearDataAndLoadTitleScene();
        game.WaitForTitle();
        game.Tap("Title_Google");
        game.Tap("AccountChooser/Alder");
        game.WaitForScene("Synopsis");
        Assert.False(ProductManager.Instance.IsNoAd);
    });

    [Fact]
    public void OnceAdsAreBoughtOffNoWordOnAnyScreenAsksForOne() => Play.OnEmptyStage(game =>
    {
        game.StartRun();
        // Marks the product as bought in the middle of a run, as a server update would, without
        // passing through the store.
        ProductManager.Instance.Update(new($$"""{"productId":{{ProductManager.NO_AD_PRODUCT_ID}},"buyCount":1}"""));
        game.CountKills(10, monster => !monster.IsBoss());
        game.Tap("PauseButton");
        game.Tap("PausePopup/Lobby");
        // The reward buttons remain for a player without ads; only their wording has to change.
        game.Reach("EndgamePopup/AdReward");
        AssertNoAdWording(game, "EndgamePopup");
        game.Tap("EndgamePopup/Lobby");
        game.WaitForScene("Lobby");

        ADRewardManager.Instance.ValidateCondition(WealthType.BLUE_DIA);
        game.Reach("ADRewardPopup/Watch");
        AssertNoAdWording(game, "ADRewardPopup");
        game.Tap("ADRewardPopup/Close");

        PopupUI.ShowPopup(PopupType.TostMessagePopup, new TostMessagePopupData(TostMessagePopupData.LackWealthType.AD_CHANCE_LACK));
        AssertNoAdWording(game, "TostMessagePopup");
        game.Tap("TostMessagePopup/OK");

        game.Tap("Tabs/quest");
        game.Tap("AchievementsTab");
        AssertNoAdWording(game, "QuestPopup");
    });

    [Fact]
    public void TheAdButtonsOutsideTheShopPayUntilTheirDayIsUsedUp() => Play.InLobby(game =>
    {
        var hearts = VKDBManager.Wealth.GetWealth(WealthType.HEART);
        void Collect(string button)
        {
            game.Tap(button);
            game.WatchAd();
            game.Tap("CommonRewardPopup/OK");
        }

        Collect("Side/FreeHearts");
        game.Tap("Play");
        Collect("DungeonSelectPopup/FreeHearts");
        Collect("DungeonSelectPopup/FreeHearts");
        Collect("AdSweep");

        // Three heart ads, one from the lobby's side and two from the dungeon popup, add 15 hearts
        // together and use up the day's allowance for both places. The fourth ad gives the sweep
        // ticket.
        Assert.Equal((hearts + 15, 1), (VKDBManager.Wealth.GetWealth(WealthType.HEART), VKDBManager.Wealth.GetWealth(WealthType.SWEEP_TICKET)));
        Assert.False(game.IsShown("FreeHearts"));
    });

    [Fact]
    public void AShortageLeadsToAnOfferHoweverTheLastOneClosed() => Play.OnEmptyStage(game =>
    {
        game.EnterShop();
        // The order matters: the first four closings pay nothing, and only the last earns the 20
        // sapphires, because each round starts by checking for a balance of 0. In the last one the
        // popup's hold time runs out while the ad is under way, and the reward must still come.
        Action[] closings =
        [
            () => game.Press(Key.Escape),
            () => game.Tap("ADRewardPopup/Close"),
            () => game.Seconds(ADRewardManager.Instance.AD_POPUP_HOLD_TIME),
            () => { game.Tap("Watch"); game.SkipAd(); },
            () => { game.Tap("Watch"); game.Seconds(ADRewardManager.Instance.AD_POPUP_HOLD_TIME); game.WatchAd(); game.Tap("CommonRewardPopup/OK"); },
        ];

        foreach (var close in closings)
        {
            Assert.Equal(0, Sapphires);
            // Moves past the cool-down left by the previous offer, without which the next shortage
            // would bring none.
            game.Clock.Advance(TimeSpan.FromSeconds(ADRewardManager.Instance.AD_ACTIVE_TIME + 1));
            game.TapBuy(HeroDoor);
            game.Reach("ADRewardPopup/Watch");
            Assert.Equal(("+20", "Watch an ad"), (game.TextOf("ADRewardPopup/Amount"), game.TextOf("ADRewardPopup/Watch")));
            Assert.False(game.IsShown("TostMessagePopup"));
            close();
        }

        // No clock advance this time, so the shortage falls within the cool-down. Five offers were
        // shown, but CurrentCount holds only the one that paid.
        game.TapBuy(HeroDoor);
        game.Seconds(2);
        Assert.False(game.IsShown("ADRewardPopup"), "offered during the cool-down");
        Assert.Equal((20, 1), (Sapphires, ADRewardManager.Instance.CurrentCount));
    });

    [Fact]
    public void EveryRequestIsAnsweredOnceWhateverTheServiceDoes() => Play.OnEmptyStage(game =>
    {
        var service = new ScriptedAds();
        PhoneServices.Ads = service;
        game.SignIn();
        var listener = service.Listener!;
        // Starts a request, lets the given steps play out, then demands exactly one answer with
        // the expected code and no indicator left on screen.
        void Expect(int code, Action meanwhile)
        {
            List<int> codes = [];
            RewardedAdManager.Instance.ShowRewardAD((_, answer) => codes.Add(answer));
            meanwhile();
            game.Frames(3);
            Assert.Equal([code], codes);
            Assert.False(CommonIndicatorManager.IsShowIndicator);
        }

        // Game time stands still from here on, yet the ten-second limit below must still expire.
        Time.Scale = 0;
        Expect(RewardedAdManager.TimedOut, () => game.Seconds(10));
        // The service's own error code reaches the caller unchanged.
        Expect(204, () => listener.OnLoadFailed(204));
        Expect(RewardedAdManager.Rewarded, () =>
        {
            // Three seconds of loading and ten of showing exceed the limit together, so the limit
            // must stop counting once the ad has arrived. A second request meanwhile is answered
            // Busy at once, without taking away the first one's indicator.
            game.Seconds(3);
            service.Deliver();
            game.Seconds(10);
            var second = 0;
            RewardedAdManager.Instance.ShowRewardAD((_, code) => second = code);
            Assert.Equal((RewardedAdManager.Busy, true), (second, CommonIndicatorManager.IsShowIndicator));
            listener.OnRewardReceived();
            listener.OnHidden();
        });
        // The previous Show used up the ad, so another is made ready before the request, which
        // then goes straight to showing and fails there.
        service.Deliver();
        Expect(RewardedAdManager.NotRewarded, listener.OnDisplayFailed);
        game.Device.IsOnline = false;
        Expect(RewardedAdManager.Offline, () => game.Tap("CommonOKPopup/OK"));
        Assert.Equal(1, AdsWatched);
    });

    /// <summary>What a popup says, in every language, speaks of no ad.</summary>
    private static void AssertNoAdWording(GameDriver game, string popup)
    {
        // The language is shared by the whole game, so it is put back after the loop.
        var language = Localization.Language;
        foreach (var each in Localization.Languages)
        {
            Localization.Language = each;
            game.Seconds(0.5f);
            // Inactive labels are left out, since the player cannot see their text.
            var texts = game.Find(popup).GetAllInChildren<Label>().Where(label => label.SceneObject.IsActiveInScene).Select(label => label.Text);
            Assert.DoesNotMatch(AdWords(), string.Join('\n', texts));
        }

        Localization.Language = language;
        game.Frames(2);
    }

    /// <summary>
    /// The word boundaries catch "ad" and "Ads" but not "loaded" or "advance". The other languages'
    /// words match anywhere, so "anuncios" is caught as well.
    /// </summary>
    [GeneratedRegex(@"\b[Aa]ds?\b|광고|広告|广告|廣告|[Aa]nuncio")]
    private static partial Regex AdWords();

    /// <summary>
    /// An ad service that starts successfully but loads nothing by itself.
    /// </summary>
    private sealed class ScriptedAds : IRewardedAdService
    {
        private bool _isReady;

        public IRewardedAdListener? Listener { get; set; }

        public void Initialize(Action<bool> initialized) => initialized(true);

        public void SetUserId(string id) { }

        public void Load(string adUnitId) { }

        public bool IsReady(string adUnitId) => _isReady;

        /// <summary>
        /// Uses up the ad and reports nothing back; the test calls the listener for whatever
        /// happens next.
        /// </summary>
        public void Show(string adUnitId) => _isReady = false;

        /// <summary>
        /// Needs the listener that the game sets by sign-in. Readiness is set first, so a listener
        /// that asks IsReady inside OnLoaded gets true.
        /// </summary>
        public void Deliver()
        {
            _isReady = true;
            Listener!.OnLoaded();
        }
    }
}

/*
 * Buys a monthly pass with real money and follows it day by day: a sum at once, a share to claim
 * each day, and the offer again when the days run out. Each test reads the card as one tuple, so a
 * button, dot or text in the wrong state fails together with the rest. The later tests break the
 * reload after the purchase or the answer to a claim, and check that the card still tells what the
 * player owns.
 */
using Velkaro.QX;
using static Orvalis.Tests.Shop.Shopper;

namespace Orvalis.Tests.Shop;

public class MonthlyPassTests
{
    private const long MoonPass = 701060001;
    private const string Card = "MonthlyPopup/Product701060001";

    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IOS)]
    public void APassGivesOneShareADayUntilItsDaysRunOut(DevicePlatform platform) => Play.InLobby(game =>
    {
        (bool Buy, bool Claim, bool Dot, bool Claimed, string Days) Shown() => (
            game.IsShown($"{Card}/Buy"), game.Find($"{Card}/Claim").Require<Button>().Interactable, game.IsShown($"{Card}/Claim/RedDot"),
            game.IsShown($"{Card}/Claimed"), game.IsShown($"{Card}/Left") ? game.TextOf($"{Card}/Days") : "");
        // Moving the clock is not enough: the lobby looks for a new day at intervals, so the test
        // waits one interval and a second more.
        void NextDay()
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Seconds(LobbyScheduler.INTERVAL + 1);
        }

        game.Tap("Side/monthly");
        Assert.Equal((true, false, false, false, ""), Shown());

        game.TapBuy(MoonPass);
        // A declined payment must leave the card as it was, and must send no receipt, as the count
        // at the end shows.
        game.DeclineToPay();
        Assert.Equal((true, false, false, false, ""), Shown());

        game.TapBuy(MoonPass);
        game.Pay();
        Assert.Equal(["300"], game.AmountsIn("CommonRewardPopup"));
        game.Tap("CommonRewardPopup/OK");
        Assert.Equal((false, true, true, false, "30 days left"), Shown());
        Assert.True(game.IsShown($"{Card}/Checked"));

        game.Tap($"{Card}/Claim");
        Assert.Equal(["60"], game.AmountsIn("CommonRewardPopup"));
        game.Tap("CommonRewardPopup/OK");
        // Claiming hides the button's dot but takes no day off the pass; the number drops only
        // when the next day comes.
        Assert.Equal((false, false, false, true, "30 days left"), Shown());
        Assert.False(PeriodProductManager.Instance.IsNew);

        NextDay();
        Assert.Equal((false, true, true, false, "29 days left"), Shown());
        game.Tap($"{Card}/Claim");
        game.Tap("CommonRewardPopup/OK");
        Assert.Equal(300 + 60 + 60, Sapphires);

        // One day has passed already, so these 29 make it 30 and end the pass. The shares left
        // unclaimed do not keep it alive.
        for (var day = 2; day <= 30; day++)
        {
            NextDay();
        }

        Assert.Equal((true, false, false, false, ""), Shown());
        // One receipt for two attempts to buy: only the paid one reached the server.
        Assert.Equal(1, game.Network.Requests.Count(path => path == ReceiptPath));
    }, new() { Platform = platform });

    /// <summary>A card's rewards and its pass, as the player reads them.</summary>
    private static (string Rewards, bool Buy, bool Claim, string Days) CardOf(GameDriver game, string card) => (
        string.Join(" ", game.AmountsIn(card)), game.IsShown($"{card}/Buy"), game.Find($"{card}/Claim").Require<Button>().Interactable,
        game.IsShown($"{card}/Left") ? game.TextOf($"{card}/Days") : "");

    /// <summary>
    /// The None case runs the same path without a fault, so the expected card is the same whether
    /// or not the reload succeeds.
    /// </summary>
    [Theory]
    [InlineData(NetworkFault.None)]
    [InlineData(NetworkFault.Down)]
    [InlineData(NetworkFault.ServerError)]
    [InlineData(NetworkFault.Garbage)]
    [InlineData(NetworkFault.LostReply)]
    public void APassJustBoughtIsOwnedWhateverItsReloadMeetsAndTheOtherCardKeepsItsRewards(NetworkFault fault) => Play.InLobby(game =>
    {
        const string Sun = "MonthlyPopup/Product701060002";
        game.Tap("Side/monthly");
        // The other pass is compared whole, so a reload that fails must not empty its rewards
        // either: 500 at once and 5 a day.
        var unbought = ("500 5", true, false, "");
        Assert.Equal(unbought, CardOf(game, Sun));

        // Set once the screen is open, so that the single failure meets the reload after the
        // payment.
        game.Network.Fail(fault, "/periodProduct/list", times: 1);
        game.TapBuy(MoonPass);
        game.Pay();
        if (fault != NetworkFault.None)
        {
            // The reload's failure is told above the rewards, where the player sees it.
            game.WaitUntil(() => PopupUI.popupStack[^1].popupType == PopupType.CommonOKPopup);
            game.Tap("CommonOKPopup/OK");
        }

        game.Tap("CommonRewardPopup/OK");
        var owned = ("300 60", false, true, "30 days left");
        Assert.Equal(owned, CardOf(game, Card));
        Assert.Equal(unbought, CardOf(game, Sun));

        game.Tap("MonthlyPopup/Close");
        // An hour is still the same day, but long enough for the lobby to look again. The pass and
        // its unclaimed share must outlast that check and the reopening of the screen.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Seconds(LobbyScheduler.INTERVAL + 1);
        game.Tap("Side/monthly");
        Assert.Equal(owned, CardOf(game, Card));
        Assert.Equal(unbought, CardOf(game, Sun));
        Assert.True(PeriodProductManager.Instance.IsNew);
    });

    [Fact]
    public void ADayOfAPassWhoseClaimLostItsAnswerShowsAsClaimed() => Play.InLobby(game =>
    {
        game.Tap("Side/monthly");
        game.TapBuy(MoonPass);
        game.Pay();
        game.Tap("CommonRewardPopup/OK");
        // The server carries out the claim and only its answer is lost, so the device learns of
        // the share afterwards.
        game.Network.Fail(NetworkFault.LostReply, "/periodProduct/accept", times: 1);

        game.Tap($"{Card}/Claim");
        game.Tap("CommonOKPopup/OK");
        // The indicator is shown while requests are under way, so the balances are compared only
        // after it has gone.
        game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);

        // Both sides must hold 360, which shows that the share was neither lost nor given twice.
        Assert.Equal((300 + 60, 300 + 60), (Sapphires, game.SapphiresAtTheServer));
        Assert.Equal(("300 60", false, false, "30 days left"), CardOf(game, Card));
        Assert.True(game.IsShown($"{Card}/Claimed"));
        Assert.False(PeriodProductManager.Instance.IsNew);
    });
}

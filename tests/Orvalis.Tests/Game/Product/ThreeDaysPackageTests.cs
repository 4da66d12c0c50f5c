/*
 * Checks the three-day newbie package: when its offer is open, what buying it changes and how its
 * rewards are claimed day by day. Apart from the test without products, the tests enter the lobby
 * with chapter 1 cleared, and those about buying open the popup by its side button and read the
 * state from its named elements. Timef holds the server's time and is set directly where it has to
 * part from the device's clock; to reach the next day, the clock is advanced and the game
 * restarted.
 */
using Velkaro.QX;
using static Orvalis.Tests.Shop.Shopper;

namespace Orvalis.Tests.Shop;

public class ThreeDaysPackageTests
{
    private const string Popup = "ThreeDaysNewbiePackagePopup";

    /// <summary>The device's clock may run days apart from the server's, which alone says when the window closes.</summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(8, 0, true)]
    [InlineData(0, 8, false)]
    public void TheWindowIsOpenByTheServersClockWhateverTheDeviceSays(int deviceAheadDays, int serverAheadDays, bool open) =>
        Play.OnEmptyStage(game =>
        {
            game.EnterLobby(new() { ClearedChapters = [1] });
            // Read before the device's clock moves, so that the two offsets stay independent: (8,
            // 0) puts only the device ahead, (0, 8) only the server. Eight days are past the end
            // of the window, whose countdown starts with six days and some hours.
            var server = Timef.time;
            game.Clock.Advance(TimeSpan.FromDays(deviceAheadDays));
            Timef.timestamp = new DateTimeOffset(server.AddDays(serverAheadDays)).ToUnixTimeMilliseconds();

            Assert.Equal(open, DaysPackageManager.Instance.IsActive);
        });

    [Fact]
    public void APurchaseThatFailsIsToldAsTheFailureAndNotAsAShortage() => Play.OnEmptyStage(game =>
    {
        // The purse of 300 covers the price, so the failure can only come from the server, and a
        // message about too few sapphires would be wrong.
        game.EnterLobby(Purse(sapphires: 300) with { ClearedChapters = [1] });
        game.Tap("Side/ThreeDaysPackage");
        game.WaitUntil(() => game.IsShown(Popup));
        game.Network.Fail(NetworkFault.ServerError, "/product/purchase", times: 1);
        game.Tap($"{Popup}/Buy");
        game.Seconds(1);

        // The exact list shows that the package's popup stays open beneath the failure and that no
        // further popup is stacked on it.
        Assert.Equal([PopupType.ThreeDaysNewbiePackagePopup, PopupType.CommonOKPopup], PopupUI.popupStack.Select(popup => popup.popupType));
        Assert.Equal(Localization.Find("ERROR_CODE_500"), game.TextOf("CommonOKPopup/Desc"));
        Assert.Equal(300, Sapphires);
    });

    [Fact]
    public void APackageIsClaimedDayByDayAsTheServerReachesEachDay() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(Purse(sapphires: 300) with { ClearedChapters = [1] });
        game.Tap("Side/ThreeDaysPackage");
        game.WaitUntil(() => game.IsShown(Popup));
        // The box is kept so that its Alpha can be read again after the fade; it must be below 1
        // now and exactly 1 later.
        var lastReward = game.FindAll($"{Popup}/Day3/RewardCell")[^1].Box;
        Assert.True(lastReward.Alpha < 1, "the rewards fade in");
        Assert.Equal(3, game.FindAll($"{Popup}/Tabs/Tab").Count);
        Assert.Equal(("Not bought yet", "DAY 1"), (game.TextOf($"{Popup}/Status"), game.TextOf($"{Popup}/Day1/Day")));
        Assert.StartsWith("6d ", game.TextOf($"{Popup}/Countdown"));

        // A day of a package that is not held, or not yet reached, sends nothing.
        game.Tap($"{Popup}/Day1");
        game.Tap($"{Popup}/Buy");
        game.WaitUntil(() => game.IsShown("ActiveToastPopup"));
        game.Seconds(2);
        // The whole purse of 300 is spent on the package, and its rewards wait to be claimed
        // instead of arriving with the purchase.
        Assert.Equal(("Active", 0L), (game.TextOf($"{Popup}/Status"), Sapphires));
        Assert.True(game.IsShown($"{Popup}/Day1/RedDot") && game.IsShown($"{Popup}/Tabs/Tab/RedDot"));
        Assert.Equal((1f, true, false), (lastReward.Alpha, game.IsShown($"{Popup}/Day1/Claimable"), game.IsShown($"{Popup}/Day1/Taken")));
        Assert.False(game.IsShown($"{Popup}/Day2/Claimable") || game.IsShown($"{Popup}/Day2/Taken"));
        Assert.False(game.IsShown($"{Popup}/Buy"));
        // Buying replaces the offer's countdown of six days with a longer one for the package now
        // held.
        Assert.StartsWith("9d ", game.TextOf($"{Popup}/Countdown"));

        // Day 2 is not reached yet, so its tap must send nothing. The single accept request
        // asserted below then belongs to day 1.
        game.Tap($"{Popup}/Day2");
        game.Tap($"{Popup}/Day1");
        Assert.Equal(["10", "300"], game.AmountsIn("CommonRewardPopup"));
        game.Tap("CommonRewardPopup/OK");
        game.Seconds(1);
        Assert.Equal((true, false), (game.IsShown($"{Popup}/Day1/Disabled"), game.IsShown($"{Popup}/Day1/RedDot")));
        Assert.Equal((false, true), (game.IsShown($"{Popup}/Day1/Claimable"), game.IsShown($"{Popup}/Day1/Taken")));
        Assert.Single(game.Network.Requests, "/daysPackage/accept");

        // The server's day moves on with this clock. After one day, day 2 can be claimed while day
        // 3 still shows no red dot.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart(next =>
        {
            next.EnterLobby(new() { ClearedChapters = [1] });
            next.Tap("Side/ThreeDaysPackage");
            next.WaitUntil(() => next.IsShown(Popup));
            next.Seconds(1);
            Assert.Equal((true, true, false), (next.IsShown($"{Popup}/Day1/Disabled"), next.IsShown($"{Popup}/Day2/RedDot"), next.IsShown($"{Popup}/Day3/RedDot")));
            next.Tap($"{Popup}/Day2");
            Assert.Equal(["5", "300"], next.AmountsIn("CommonRewardPopup"));
        });
    });

    [Fact]
    public void ADayWhoseClaimLostItsAnswerShowsAsTaken() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(Purse(sapphires: 300) with { ClearedChapters = [1] });
        game.Tap("Side/ThreeDaysPackage");
        game.WaitUntil(() => game.IsShown(Popup));
        game.Tap($"{Popup}/Buy");
        game.WaitUntil(() => game.IsShown("ActiveToastPopup"));
        game.Seconds(2);
        // The server books the claim but the game sees a failure, so the popup has to learn from
        // the server that the day is taken.
        game.Network.Fail(NetworkFault.LostReply, "/daysPackage/accept", times: 1);

        game.Tap($"{Popup}/Day1");
        game.Tap("CommonOKPopup/OK");
        game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
        game.Seconds(1);

        // The two balances are compared with each other, because the reward of the unanswered
        // claim must have reached the game as well.
        Assert.Equal(game.SapphiresAtTheServer, Sapphires);
        Assert.Equal((false, true), (game.IsShown($"{Popup}/Day1/Claimable"), game.IsShown($"{Popup}/Day1/Taken")));
        // With day 1 taken and day 2 not reached there is nothing left to claim, so the manager
        // must stop signalling.
        Assert.False(DaysPackageManager.Instance.IsNew);
    });

    [Fact]
    public void WithoutProductsTheOfferNeverOpensAndLeavesOtherPopupsFree() => Play.InLobby(game =>
    {
        ProductManager.Instance.Clear();
        // Asked for directly, without the side button. A popup that gives up must also leave the
        // stack, or it would stand in the way of the next one, which the setting button tries.
        PopupUI.ShowPopup(PopupType.ThreeDaysNewbiePackagePopup);
        game.Seconds(1);
        Assert.False(game.IsShown(Popup));
        Assert.Empty(PopupUI.popupStack);

        game.Tap("Side/setting");
        game.WaitUntil(() => game.IsShown("SettingPopup"));
    });
}

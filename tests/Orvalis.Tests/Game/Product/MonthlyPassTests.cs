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
        void NextDay()
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Seconds(LobbyScheduler.INTERVAL + 1);
        }

        game.Tap("Side/monthly");
        Assert.Equal((true, false, false, false, ""), Shown());

        game.TapBuy(MoonPass);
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
        Assert.Equal((false, false, false, true, "30 days left"), Shown());
        Assert.False(PeriodProductManager.Instance.IsNew);

        NextDay();
        Assert.Equal((false, true, true, false, "29 days left"), Shown());
        game.Tap($"{Card}/Claim");
        game.Tap("CommonRewardPopup/OK");
        Assert.Equal(300 + 60 + 60, Sapphires);

        for (var day = 2; day <= 30; day++)
        {
            NextDay();
        }

        Assert.Equal((true, false, false, false, ""), Shown());
        Assert.Equal(1, game.Network.Requests.Count(path => path == ReceiptPath));
    }, new() { Platform = platform });
}

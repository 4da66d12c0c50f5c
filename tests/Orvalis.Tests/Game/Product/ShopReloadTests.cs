using Velkaro.QX;
using static Orvalis.Tests.Shop.Shopper;

namespace Orvalis.Tests.Shop;

/// <summary>A shop list that is loaded again keeps what it holds until the server's answer replaces it.</summary>
public class ShopReloadTests
{
    private const long MarigoldDays = 701070001;
    private const int MarigoldDaysGroup = 7301, FirstAdOffer = 440011;

    /// <summary>What each reload holds, as the screens that read it see it.</summary>
    private static string Held() =>
        $"days={DaysPackageManager.Instance.Get(MarigoldDaysGroup) is { IsPurchased: true }} bought={ProductManager.Instance.Get(MarigoldDays)?.buyCount} "
        + $"offers={ADRewardManager.Instance.CurrentCount}";

    public static TheoryData<string, NetworkFault> Reloads() => new()
    {
        { "/daysPackage/list", NetworkFault.Down },
        { "/daysPackage/list", NetworkFault.Garbage },
        { "/product/list", NetworkFault.ServerError },
        { "/product/list", NetworkFault.LostReply },
        { "/advReward/info", NetworkFault.Down },
        { "/advReward/info", NetworkFault.ServerError },
    };

    [Theory]
    [MemberData(nameof(Reloads))]
    public void AFailedReloadKeepsWhatWasThere(string path, NetworkFault fault) => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(Purse(sapphires: 300) with { ClearedChapters = [1] });
        Assert.True(game.Request(done => ProductManager.Instance.Get(MarigoldDays)!.PurchaseProduct(1, null, done)).Ok);
        Assert.True(game.Outcome(done => ADRewardManager.Instance.AcceptReward(FirstAdOffer, done)));
        game.Tap("CommonRewardPopup/OK");
        var held = Held();
        Assert.Equal("days=True bought=1 offers=1", held);

        // The offers' count is loaded again by the lobby's daily check; the rest by the load that follows a sign-in.
        game.Network.Fail(fault, path, times: 1);
        Assert.False(path == "/advReward/info" ? game.Request(ADRewardManager.Instance.LoadDatas).Ok : game.Outcome(WJUtil.LoadServerDatas));
        Assert.Equal(held, Held());
    });
}

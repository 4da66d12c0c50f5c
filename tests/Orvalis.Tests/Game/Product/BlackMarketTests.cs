/*
 * Plays the black market through its popup and checks when its offers change: when the clock
 * passes 08:00, after a watched ad, and by the weights of the pool they are drawn from. Two tests
 * drive the lobby with a rich account, while the third feeds its own rows to the pool and reads
 * the picks straight from RandomProductManager. MarketSteps adds the shared steps to GameDriver:
 * OpenMarket and ReopenMarket both end in Offers, which reads the active cells into a Picks that
 * compares by content.
 */
using AccountGift = Orvalis.Backend.AccountGift;
using Velkaro.QX;
using static Orvalis.Tests.Shop.Shopper;

namespace Orvalis.Tests.Shop;

public class BlackMarketTests
{
    private static readonly AccountGift Rich = new()
    {
        Nickname = "Tester",
        Currencies = { [(int)WealthType.RED_DIA] = 5000, [(int)WealthType.SOUL] = 5000 },
    };

    [Fact]
    public void TheOffersStayWithinAThirdOfTheDayAndAreDrawnAgainAfterIt() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(Rich);
        var first = game.OpenMarket();
        Assert.Equal((3, 3), (first.Heroes.Length, first.Relics.Length));
        // Three heroes and three relics joined must still give six different ids, so no product is
        // offered twice, within a section or across the two.
        Assert.Equal(6, first.Heroes.Concat(first.Relics).Distinct().Count());

        // A bought offer is sold out until the next draw, which no longer offers it.
        var bought = first.Heroes[0];
        var pieces = VKDBManager.Wealth.GetWealth(WealthType.RED_DIA);
        game.Tap($"BlackMarketPopup/Offer{bought}/Buy");
        game.Tap("CommonRewardPopup/OK");
        Assert.True(game.IsShown($"BlackMarketPopup/Offer{bought}/SoldOut"));
        Assert.False(game.CanTap($"BlackMarketPopup/Offer{bought}/Buy"));
        Assert.True(VKDBManager.Wealth.GetWealth(WealthType.RED_DIA) < pieces);
        Assert.Single(Logged($"randomProduct_{bought}"));

        // The game starts at 07:59:00, so 50 seconds on it is still short of 08:00 and the offers
        // must stand. The 15 seconds after that carry the clock past 08:00, where a new draw is
        // due.
        game.Clock.Advance(TimeSpan.FromSeconds(50));
        Assert.Equal(first, game.ReopenMarket());

        game.Clock.Advance(TimeSpan.FromSeconds(15));
        var second = game.ReopenMarket();
        Assert.NotEqual(first, second);
        Assert.DoesNotContain(bought, second.Heroes);
        Assert.False(game.IsShown("BlackMarketPopup/SoldOut"));
    }, new() { StartTime = new(2027, 3, 10, 7, 59, 0, TimeSpan.Zero) });

    [Fact]
    public void ThreeAdsADayDrawAgainAndAnAdClosedEarlyChangesNothing() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(Rich);
        var offers = game.OpenMarket();
        Assert.Equal("(0/3)", game.TextOf("BlackMarketPopup/AdCount"));

        game.Tap("BlackMarketPopup/AD");
        game.SkipAd();
        game.Tap("CommonOKPopup/OK");
        Assert.Equal((offers, "(0/3)"), (game.Offers(), game.TextOf("BlackMarketPopup/AdCount")));

        // The offers are read anew after each ad, so every draw is compared with the one just
        // before it and not with the first.
        for (var ad = 1; ad <= 3; ad++)
        {
            game.Tap("BlackMarketPopup/AD");
            game.WatchAd();
            Assert.Equal($"({ad}/3)", game.TextOf("BlackMarketPopup/AdCount"));
            Assert.NotEqual(offers, game.Offers());
            offers = game.Offers();
        }

        // The fourth tap must be refused before an ad opens, and the offers of the third draw
        // stay.
        game.Tap("BlackMarketPopup/AD");
        game.WaitUntil(() => game.IsShown("TostMessagePopup"));
        Assert.Contains(Localization.Get("AD_CHANCE_LACK"), game.Texts);
        Assert.False(game.IsShown("HouseAd"));
        Assert.Equal(offers, game.Offers());
        game.Tap("TostMessagePopup/OK");

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.ReopenMarket();
        Assert.Equal("(0/3)", game.TextOf("BlackMarketPopup/AdCount"));
    });

    [Fact]
    public void TheDrawKeepsToTheRulesOfItsPool() => Play.InLobby(game =>
    {
        var market = RandomProductManager.Instance;
        var nick = VKDBManager.Player.playerData.NickName;
        // Replaces the pool with rows of type 2, whose picks land in relicDatas. The product id is
        // built from the row id, so row 5 sells 701040205.
        void Pool(params (int Id, int Weight)[] rows) => new RandomProductTable().InsertData(
            [.. rows.Select(row => new JSONObject($$"""{"id":{{row.Id}},"type":2,"product":{{701040200 + row.Id % 100}},"rateValue":{{row.Weight}}}"""))]);
        // Draws once and gives the picks in the order the market holds them, which the caller must
        // sort where chance decides it.
        int[] Drawn()
        {
            market.RefreshProductList();
            return [.. market.relicDatas.Select(row => row.id % 100)];
        }

        // Three or fewer are shown as they stand; rows without weight are never drawn, and too few with weight end the draw.
        Pool((1, 5), (2, 0), (3, 7));
        Assert.Equal([1, 2, 3], Drawn());
        // Five rows are more than three, so this pool is really drawn from. Only 2 and 5 carry
        // weight, so the draw ends with two picks, in either order.
        Pool((1, 0), (2, 4), (3, 0), (4, 0), (5, 9));
        for (var draw = 0; draw < 20; draw++)
        {
            Assert.Equal([2, 5], Drawn().Order());
        }

        // Four weighted rows compete for three places, so the picks vary. Repeating the draw gives
        // a duplicate or the weightless row 4 many chances to show up.
        Pool((1, 1), (2, 1), (3, 1), (4, 0), (5, 1));
        for (var draw = 0; draw < 20; draw++)
        {
            var picks = Drawn();
            Assert.Equal(3, picks.Distinct().Count());
            Assert.DoesNotContain(4, picks);
        }

        // A saved list with a row that is gone, or with a word in it, is drawn anew; the popup hides the cells it cannot fill.
        Pool((1, 1), (2, 1));
        // The word between the slashes must be passed over without an error, leaving 1 and 2.
        Prefs.SetString($"{nick}_PlayerBlackMarket_POOL_2", "1/x/2");
        Assert.Equal([1, 2], new BlackMarketSavedPoolData(nick).getSavedPoolData(2));
        market.RequestRandomProduct(() => PopupUI.ShowPopup(PopupType.BlackMarketPopup));
        game.WaitUntil(() => game.IsShown("BlackMarketPopup"));
        // The ids are joined from the back, so "2/1" means that the market holds row 1 first and
        // row 2 after it.
        Assert.Equal("2/1", string.Join('/', market.relicDatas.Select(row => row.id).Reverse()));
        Assert.Equal(2, game.Offers().Relics.Length);
    });
}

internal static class MarketSteps
{
    public sealed record Picks(long[] Heroes, long[] Relics)
    {
        /// <summary>
        /// A record compares its array members by reference, so two readings of the same offers
        /// would differ without this. The order of the ids counts as well.
        /// </summary>
        public bool Equals(Picks? other) => other is not null && Heroes.SequenceEqual(other.Heroes) && Relics.SequenceEqual(other.Relics);

        /// <summary>
        /// Equal picks have equally many heroes, so this agrees with Equals; picks that differ may
        /// share a hash.
        /// </summary>
        public override int GetHashCode() => Heroes.Length;
    }

    extension(GameDriver game)
    {
        public Picks OpenMarket()
        {
            game.Tap("Side/blackmarket");
            game.WaitUntil(() => game.IsShown("BlackMarketPopup"));
            game.Seconds(0.5f);
            return game.Offers();
        }

        public Picks ReopenMarket()
        {
            game.Tap("BlackMarketPopup/Close");
            game.WaitUntil(() => !game.IsShown("BlackMarketPopup"));
            return game.OpenMarket();
        }

        public Picks Offers() => new(Ids(game, "Heroes"), Ids(game, "Relics"));
    }

    /// <summary>
    /// Inactive cells are left out, so a section with two products and three cells gives two ids.
    /// </summary>
    private static long[] Ids(GameDriver game, string section) =>
        [.. game.Find($"BlackMarketPopup/{section}").GetAllInChildren<BlackMarketCell>().Where(cell => cell.IsActive).Select(cell => (long)cell.m_Datas!.ProductID)];
}

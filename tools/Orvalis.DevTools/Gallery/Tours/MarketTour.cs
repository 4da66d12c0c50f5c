/*
 * Buys the first hero on the black market to show it sold out, then opens the details of that hero
 * and of the first relic.
 */
namespace Orvalis.DevTools;

/// <summary>The black market, a sold-out offer, and what an offer holds.</summary>
internal static class MarketTour
{
    [Tour("market")]
    private static void Market(GameDriver game)
    {
        game.EnterLobby(new() { Currencies = { [(int)WealthType.RED_DIA] = 400 } });
        game.Tap("Side/blackmarket");
        Look(game, "Market");

        // The cell is kept because its object's name is used again below, so the details shown are
        // those of the offer just bought.
        var hero = game.Find("BlackMarketPopup/Heroes").GetAllInChildren<BlackMarketCell>().First();
        game.Tap(hero.BuyBtn.SceneObject);
        game.Tap("CommonRewardPopup/OK");
        Look(game, "MarketSoldOut");

        game.Tap($"BlackMarketPopup/{hero.SceneObject.Name}/More");
        Look(game, "MarketHero");
        game.Tap("BlackMarketMoreSkillPopup/OK");
        var relic = game.Find("BlackMarketPopup/Relics").GetAllInChildren<BlackMarketCell>().First();
        game.Tap($"BlackMarketPopup/{relic.SceneObject.Name}/More");
        Look(game, "MarketRelic");
    }

    private static void Look(GameDriver game, string name)
    {
        game.Seconds(0.9f);
        game.Shot(name);
    }
}

/*
 * Covers what a player can buy during a battle with sapphires or an ad: a revive, new level-up
 * offers and an extra reward at the end. Each test starts a run with a known purse, brings about
 * the fall or the level that opens the popup, and then compares the sapphires left, the open
 * popups and the time scale. A scale of 0 means that the battle is still paused.
 */
using static Orvalis.Tests.Shop.Shopper;

namespace Orvalis.Tests.Shop;

public class BattleDealTests
{
    [Theory]
    [InlineData("AdRevive", 30)]
    [InlineData("WealthRevive", 0)]
    public void AReviveTakesAWholeAdOrItsPrice(string button, int sapphiresLeft) => Play.OnEmptyStage(game =>
    {
        // The revive costs exactly 30, so paying leaves 0 while a watched ad leaves all 30.
        game.StartRun(gift: Purse(30));
        game.Fall();
        // A skipped ad must not revive: after the message the battle is still paused and the
        // choice is still open.
        game.Tap("AdRevive");
        game.SkipAd();
        game.Tap("CommonOKPopup/OK");
        Assert.Equal(0, Time.Scale);

        game.Tap(button);
        if (button == "AdRevive")
        {
            game.WatchAd();
        }

        game.WaitUntil(() => !game.IsShown("RevivePopup") && Time.Scale > 0);
        Assert.Equal(sapphiresLeft, game.SapphiresAtTheServer);
    });

    [Fact]
    public void OffersAreDrawnAgainForSapphiresOrAnAdAndAShortageIsToldOnce() => Play.OnEmptyStage(game =>
    {
        // Joins the ids of the offers into one text, so two draws can be compared at once.
        string Offers() => string.Join(' ', UIManager.Instance.levelupPopup.slotobjs.Select(slot => slot.poolData?.id));
        // Enough for one paid draw at 10; the second one falls short.
        game.StartRun(gift: Purse(10));
        game.GainLevel();
        game.Tap("FreeReroll");
        var first = Offers();

        game.Tap("LevelupPopup/WealthReroll");
        game.Seconds(1);
        var second = Offers();
        Assert.NotEqual(first, second);

        game.Tap("LevelupPopup/WealthReroll");
        game.Tap("TostMessagePopup/OK");
        game.Seconds(1);
        // The shortage changes no offers, takes nothing and leaves no popup behind.
        Assert.Equal((second, 0, 0), (Offers(), Sapphires, PopupUI.popupStack.Count));

        game.Tap("AdReroll");
        game.WatchAd();
        Assert.NotEqual(second, Offers());
        Assert.Equal(0, Time.Scale);
    });

    /// <summary>A shortage is the one refusal that the battle tells in its own words.</summary>
    [Theory]
    [InlineData("LevelupPopup/WealthReroll", NetworkFault.Down, "NETWORK_NOT_CONNETED", 690)]
    [InlineData("LevelupPopup/WealthReroll", NetworkFault.Garbage, "EMPTY_RESPONSE", 690)]
    [InlineData("WealthRevive", NetworkFault.ServerError, "ERROR_CODE_500", 670)]
    public void AFailedPaymentIsToldAsWhatItIs(string button, NetworkFault fault, string term, int left) => Play.OnEmptyStage(game =>
    {
        // One payment from 700 leaves 690 for new offers or 670 for a revive, so the expected
        // amount shows that the failed try cost nothing.
        game.StartRun(gift: Purse(700));
        if (button == "WealthRevive")
        {
            game.Fall();
        }
        else
        {
            game.GainLevel();
        }

        // Only the first payment fails; the second tap on the same button has to succeed.
        game.Network.Fail(fault, "/wealth/inGameAdv", times: 1);
        game.Tap(button);
        game.Seconds(1);

        Assert.Equal([PopupType.CommonOKPopup], PopupUI.popupStack.Select(popup => popup.popupType));
        Assert.Equal(Localization.Find(term), game.TextOf("CommonOKPopup/Desc"));
        game.Tap("CommonOKPopup/OK");
        game.Tap(button);
        game.Seconds(1);
        Assert.Equal((left, 0), (game.SapphiresAtTheServer, PopupUI.popupStack.Count));
    });

    [Fact]
    public void TheResultPaysForOneAd() => Play.OnEmptyStage(game =>
    {
        game.StartRun();
        game.CountKills(300, _ => true);
        game.Fall();
        game.Tap("RevivePopup/GiveUp");

        game.Tap("EndgamePopup/AdReward");
        game.WatchAd();

        Assert.NotEmpty(game.AmountsIn("CommonRewardPopup"));
        // The button is disabled after one ad, so the result cannot pay for a second.
        Assert.False(game.Find("EndgamePopup/AdReward").Require<Button>().Interactable);
    });
}

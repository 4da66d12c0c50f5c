/*
 * Drives the shop screen by its buttons and checks the cards, limits, box openings and rate tables
 * against the balances and the server requests behind them. Tests that buy enter through EnterShop
 * with a chosen number of sapphires, so that the price of what they press decides the outcome.
 * Others change ProductManager or show a popup directly, to reach states that the shop's own
 * products do not give.
 */
using Velkaro.Data;
using Velkaro.QX;
using static Orvalis.Tests.Shop.Shopper;

namespace Orvalis.Tests.Shop;

public class ShopScreenTests
{
    [Fact]
    public void CurrencyBuysAtOnceUntilItRunsOut() => Play.OnEmptyStage(game =>
    {
        game.EnterShop(sapphires: 250);
        var rubies = VKDBManager.Wealth.GetWealth(WealthType.RED_DIA);

        // Each sack costs 100 sapphires and gives 600 rubies, so 250 pays for two and leaves 50.
        // The third press must be stopped in the game: only two purchase requests go out, and the
        // daily limit of five is not what stops it.
        for (var press = 0; press < 3; press++)
        {
            game.TapBuy(RubySack);
        }

        game.Seconds(1);
        Assert.Equal((50, rubies + 1200), (Sapphires, VKDBManager.Wealth.GetWealth(WealthType.RED_DIA)));
        Assert.Equal("Daily (2/5)", game.TextOf($"Product{RubySack}/Limit"));
        Assert.Equal(2, game.Network.Requests.Count(path => path == "/product/purchase"));
        Assert.Equal(2, Logged($"product_{RubySack}").Length);
    });

    [Fact]
    public void ADailyGiftComesBackAtMidnightWhileTheShopIsOpen() => Play.OnEmptyStage(game =>
    {
        game.EnterShop();
        game.TapBuy(FreeRubies);
        game.WaitUntil(() => game.IsShown($"Product{FreeRubies}/SoldOut"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        // One turn of the lobby's scheduler has to notice the new day, as the shop is never closed
        // or reopened here.
        game.Seconds(LobbyScheduler.INTERVAL + 1);

        Assert.False(game.IsShown($"Product{FreeRubies}/SoldOut"));
        Assert.Equal("Daily (0/1)", game.TextOf($"Product{FreeRubies}/Limit"));
    });

    [Fact]
    public void TheCardsSpeakALanguageChosenWhileTheShopIsOpen() => Play.OnEmptyStage(game =>
    {
        game.EnterShop();
        Localization.Language = LanguageNames.Spanish;
        // The cards already exist when the language changes, so they must rewrite their texts
        // within a frame. The expected texts are looked up after the change and are therefore
        // Spanish too.
        game.Frames(1);

        Assert.Equal(
            (Localization.Get("PurchaseCount_Day") + " (0/5)", Localization.Get("SummonCount_Ntimes", 1)),
            (game.TextOf($"Product{RubySack}/Limit"), game.TextOf($"Product{HeroDoor}/Label")));
    });

    [Fact]
    public void WhatTheServerNeverReportedIsNotOffered() => Play.InLobby(game =>
    {
        // Forgets all the products, then reports a single one before the shop opens. One buy
        // button may remain, and shelves or boxes without a reported product must not appear.
        ProductManager.Instance.Clear();
        ProductManager.Instance.Update(new JSONObject($$"""{"productId":{{HeroDoor}}}"""));

        game.Tap("Tabs/shop");
        game.Seconds(1);

        Assert.Single(game.FindAll("ShopPopup/Buy"));
        Assert.False(game.IsShown("Shelf20") || game.IsShown($"Box{RelicFrog}"));
    });

    [Fact]
    public void TenDrawsOpenAtATouchAndAreDealtBeforeThePlayerMayLeave() => Play.OnEmptyStage(game =>
    {
        // Exactly the price of ten draws, so the balance ends at 0.
        game.EnterShop(sapphires: 360);
        game.TapBuy(TenFrogs);
        game.Reach("GachaEffectPopup/Open");
        Assert.Equal((true, false), (game.IsShown("GachaEffectPopup/GachaFrog"), game.IsShown("GachaEffectPopup/GachaDoor")));

        // Neither the back key nor a second press skips or repeats anything.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.WaitUntil(() => game.IsShown("GachaResultPopup"));
        // Catches the results halfway through dealing: three cells are active and OK is still
        // hidden, even though the back key was just pressed.
        game.Seconds(0.35f);
        game.Press(Key.Escape);
        Assert.Equal(3, game.AmountsIn("GachaResultPopup").Length);
        Assert.False(game.IsShown("GachaResultPopup/OK"));

        game.WaitUntil(() => game.CanTap("GachaResultPopup/OK"));
        var dealt = Assert.Single(game.FindAll("GachaResultPopup")).GetAllInChildren<GachaResultCell>().Select(cell => cell.consume!).ToList();
        // Equal relics are merged into one cell, so ten draws may give fewer than ten cells. The
        // amounts must add up to 20 to 60, with no id on two cells.
        Assert.InRange(dealt.Sum(line => line.value), 20, 60);
        Assert.Equal(dealt.Count, dealt.DistinctBy(line => line.consumeId).Count());
        Assert.Equal(0, Sapphires);
        // Achievements count every draw, not the single purchase, and the sapphires spent.
        Assert.Equal(10, AchievementManager.Instance.getSaveData(ClearType.Gacha));
        Assert.Equal(360, AchievementManager.Instance.GetClearTypeValue(ClearType.UseWealth, (int)WealthType.BLUE_DIA));

        game.Tap("GachaResultPopup/OK");
        game.TapBuy(FrogForAnAd);
        game.WatchAd();
        game.OpenBox();
        Assert.Equal("Daily (1/2)", game.TextOf($"Product{FrogForAnAd}/Limit"));
    });

    [Fact]
    public void ABoxWhoseAnswerCannotBeReadSaysSoAndSellsOnTheNextPress() => Play.OnEmptyStage(game =>
    {
        game.EnterShop(sapphires: 360);
        // Only the first reply is unreadable. The game must keep its 360 sapphires and free the
        // button, so that the second press buys.
        game.Network.Fail(NetworkFault.Garbage, "/product/purchase", times: 1);
        game.TapBuy(TenFrogs);

        Assert.Equal(Localization.Find("EMPTY_RESPONSE"), game.TextOf("CommonOKPopup/Desc"));
        game.Tap("CommonOKPopup/OK");
        Assert.Equal(360, Sapphires);

        game.TapBuy(TenFrogs);
        game.Reach("GachaEffectPopup/Open");
        Assert.Equal(0, Sapphires);
    });

    [Fact]
    public void AProductWithoutAnOpeningGoesStraightToItsResults() => Play.InLobby(game =>
    {
        // This product has no opening to play, so the effect popup has to give way to the results.
        // A single OK must then empty the stack, with no effect popup left underneath.
        PopupUI.ShowPopup(PopupType.GachaEffectPopup, new GachaResultPopupData(ProductTable.GetData(RubySack), []));

        game.Tap("GachaResultPopup/OK");

        game.WaitUntil(() => PopupUI.popupStack.Count == 0);
    });

    [Fact]
    public void TheRatesShowOnlyTheSectionsThatABoxHas() => Play.OnEmptyStage(game =>
    {
        string Shown(string section) => string.Join(' ', game.FindAll($"{section}/Rate").Select(rate => rate.Require<Label>().Text));
        // Gives one text for each section in the enum's order, and an empty one for a section
        // without rates.
        string[] Sections() => [.. Enum.GetNames<RateBoxList.RateBoxType>().Select(section => Shown($"RandomBoxRatePopup/{section}"))];
        game.EnterShop();

        game.Tap($"Box{HeroDoor}/Rates");
        Assert.Equal(["15%", "85%", "", ""], Sections());

        game.Tap("RandomBoxRatePopup/Close");
        game.Tap($"Box{RelicFrog}/Rates");
        Assert.Equal(["", "", "38% 30% 19% 10% 3%", ""], Sections());

        game.Tap("RandomBoxRatePopup/Close");
        game.Seconds(1);
        // The weights add up to 10000, so 1250 reads as 12.5%, 5 as 0.05%, 745 as 7.45% and 8000
        // as 80%. The two wealth entries are shown in the opposite order to the JSON, and the
        // character and relic entries share the last section.
        var mixed = new RandomBoxRate(new("""{"id":1,"wealth_51":5,"wealth_1":1250,"character_Rarity":745,"relic_3":8000}"""));
        PopupUI.ShowPopup(PopupType.RandomBoxRatePopup, new RandomBoxRatePopupData(mixed));
        Assert.Equal(["12.5% 0.05%", "", "", "7.45% 80%"], Sections());
    });
}

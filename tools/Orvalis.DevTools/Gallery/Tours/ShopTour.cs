using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.DevTools;

/// <summary>The shop, its boxes, and the two ways to pay that lead through the sandbox.</summary>
internal static class ShopTour
{
    [Tour("shop")]
    private static void Shop(GameDriver game)
    {
        game.EnterLobby(new() { Currencies = { [(int)WealthType.BLUE_DIA] = 180 } });
        game.Tap("Tabs/shop");
        Look(game, "Shop");
        game.TapBuy(701020001);
        game.Reach("Product701030001/Buy");
        Look(game, "ShopGifts");
        game.TapBuy(701022001);
        game.Reach("Product701023001/Buy");
        Look(game, "ShopGoods");

        game.TapBuy(701030001);
        Look(game, "PurchaseCheck");
        game.Tap("PurchaseCheckPopup/OK");
        Look(game, "PurchaseSheet");
        game.Network.Fail(NetworkFault.Down, times: 1);
        game.Pay();
        Look(game, "PurchaseResend");
        game.Tap("CommonCheckPopup/Cancel");

        for (var poster = 1; poster <= 3; poster++)
        {
            game.TapBuy(701020002);
            game.Seconds(poster * 1.6f);
            Look(game, $"HouseAd{poster}");
            game.WatchAd();
            game.Tap("CommonRewardPopup/OK");
        }

        game.TapBuy(701001002);
        game.Seconds(1);
        Look(game, "AdOffer");

        // Once ads are bought off, the buttons that played one carry no mark of it.
        while (PopupUI.popupStack[^1].popupType != PopupType.ShopPopup)
        {
            PopupUI.HidePopup();
            game.Seconds(0.5f);
        }

        game.TapBuy(701996001);
        game.Pay();
        game.Tap("CommonRewardPopup/OK");
        game.Reach("Product701020002/Buy");
        Look(game, "ShopNoAds");
    }

    [Tour("boxes")]
    private static void Boxes(GameDriver game)
    {
        game.EnterLobby(new() { Currencies = { [(int)WealthType.BLUE_DIA] = 1000 } });
        game.Tap("Tabs/shop");
        foreach (var (name, box, bought) in new[] { ("Door", 701001001, 701001001), ("Frog", 701001011, 701001012) })
        {
            game.Tap($"Box{box}/Rates");
            Look(game, $"Box{name}Rates");
            game.Tap("RandomBoxRatePopup/Close");
            game.TapBuy(bought);
            Look(game, $"Box{name}");
            game.Tap("GachaEffectPopup/Open");
            Look(game, $"Box{name}Opening");
            game.Seconds(2);
            Look(game, $"Box{name}Results");
            game.Tap("GachaResultPopup/OK");
        }

        // The most that ten draws can bring: ten different relics.
        const int ItemLine = 2, FirstPieces = 1040006;
        List<ConsumeData> tenRelics = [.. Enumerable.Range(FirstPieces, 10).Select(id => new ConsumeData(ItemLine, id, 3))];
        PopupUI.ShowPopup(PopupType.GachaResultPopup, new GachaResultPopupData(tenRelics));
        game.Seconds(2);
        Look(game, "BoxFullResults");
        game.Tap("GachaResultPopup/OK");

        PopupUI.ShowPopup(PopupType.RandomBoxRatePopup, new RandomBoxRatePopupData(RandomBoxRateTable.GetRandomBoxGroup(8104)));
        Look(game, "BoxPrizeRates");
    }

    private static void Look(GameDriver game, string name)
    {
        game.Seconds(0.9f);
        game.Shot(name);
    }
}

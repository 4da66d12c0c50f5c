using Orvalis.Sandbox;
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.DevTools;

/// <summary>The shop, its boxes, and the two ways to pay that lead through the sandbox.</summary>
internal static class ShopTour
{
    [Tour("shop")]
    private static void Shop(GameDriver game)
    {
        // What the store says at a sign-in when its record of payments is out of reach, and then when it is damaged.
        var ledger = Path.Join(SandboxServices.Folder, "transactions.json");
        Directory.CreateDirectory(ledger);
        game.EnterLobby(new() { Currencies = { [(int)WealthType.BLUE_DIA] = 180 } });
        game.Reach("PaymentsUnread/OK");
        Look(game, "PaymentsUnreachable");
        game.Tap("PaymentsUnread/OK");
        Directory.Delete(ledger);
        File.WriteAllText(ledger, "[{\"Buyer\":\"1\",\"Produ");
        BillingManager.Instance.SetUserId(VKDBManager.AccountInfo.userId);
        game.Reach("PaymentsUnread/OK");
        Look(game, "PaymentsLost");
        game.Tap("PaymentsUnread/OK");

        // The empty record that the store wrote back makes way for the folder below.
        File.Delete(ledger);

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

        // A folder where the store keeps its payments: it can keep none, and so takes none.
        var payments = Path.Join(SandboxServices.Folder, "transactions.json");
        Directory.CreateDirectory(payments);
        game.Tap("PurchaseSheet/Pay");
        Look(game, "PurchaseRefused");
        game.Tap("PurchaseRefused/OK");
        Directory.Delete(payments);

        game.TapBuy(701030001);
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

        // The offer for a shortage then gives without an ad, and says so.
        game.Clock.Advance(TimeSpan.FromSeconds(ADRewardManager.Instance.AD_ACTIVE_TIME + 1));
        ADRewardManager.Instance.ValidateCondition(WealthType.BLUE_DIA);
        game.Reach("ADRewardPopup/Watch");
        Look(game, "AdOfferNoAds");
    }

    [Tour("restore")]
    private static void Restore(GameDriver game)
    {
        // Paid at the till while the game was not listening, then restored at the next sign-in with a receipt that the
        // server refuses.
        PhoneServices.Store = new ForgedRestores(PhoneServices.Store);
        Prefs.SetInt(TitleUI.PolicyKey, 1);
        game.EnterLobby();
        game.Tap("Tabs/shop");
        game.TapBuy(701021001);
        game.Tap("PurchaseCheckPopup/OK");
        game.Seconds(1);
        BillingManager.Instance.Enabled = false;
        game.Tap("PurchaseSheet/Pay");
        game.Seconds(1);
        BillingManager.Instance.Enabled = true;

        WJWWW.ClearDataAndLoadTitleScene();
        game.WaitForTitle();
        game.Tap("Title_Guest");
        game.WaitForScene("Lobby");
        game.Reach("CommonOKPopup/OK");
        Look(game, "RestoreRefused");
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

    /// <summary>The store as it is, but what it restores carries a receipt that nobody signed.</summary>
    private sealed class ForgedRestores(IStoreService store) : IStoreService
    {
        private Action<IReadOnlyList<StoreTransaction>?, string?>? _restored;

        public event Action<IReadOnlyList<StoreProduct>, string?>? Initialized
        {
            add => store.Initialized += value;
            remove => store.Initialized -= value;
        }

        public event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged
        {
            add => store.TransactionsChanged += value;
            remove => store.TransactionsChanged -= value;
        }

        public event Action<IReadOnlyList<StoreTransaction>?, string?>? RestoreCompleted
        {
            add
            {
                store.RestoreCompleted -= Forge;
                store.RestoreCompleted += Forge;
                _restored += value;
            }

            remove => _restored -= value;
        }

        public bool IsAvailable => store.IsAvailable;

        public IReadOnlyList<StoreTransaction> Transactions => store.Transactions;

        public void Initialize(IReadOnlyList<StoreProductDefinition> definitions) => store.Initialize(definitions);

        public void SetBuyer(string userId) => store.SetBuyer(userId);

        public StoreProduct? GetProduct(string id) => store.GetProduct(id);

        public bool IsPurchased(StoreProduct product) => store.IsPurchased(product);

        public void Buy(StoreProduct product) => store.Buy(product);

        public void Finish(params IEnumerable<StoreTransaction> transactions) => store.Finish(transactions);

        private void Forge(IReadOnlyList<StoreTransaction>? transactions, string? error) =>
            _restored?.Invoke(transactions?.Select(transaction => transaction with { Receipt = "unsigned" }).ToList(), error);
    }

    private static void Look(GameDriver game, string name)
    {
        game.Seconds(0.9f);
        game.Shot(name);
    }
}

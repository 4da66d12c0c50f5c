/*
 * Drives the billing manager with a scripted store, to reach states such as deferred, refunded or
 * forged purchases. WithStore puts the store in place before signing in, because signing in makes
 * the manager use it. A test then reports transactions or lists them for a restore, and checks the
 * answers given, the requests sent and which transactions were finished. Finishing matters most: a
 * transaction left unfinished can still be restored later.
 */
using Velkaro.QX;
using static Orvalis.Tests.Shop.Shopper;

namespace Orvalis.Tests.Shop;

/// <summary>What a real store may do and the sandbox's never does.</summary>
public class BillingManagerTests
{
    /// <summary>
    /// The one product on sale; its id is the product table's id written as text.
    /// </summary>
    private static readonly StoreProduct Goods = new($"{Handful}", "", null);

    [Fact]
    public void OnePurchaseRunsAtATimeAndADeferredOneFreesTheShop() => WithStore((game, store) =>
    {
        List<int> answers = [];
        // Keeps only the answer code, so the list shows how many purchases were answered and how.
        void Buy() => BillingManager.Instance.BuyItem(ProductTable.GetData(Handful)!, (_, code, _, _) => answers.Add(code));

        Buy();
        // Made while the first purchase is still open: it places no order and adds no answer of
        // its own.
        Buy();
        store.Report(new("", Goods) { State = TransactionState.Purchasing });
        Assert.Equal((1, true), (store.Orders, CommonIndicatorManager.IsShowIndicator));

        store.Report(new("", Goods) { State = TransactionState.Deferred });
        Assert.Equal([-1], answers);

        // Approved later, when nobody waits for it: left for a restore.
        store.Report(new("", Goods) { State = TransactionState.Purchased, Receipt = "late" });
        game.Frames(2);
        Assert.DoesNotContain("/product/purchase/inapp", game.Network.Requests);

        // The deferred purchase no longer blocks the shop. This one is refused for its receipt and
        // yet finished, while the late one is not.
        Buy();
        store.Report(new("forged", Goods) { State = TransactionState.Purchased, Receipt = "forged" });
        game.Tap("CommonOKPopup/OK");
        Assert.Equal([-1, BillingManager.INVALID_RECEIPT], answers);
        Assert.Equal(["forged"], store.Finished);
    });

    [Fact]
    public void ARestoreFinishesOnlyWhatIsSettledAndAnswersOnce() => WithStore((game, store) =>
    {
        var claims = new Dictionary<string, object> { ["jti"] = "order", ["productId"] = Goods.Id };
        // Signed for the player who is signed in now, so it can only be made after the sign-in.
        var receipt = Orvalis.Sandbox.SigningKey.Sign("orvalis-sandbox-store", $"{VKWWW.UserID}", claims: claims);
        // One transaction for each state, named after it and with no verification given, then two
        // purchased ones that differ in how their verification ended.
        store.Transactions =
        [
            .. Enum.GetValues<TransactionState>().Select(state => new StoreTransaction($"{state}", Goods) { State = state }),
            new("Unverified", Goods) { State = TransactionState.Purchased, Verification = ReceiptVerification.Failed },
            new("Good", Goods) { State = TransactionState.Purchased, Verification = ReceiptVerification.Success, Receipt = receipt },
        ];
        List<(bool, long, int)> answers = [];

        // Single throws unless there is exactly one row and one reward, so a second product in the
        // answer would fail the test.
        BillingManager.Instance.RestorePurchase((ok, rows, rewards) => answers.Add((ok, rows.Single().id, rewards.Single().GetInt("consumeValue"))));
        game.Seconds(1);

        Assert.Equal([(true, Handful, 300)], answers);
        // Failed, refunded, unverified and paid-out transactions are settled. The others, among
        // them the purchased one with no verification result, stay open.
        Assert.Equal(["Failed", "Refunded", "Unverified", "Good"], store.Finished);
        Assert.False(CommonIndicatorManager.IsShowIndicator);
    });

    [Fact]
    public void ARefusedRestoreAtSignInIsExplainedOnceTheLobbyIsReady() => Play.OnEmptyStage(game =>
    {
        var store = new ScriptedStore
        {
            Transactions = [new("forged", Goods) { State = TransactionState.Purchased, Verification = ReceiptVerification.Success, Receipt = "forged" }],
        };
        // Must be set before the launch, as the restore under test happens during sign-in.
        PhoneServices.Store = store;
        // The account for this device exists beforehand, so the guest button leads straight to the
        // lobby.
        game.Backend.Give(game.Backend.GuestAccount(Device.Id), Purse(0));
        game.Launch();
        game.WaitForTitle();
        game.Tap("Title_Guest");
        game.WaitForScene("Lobby");

        game.WaitUntil(() => game.IsShown("CommonOKPopup"));
        Assert.Equal(Localization.Get("INVALID_RECEIPT"), game.TextOf("CommonOKPopup/Desc"));
        Assert.Equal(["forged"], store.Finished);
        game.Tap("CommonOKPopup/OK");
        game.Seconds(1);
        Assert.False(game.IsShown("CommonOKPopup"));
    });

    [Fact]
    public void AStoreThatFailedToLoadSellsNothingUntilItIsAskedAgain() => WithStore((game, store) =>
    {
        BillingManager.Instance.BuyItem(ProductTable.GetData(Handful)!, (_, _, _, _) => { });
        Assert.Equal(0, store.Orders);

        // The store answers with an error until this is cleared, and only a new load picks up the
        // change. A further call then returns a load that is already complete.
        store.LoadError = null;
        var second = BillingManager.Instance.LoadStore();
        game.WaitUntil(() => second.IsSuccess);
        Assert.True(BillingManager.Instance.LoadStore() is { Completed: true, IsSuccess: true });
    }, loadError: "closed");

    private static void WithStore(Action<GameDriver, ScriptedStore> scenario, string? loadError = null) => Play.OnEmptyStage(game =>
    {
        var store = new ScriptedStore { LoadError = loadError };
        PhoneServices.Store = store;
        game.SignIn();
        scenario(game, store);
    });

    /// <summary>
    /// A store that does nothing by itself: buying only counts the order, and its outcome comes
    /// when the test calls Report.
    /// </summary>
    private sealed class ScriptedStore : IStoreService
    {
        public event Action<IReadOnlyList<StoreProduct>, string?>? Initialized;

        public event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;

        public event Action<IReadOnlyList<StoreTransaction>?, string?>? RestoreCompleted;

        public bool IsAvailable => true;

        public IReadOnlyList<StoreTransaction> Transactions { get; set; } = [];

        public string? LoadError { get; set; }

        public int Orders { get; private set; }

        public List<string> Finished { get; } = [];

        /// <summary>
        /// Answers through the main thread's queue, after this call has returned. LoadError is read
        /// at that moment, not when loading starts.
        /// </summary>
        public void Initialize(IReadOnlyList<StoreProductDefinition> definitions) => MainThread.Post(() => Initialized?.Invoke([Goods], LoadError));

        /// <summary>
        /// Raises the restore at once with the current list. The list is empty at sign-in unless a
        /// test fills it first.
        /// </summary>
        public void SetBuyer(string userId) => RestoreCompleted?.Invoke(Transactions, null);

        public StoreProduct? GetProduct(string id) => Goods;

        public bool IsPurchased(StoreProduct product) => false;

        public void Buy(StoreProduct product) => Orders++;

        /// <summary>
        /// Keeps the ids in the order they were finished, which the tests compare exactly.
        /// </summary>
        public void Finish(params IEnumerable<StoreTransaction> transactions) => Finished.AddRange(transactions.Select(done => done.Id));

        public void Report(StoreTransaction transaction) => TransactionsChanged?.Invoke([transaction]);
    }
}

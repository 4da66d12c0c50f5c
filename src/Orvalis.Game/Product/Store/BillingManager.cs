namespace Velkaro;

/// <summary>How a store purchase ended. The reply is the game server's, and absent when it was never asked.</summary>
public delegate void PurchaseCallback(bool success, int code, string errorCode, JSONObject? reply);

/// <summary>Sells products through the platform's store, one purchase at a time. Here: the store's catalogue.</summary>
public sealed partial class BillingManager : Singleton<BillingManager>
{
    private readonly BusyHold _busy = new();
    private bool m_productRequestFinished;
    private bool m_subscribeToEvent;
    private BillingManagerRequet? mRequest;

    public bool IsInited { get; private set; }

    /// <summary>Whether the purchase or the restore holds the busy indicator.</summary>
    public bool ResponseReady { get => _busy.IsHeld; set => _busy.IsHeld = value; }

    private static IStoreService Store => PhoneServices.Store;

    public static bool IsAvailable() => Store.IsAvailable;

    public static StoreProduct? GetProduct(string id) => Store.GetProduct(id);

    /// <summary>The store's price text; empty when it does not know the product.</summary>
    public static string GetLocalizedPrice(ProductData row) => GetProduct($"{row.id}")?.Price?.Localized ?? "";

    public void Init()
    {
        if (!IsInited)
        {
            Listen(true);
            IsInited = true;
        }
    }

    /// <summary>Tells the store who has signed in, which brings back the purchases that they paid for and never received.</summary>
    public void SetUserId(string? userId)
    {
        if (IsInited && !string.IsNullOrEmpty(userId))
        {
            Store.SetBuyer(userId);
        }
    }

    /// <summary>Registers the catalogue's store products. After a failure, the next call asks the store again.</summary>
    public BillingManagerRequet LoadStore(Action<bool, int, string>? callback = null)
    {
        Init();
        var request = new BillingManagerRequet(callback);
        if (m_productRequestFinished)
        {
            request.CompleteFunc(true, 0);
        }
        else
        {
            _SetRequest(request);
            Store.Initialize([.. ProductTable.Datas.Where(row => row.IsInAppProduct).Select(DefinitionOf)]);
        }

        return request;
    }

    public void _SetRequest(BillingManagerRequet? request) => mRequest = request;

    protected override void OnCreate() => KeepFirstCopy();

    protected override void OnEnable() => Listen(Registered == this);

    protected override void OnDisable() => Listen(false);

    private static StoreProductDefinition DefinitionOf(ProductData row) =>
        new($"{row.id}", row.Inapp_iApple, row.Inapp_Google, row.LocalizedName.Text, row.LocalizedName.Text);

    private void Listen(bool listens)
    {
        if (listens && !m_subscribeToEvent)
        {
            Store.Initialized += HandleProducts;
            Store.TransactionsChanged += HandleTransactions;
            Store.RestoreCompleted += HandleRestore;
        }
        else if (!listens)
        {
            Store.Initialized -= HandleProducts;
            Store.TransactionsChanged -= HandleTransactions;
            Store.RestoreCompleted -= HandleRestore;
        }

        m_subscribeToEvent = listens;
    }

    private void HandleProducts(IReadOnlyList<StoreProduct> products, string? error)
    {
        if (error is not null)
        {
            Log.Warning("OnDidFinishRequestForBillingProducts Error : " + error);
        }
        else
        {
            Log.Info("OnDidFinishRequestForBillingProducts _products : " + products.Count);
            foreach (var (id, title, price, platformId, description) in products)
            {
                Log.Info($"id : {id} PlatformId : {platformId} LocalizedPrice : {price?.Localized} PriceCurrencyCode : {price?.CurrencyCode}"
                    + $" Price : {price?.Value} LocalizedTitle : {title} LocalizedDescription : {description}");
            }

            m_productRequestFinished = true;
        }

        var request = mRequest;
        _SetRequest(null);
        request?.CompleteFunc(error is null, 0);
    }
}

namespace Velkaro;

/// <summary>What a store product costs in the player's country.</summary>
public sealed record StorePrice(decimal Value, string CurrencyCode, string Localized);

/// <summary>A product as the platform's store knows it.</summary>
public sealed record StoreProduct(string Id, string Title, StorePrice? Price, string PlatformId = "", string Description = "");

/// <summary>A consumable that the game registers with the store.</summary>
public sealed record StoreProductDefinition(string Id, string AppleId, string GoogleId, string Title, string Description);

/// <summary>The platform's store. Its events arrive on the main thread, and never inside the call that causes them.</summary>
public interface IStoreService
{
    /// <summary>The answer to <see cref="Initialize"/>: the products, or an error.</summary>
    event Action<IReadOnlyList<StoreProduct>, string?>? Initialized;

    event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;

    /// <summary>Transactions that were never finished, offered again; or an error.</summary>
    event Action<IReadOnlyList<StoreTransaction>?, string?>? RestoreCompleted;

    bool IsAvailable { get; }

    /// <summary>The buyer's unfinished transactions.</summary>
    IReadOnlyList<StoreTransaction> Transactions { get; }

    void Initialize(IReadOnlyList<StoreProductDefinition> definitions);

    /// <summary>Names the account that receipts are made out to. The store then restores what that account left unfinished.</summary>
    void SetBuyer(string userId);

    StoreProduct? GetProduct(string id);

    bool IsPurchased(StoreProduct product);

    void Buy(StoreProduct product);

    /// <summary>Tells the store that these are settled, so that it forgets them.</summary>
    void Finish(params IEnumerable<StoreTransaction> transactions);
}

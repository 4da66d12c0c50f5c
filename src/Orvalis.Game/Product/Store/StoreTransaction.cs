namespace Velkaro;

/// <summary>Where a purchase stands, in the store's numbering.</summary>
public enum TransactionState { Unknown, Purchasing, Purchased, Failed, Restored, Deferred, Refunded }

/// <summary>What the store itself found when it checked a receipt.</summary>
public enum ReceiptVerification { NotDetermined, Success, Failed }

/// <summary>One purchase in the platform's store.</summary>
public sealed record StoreTransaction(string Id, StoreProduct? Product)
{
    /// <summary>The <see cref="Error"/> of a payment that the store refused, charging nothing, because the disk was too full to record it.</summary>
    public const string DiskFullError = "DISK_FULL";

    public TransactionState State { get; init; }

    public ReceiptVerification Verification { get; init; }

    public string Receipt { get; init; } = "";

    /// <summary>Android's own record of the purchase, as JSON.</summary>
    public string RawData { get; init; } = "";

    /// <summary>Why a failed transaction failed, in the store's words, which the player never reads; or <see cref="DiskFullError"/>.</summary>
    public string? Error { get; init; }

    public string ProductId => Product?.Id ?? "";

    // The receipt, and on an iPhone the id, are worth the product to whoever holds them.
    public override string ToString() => $"{State} {ProductId}";
}

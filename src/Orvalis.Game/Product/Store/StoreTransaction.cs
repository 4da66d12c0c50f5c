namespace Velkaro;

/// <summary>What a store product costs in the player's country.</summary>
public sealed record StorePrice(decimal Value, string CurrencyCode, string Localized);

/// <summary>A product as the platform's store knows it.</summary>
public sealed record StoreProduct(string Id, string Title, StorePrice? Price);

/// <summary>One purchase in the platform's store.</summary>
public sealed record StoreTransaction(string Id, StoreProduct? Product);

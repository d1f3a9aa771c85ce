namespace Wardkeep.Engine.Platform;

/// <summary>A store's listing of a product, in the buyer's language and currency.</summary>
public sealed record StoreProduct(
    string Id, string Title, string Description, string CurrencyCode, decimal Price, string PriceText, bool IsAvailable = true);

namespace Wardkeep.Engine.Platform;

/// <summary>One delivery of a transaction. A deferred one has not been paid for yet.</summary>
public sealed record Purchase(StoreProduct Product, string TransactionId, string Receipt, bool IsDeferred = false);

namespace Wardkeep.Engine.Platform;

/// <summary>A consumable that the game wants to sell, with the id that it has in each store that needs to be told.</summary>
public sealed record ProductRequest(string Id, IReadOnlyDictionary<string, string> StoreById);

namespace Wardkeep.Engine.Platform;

/// <summary>Why a store could not start.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

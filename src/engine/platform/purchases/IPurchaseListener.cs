/*
 * Passed to IPurchaseService.Start to hear from the store; a delivery answered Pending stays open
 * until Confirm closes it.
 */
namespace Wardkeep.Engine.Platform;

/// <summary>The game's side of a store.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IPurchaseService store);

    void OnInitializeFailed(StoreFailure reason, string? message = null);

    PurchaseAnswer ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(StoreProduct product, string reason);
}

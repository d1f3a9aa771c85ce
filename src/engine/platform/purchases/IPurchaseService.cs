namespace Wardkeep.Engine.Platform;

/// <summary>A store that sells consumables.</summary>
public interface IPurchaseService
{
    /// <summary>A purchase waits for somebody else's approval.</summary>
    event Action<StoreProduct>? ApprovalAwaited;

    /// <summary>A purchase waits for its payment. This alone may be raised on another thread.</summary>
    event Action<StoreProduct>? PaymentAwaited;

    IReadOnlyList<StoreProduct> Products { get; }

    void Start(IReadOnlyList<ProductRequest> products, IPurchaseListener listener);

    void Buy(StoreProduct product, string developerPayload);

    /// <summary>Closes a transaction whose delivery was answered as pending.</summary>
    void Confirm(Purchase purchase);
}

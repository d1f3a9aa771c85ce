/*
 * Connects the game to the purchase service and keeps a single instance in Link. On the first
 * frame it builds the discounted packs and starts the service, which answers through OnInitialized
 * or OnInitializeFailed. BuyClic then starts one purchase at a time, and its outcome arrives later
 * in ProcessPurchase, OnPurchaseFailed or one of the deferred handlers. Each of these must clear
 * m_PurchaseInProgress, or no further purchase could start. The pending message is only flagged by
 * the callbacks and is shown by OnFrame.
 */
namespace Wardkeep.Game.Services;

/// <summary>The store: it lasts the whole run, holds this run's packs with their discounts, and starts purchases.</summary>
public sealed partial class IAP : Component, IPurchaseListener
{
    public const string PendingPaymentTerm = "MainMenu/Payment_pending";
    public const string PendingPaymentFallback = "Payment is pending. Your purchase will arrive after the payment is confirmed.";

    private IPurchaseService? m_Controller;
    private volatile bool m_PurchaseInProgress;
    private volatile bool m_ShowPendingPaymentMessage;

    public static IAP? Link { get => field.OrNull(); private set; }

    /// <summary>True until the service has started, and after it has failed to.</summary>
    public bool _OnInitializeFailed { get; private set; } = true;

    /// <summary>The packs as they are sold in this run, by store id.</summary>
    public OrderedDictionary<string, MyProduct> ResultPurchases { get; private set; } = [];

    /// <summary>
    /// Empty until the service has started, so the lookups below answer null or an empty price
    /// instead of failing.
    /// </summary>
    public IReadOnlyList<StoreProduct> GetProducts => m_Controller?.Products ?? [];

    public StoreProduct? GetByName(string name) => GetProducts.FirstOrDefault(product => product.Id == name);

    /// <summary>
    /// An index out of range falls back to the first product; null remains only when there are no
    /// products.
    /// </summary>
    public StoreProduct? GetByIndex(int index) => GetProducts.ElementAtOrDefault(index) ?? GetProducts.FirstOrDefault();

    public string GetCostByKey(string key) => GetByName(key)?.PriceText ?? "";

    public void BuyProductId(int index) => BuyClic(GetByIndex(index)?.Id ?? "");

    public void BuyClic(string name)
    {
        if (m_PurchaseInProgress)
        {
            Log.Info("Please wait, purchasing ...");
            return;
        }

        // The caller passes the pack's plain id, and the twin is put in its place here: gold.2
        // under a Price discount is bought as gold.2_d. An id that is no pack goes on unchanged.
        if (PackSoldAs(name) is { } pack)
        {
            DiscountStatistic.SetNeed(pack.ProductType, true);
            name = pack.DiscountType == DiscountType.Price ? pack.ProductKey : name;
        }

        if (GetByName(name) is not { IsAvailable: true } product)
        {
            Log.Info($"Purchase not started, product not available: {name}");
            return;
        }

        // Set before Buy, because an answer that arrives during the call would otherwise clear the
        // flag first and leave it set afterwards. The controller exists here, since the product
        // was found in its list.
        m_PurchaseInProgress = true;
        m_Controller!.Buy(product, GameSettings.Current.DeveloperPayload);
    }

    public void OnInitialized(IPurchaseService store)
    {
        Log.Info("On Initialized");
        _OnInitializeFailed = false;
        m_Controller = store;
        store.ApprovalAwaited += OnDeferred;

        // Receipts stay out of the log: whoever holds one can claim the purchase.
        Log.Info("Available items:");
        foreach (var product in store.Products.Where(product => product.IsAvailable))
            Log.Info(string.Join(" - ", product.Title, product.Description, product.CurrencyCode, product.Price, product.PriceText));

        // Sent last, so that listeners already find the controller in place and can read prices.
        // No listener is required, as the store may start while nothing shows it.
        Messenger<StoreProduct[]>.Broadcast(GameEvents.ProductsUpdated, [.. store.Products], MessengerMode.DONT_REQUIRE_LISTENER);
    }

    public void OnInitializeFailed(StoreFailure reason, string? message = null)
    {
        // With this set, ShopPanel blanks its rows and ignores presses on packs.
        _OnInitializeFailed = true;
        Log.Info("Billing failed to initialize!");
        if (reason == StoreFailure.AppNotKnown)
            Log.Error("Is your App correctly uploaded on the relevant publisher console?");
        else
            Log.Info(reason == StoreFailure.PurchasingUnavailable ? "Billing disabled!" : "No products available for purchase!");
    }

    public void OnPurchaseFailed(StoreProduct product, string reason)
    {
        Log.Info($"Purchase failed: {product.Id}");
        Log.Info(reason);
        m_PurchaseInProgress = false;
    }

    public void OnTransactionsRestored(bool success) => Log.Info("Transactions restored.");

    public void RegisterSucceeded(string cmUserName) => Log.Info($"RegisterSucceeded: cmUserName = {cmUserName}");

    protected override void OnCreate()
    {
        // The first instance wins; a later one removes itself, so the packs and the running
        // purchase are not replaced.
        if (Link is null)
            Link = this;
        else
            Destroy();
    }

    protected override void OnFirstFrame()
    {
        // A duplicate must not start the service a second time.
        if (Link != this)
            return;

        ResultPurchases = products;
        // Must precede the request, because the discounts decide which twins are asked for: only
        // those of packs under a Price discount. The packs must also be in place before the
        // service can deliver a purchase, since granting looks them up.
        ApplyDiscounts();
        var twins = ResultPurchases.Values.Where(pack => pack.DiscountType == DiscountType.Price).Select(pack => pack.ProductKey);
        var service = World.Current.Services.Get<IPurchaseService>();
        // Subscribed before Start, so that a payment reported during the start is not missed.
        service.PaymentAwaited += OnGooglePlayDeferredPurchase;
        service.Start([.. ResultPurchases.Keys.Concat(twins).Select(Request)], this);

        static ProductRequest Request(string id) => new(id, new Dictionary<string, string> { [id] = "MacAppStore" });
    }

    protected override void OnFrame()
    {
        if (!m_ShowPendingPaymentMessage)
            return;

        // Cleared before the attempt, so a message that fails is logged once and not tried again
        // on each frame.
        m_ShowPendingPaymentMessage = false;
        Log.Info("Show pending payment message");
        try
        {
            var text = Localization.Has(PendingPaymentTerm) ? Localization.Get(PendingPaymentTerm) : PendingPaymentFallback;
            World.Current.Services.Get<IPhoneHost>().ShowToast(text);
        }
        catch (InvalidOperationException failure)
        {
            Log.Info($"Pending payment message failed: {failure.Message}");
        }
    }

    /// <summary>
    /// A twin's id finds its pack even when no Price discount runs, so a twin bought earlier and
    /// delivered now is still recognised. The test for an empty id is needed because packs without
    /// a twin have an empty ProductKey and would match it.
    /// </summary>
    private MyProduct? PackSoldAs(string id) =>
        ResultPurchases.GetValueOrDefault(id) ?? ResultPurchases.Values.FirstOrDefault(pack => id != "" && pack.ProductKey == id);

    /// <summary>
    /// Frees the way for another purchase but flags no message, unlike the handler below.
    /// </summary>
    private void OnDeferred(StoreProduct product)
    {
        Log.Info($"Purchase deferred: {product.Id}");
        m_PurchaseInProgress = false;
    }

    /// <summary>
    /// The goods are not granted here; they follow when the service delivers the paid purchase to
    /// ProcessPurchase.
    /// </summary>
    private void OnGooglePlayDeferredPurchase(StoreProduct product)
    {
        Log.Info($"Purchase deferred (Google Play): {product.Id}");
        m_PurchaseInProgress = false;
        m_ShowPendingPaymentMessage = true;
    }
}

namespace Wardkeep.Game.Services;

/// <summary>A store that charges nothing. Like a real one, it delivers a transaction again at every start until it is confirmed.</summary>
public sealed class LocalStore : Component, IPurchaseService
{
    public const string OpenTransactionsKey = "test_store_open_transactions";
    public const string LastTransactionKey = "test_store_last_transaction";
    private const float SecondsBetweenDeliveries = 0.5f;

    private IPurchaseListener? listener;
    private StoreProduct? onOffer;

    /// <summary>The price of every product that the store knows, by id.</summary>
    public required IReadOnlyDictionary<string, decimal> PriceList;
    public required SceneObject Dialog;
    public required Sprite PackPicture;
    public required Label PackTitle;
    public required Label PackPrice;
    public required Label PackContents;

    /// <summary>Never raised: nobody has to approve a purchase that costs nothing.</summary>
    public event Action<StoreProduct>? ApprovalAwaited { add { } remove { } }

    public event Action<StoreProduct>? PaymentAwaited;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>A line for each: the transaction's number, a space and the product's id.</summary>
    private static string[] OpenTransactions
    {
        get => Prefs.ReadText(OpenTransactionsKey).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        set
        {
            Prefs.Write(OpenTransactionsKey, string.Join('\n', value));
            Prefs.Flush();
        }
    }

    public void Start(IReadOnlyList<ProductRequest> products, IPurchaseListener listener)
    {
        this.listener = listener;
        Products = [.. products.Select(request => ListingOf(request.Id))];
        if (!Products.Any(product => product.IsAvailable))
        {
            listener.OnInitializeFailed(StoreFailure.NoProductsAvailable);
            return;
        }

        listener.OnInitialized(this);
        StartRoutine(DeliverAgain(OpenTransactions));
    }

    public void Buy(StoreProduct product, string developerPayload)
    {
        onOffer = product;
        PackPicture.SpriteName = PackLooks.SpriteOf(product.Id);
        PackTitle.Term = PackLooks.TitleTermOf(product.Id);
        PackPrice.Text = product.PriceText;
        PackContents.Text = DescribeContents(product.Id);
        Dialog.Active = true;
    }

    public void Confirm(Purchase purchase) => OpenTransactions = [.. OpenTransactions.Except([LineOf(purchase)])];

    public void OnBuyClick() => Answer(product => Deliver(OpenTransaction(product)));

    public void OnCancelClick() => Answer(product => listener!.OnPurchaseFailed(product, "UserCancelled"));

    /// <summary>The payment then counts as having arrived by the next start.</summary>
    public void OnLeavePendingClick() => Answer(product => PaymentAwaited?.Invoke(OpenTransaction(product).Product));

    /// <summary>As a store's sheet would list what the pack holds, from the game's own catalogue.</summary>
    private static string DescribeContents(string productId)
    {
        if (IAP.Link?.ContentsOf(productId) is not var (kind, amount))
            return "";

        var goods = kind switch
        {
            VellmarProductType.GOLD => "Shop/Gold",
            VellmarProductType.CRYSTAL => "Shop/Crystals",
            VellmarProductType.HP_FLASK => "Shop/Flask_title",
            _ => "Shop/Shield_title",
        };
        return Localization.Get("TestStore/Contents").Replace("%goods%", Localization.Get(goods)).Replace("%amount%", $"{amount}");
    }

    private static string LineOf(Purchase purchase) => $"{purchase.TransactionId} {purchase.Product.Id}";

    private static Purchase PurchaseOf(StoreProduct product, string transactionId) =>
        new(product, transactionId, $"test-receipt-{transactionId}");

    private static Purchase OpenTransaction(StoreProduct product)
    {
        // Numbered by the clock too, so that a lost counter cannot hand out the id of a transaction already granted.
        var number = Math.Max(Prefs.ReadLong(LastTransactionKey) + 1, Calendar.UtcNow.Ticks);
        var purchase = PurchaseOf(product, $"{number}");
        Prefs.Write(LastTransactionKey, number);
        OpenTransactions = [.. OpenTransactions, LineOf(purchase)];
        return purchase;
    }

    private StoreProduct ListingOf(string id)
    {
        if (!PriceList.TryGetValue(id, out var price))
            return new StoreProduct(id, id, "", "", 0, "", IsAvailable: false);

        return new StoreProduct(id, Localization.Get(PackLooks.TitleTermOf(id)), id, "USD", price, $"${price:0.00}");
    }

    private void Answer(Action<StoreProduct> answer)
    {
        if (onOffer is not { } product)
            return;

        onOffer = null;
        Dialog.Active = false;
        answer(product);
    }

    private void Deliver(Purchase purchase)
    {
        if (listener!.ProcessPurchase(purchase) == PurchaseAnswer.Complete)
            Confirm(purchase);
    }

    // Spaced out, so that a player who starts with purchases still open hears each one arrive.
    private IEnumerator<Wait> DeliverAgain(string[] lines)
    {
        foreach (var line in lines)
        {
            yield return Wait.RealSeconds(SecondsBetweenDeliveries);
            if (line.Split(' ', 2) is [var transactionId, var productId] && PriceList.ContainsKey(productId))
                Deliver(PurchaseOf(ListingOf(productId), transactionId));
            else
                Log.Warning($"The test store cannot deliver '{line}'.");
        }
    }
}

using static Wardkeep.Game.Services.VellmarProductType;

namespace Wardkeep.Game.Services;

/// <summary>Hands over what was paid for, exactly once for each transaction.</summary>
public sealed partial class IAP
{
    public const string GrantedPurchasesKey = "IAP_GRANTED_TRANSACTIONS";

    /// <summary>The granted transactions that the store may still deliver again, because it has not confirmed their end.</summary>
    public const string UnconfirmedPurchasesKey = "IAP_UNCONFIRMED_TRANSACTIONS";

    private const int GrantedPurchasesKeep = 10;
    private const float ConfirmPurchaseDelay = 2;

    private static string[] GrantedTransactions => ReadIds(GrantedPurchasesKey);
    private static string[] UnconfirmedTransactions => ReadIds(UnconfirmedPurchasesKey);

    public PurchaseAnswer ProcessPurchase(Purchase purchase)
    {
        m_PurchaseInProgress = false;
        var id = purchase.Product.Id;
        if (purchase.IsDeferred)
        {
            Log.Info($"Purchase pending, not granted: {id}");
            m_ShowPendingPaymentMessage = true;
            return PurchaseAnswer.Pending;
        }

        Log.Info($"Purchase OK: {id}");
        if (IsPurchaseGranted(purchase.TransactionId))
        {
            Log.Info($"Purchase already granted: {id}");
            if (!Prefs.Flush())
                return PurchaseAnswer.Pending;

            RememberConfirmed(purchase.TransactionId);
            Prefs.Flush();
            return PurchaseAnswer.Complete;
        }

        // Goods and record reach the disk in one flush: a crash between the two would grant the purchase again.
        using (Prefs.Batch())
        {
            Prefs.Write(id, Prefs.ReadInt(id) + 1);
            Grant(purchase.Product);
            MarkPurchaseGranted(purchase.TransactionId);
        }

        Sound.Play("Buy");
        if (purchase.TransactionId == "")
            return PurchaseAnswer.Complete;

        StartRoutine(ConfirmLater(purchase));
        return PurchaseAnswer.Pending;
    }

    private static bool IsPurchaseGranted(string transactionId) => GrantedTransactions.Contains(transactionId);

    private static void MarkPurchaseGranted(string transactionId)
    {
        if (transactionId != "")
        {
            WriteIds(UnconfirmedPurchasesKey, UnconfirmedTransactions.Append(transactionId));
            KeepGranted(GrantedTransactions.Append(transactionId));
        }

        Prefs.Flush();
    }

    /// <summary>The store will not deliver the transaction again, so its id may now fall out of the short memory.</summary>
    private static void RememberConfirmed(string transactionId)
    {
        WriteIds(UnconfirmedPurchasesKey, UnconfirmedTransactions.Where(id => id != transactionId));
        KeepGranted(GrantedTransactions);
    }

    /// <summary>Keeps the last few confirmed ids, and every one that the store may still deliver however many they are.</summary>
    private static void KeepGranted(IEnumerable<string> granted)
    {
        var unconfirmed = UnconfirmedTransactions.ToHashSet();
        var ids = granted.ToList();
        var surplus = ids.Count(id => !unconfirmed.Contains(id)) - GrantedPurchasesKeep;
        List<string> kept = [];
        foreach (var id in ids)
        {
            if (surplus > 0 && !unconfirmed.Contains(id))
                surplus--;
            else
                kept.Add(id);
        }

        WriteIds(GrantedPurchasesKey, kept);
    }

    private static string[] ReadIds(string key) => Prefs.ReadText(key).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static void WriteIds(string key, IEnumerable<string> ids) => Prefs.Write(key, string.Join('\n', ids));

    private void Grant(StoreProduct product)
    {
        var pack = PackSoldAs(product.Id);
        if (pack is not null)
            DiscountStatistic.SetNeed(pack.ProductType, false);

        var profile = DataHolder.Link;
        Give(HP_FLASK, FirebaseInit.Flask, profile.AddHpFlasks);
        Give(CRYSTAL, FirebaseInit.Crystall, profile.AddCrystals);
        Give(GOLD, FirebaseInit.Gold, units => profile.AddGold(units * profile.ADSReward));
        Give(SHIELD, FirebaseInit.Shield, profile.AddShields);

        void Give(VellmarProductType kind, string reportName, Action<int> add)
        {
            var amount = AmountIn(pack, kind) + OfferBonus(kind);
            if (amount <= 0)
                return;

            add(amount);
            FirebaseInit.PurchaseCurrency(reportName, amount, product.CurrencyCode, (double)product.Price);
        }
    }

    /// <summary>What the pack sold under this id holds; gold is counted in gold, not in reward units.</summary>
    public (VellmarProductType Kind, int Amount)? ContentsOf(string productId)
    {
        if (PackSoldAs(productId) is not { } pack)
            return null;

        var amount = AmountIn(pack, pack.ProductType);
        return (pack.ProductType, pack.ProductType == GOLD ? amount * DataHolder.Link.ADSReward : amount);
    }

    private static int AmountIn(MyProduct? pack, VellmarProductType kind)
    {
        if (pack?.ProductType != kind)
            return 0;

        return pack.DiscountType == DiscountType.Value ? pack.SaleValue : pack.ProductValue;
    }

    private static int OfferBonus(VellmarProductType kind) => (DiscountStatistic.Link?.DiscountType, kind) switch
    {
        (DISCOUNT_TYPE.CRYSTALL, CRYSTAL) => CrystallForOffer,
        (DISCOUNT_TYPE.METALL, GOLD) or (DISCOUNT_TYPE.HP_FLASK, HP_FLASK) or (DISCOUNT_TYPE.SHIELD, SHIELD) => 1,
        _ => 0,
    };

    private IEnumerator<Wait> ConfirmLater(Purchase purchase)
    {
        yield return Wait.RealSeconds(ConfirmPurchaseDelay);

        // While the goods are not on disk the transaction stays open, so that the store delivers it again.
        if (!Prefs.Flush() || m_Controller is not { } store)
            yield break;

        using (Prefs.Batch())
        {
            store.Confirm(purchase);
            RememberConfirmed(purchase.TransactionId);
        }
    }
}

namespace Wardkeep.DevTools.Soak;

/// <summary>Passes everything on to a store, and tells the ledger when a write records a purchase or a reward.</summary>
public sealed class ReceiptSpy(IPreferenceStore store, Ledger ledger) : IPreferenceStore
{
    // The daily rewards, the promoted apps and the hidden code each mark what they have paid.
    private static readonly string[] RewardKeys = [DailyItem.LAST_DAY_TAKE_REWARD, DataHolder.CHEAT_IS_ACTIV];

    public string? Read(string key) => store.Read(key);

    public void Write(string key, string text)
    {
        if (store.Read(key) != text && IsReceipt(key))
            ledger.Receive(key);

        store.Write(key, text);
    }

    public void Remove(string key) => store.Remove(key);

    public void Clear() => store.Clear();

    public bool Flush() => store.Flush();

    /// <summary>The store counts the purchases granted for each product under its id.</summary>
    private static bool IsReceipt(string key) =>
        RewardKeys.Contains(key)
        || key.StartsWith(MoreGameItem.DOP_KEY, StringComparison.Ordinal)
        || IAP.Link?.ResultPurchases.Any(pack => pack.Key == key || pack.Value.ProductKey == key) == true;
}

/*
 * Sells flasks and shields for the player's gold, without the store. Show writes the fixed counts
 * and costs into the rows, and RefreshStates lets only affordable packs be pressed. It runs again
 * at each GOLD_UPDATED message, which is listened to only while the panel is active. Buy checks
 * the gold once more before it spends.
 */
namespace Wardkeep.Game.Services;

/// <summary>The gold shop: flasks and shields in three fixed packs each.</summary>
public sealed class SteamShopPanel : FadingPanel
{
    /// <summary>
    /// The price is 50 a piece at each size, so 3 cost 150 and 10 cost 500.
    /// </summary>
    private static readonly (int Count, int Cost)[] Packs = [(1, 50), (3, 150), (10, 500)];

    public required string activeButtonName;
    public required string inactiveButtonName;
    public required SupplyRow[] FlaskRows;
    public required SupplyRow[] ShieldRows;

    /// <summary>
    /// Both groups share the same packs by position, and a row beyond the third gets no pack.
    /// </summary>
    private IEnumerable<(SupplyRow Row, (int Count, int Cost) Pack)> Offers => FlaskRows.Zip(Packs).Concat(ShieldRows.Zip(Packs));

    public override void Show(bool withAnimation)
    {
        foreach (var (row, pack) in Offers)
            (row.Count.Text, row.Cost.Text) = ($"{pack.Count}", $"{pack.Cost}");

        RefreshStates();
        base.Show(withAnimation);
    }

    public void RefreshStates()
    {
        foreach (var (row, pack) in Offers)
        {
            row.Collider.Enabled = DataHolder.Link.CanSpendGold(pack.Cost);
            row.ButtonSprite.SpriteName = row.Collider.Enabled ? activeButtonName : inactiveButtonName;
        }
    }

    /// <summary>
    /// Both texts are parsed before Buy runs, so one that is no number throws before gold is spent.
    /// </summary>
    public void FlaskBuy(string count, string cost) => Buy(int.Parse(count), int.Parse(cost), DataHolder.Link.AddHpFlasks);

    public void ShieldBuy(string count, string cost) => Buy(int.Parse(count), int.Parse(cost), DataHolder.Link.AddShields);

    // The top bar's ad can pay gold while this shop is open.
    protected override void OnActivated() => Messenger<int>.AddListener(GameEvents.GOLD_UPDATED, OnGoldChanged);

    protected override void OnDeactivated() => Messenger<int>.RemoveListener(GameEvents.GOLD_UPDATED, OnGoldChanged);

    private void OnGoldChanged(int total) => RefreshStates();

    private static void Buy(int count, int cost, Action<int> add)
    {
        if (!DataHolder.Link.CanSpendGold(cost))
            return;

        // The payment and the goods are batched, so that one is not stored without the other.
        using var together = Prefs.Batch();
        DataHolder.Link.SpendGold(cost);
        add(count);
    }
}

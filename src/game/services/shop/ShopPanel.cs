/*
 * Fills the shop from the running IAP and passes presses on a pack to its BuyClic. Show draws the
 * packs and the offer, then opens the tab named by NeededTabIndex and sets that index back to gold
 * for the next time. Rows are matched to the catalogue by position, so their order must follow
 * IAP.Ids. While the store is not working the panel still opens, with blank rows. After Show, only
 * the offer's visibility and timer are refreshed, once per frame.
 */
namespace Wardkeep.Game.Services;

/// <summary>The shop of the store's packs: gold, crystals and consumables, with the day's discounts and the running offer.</summary>
public sealed class ShopPanel : FadingPanel
{
    public const int GoldTabIndex = 0;
    public const int CrystalTabIndex = 1;

    public required ShopTab goldTab;
    public required ShopTab crystalTab;
    public required ShopTab consumableTab;

    /// <summary>One for each of <see cref="IAP.Ids"/>, in that order.</summary>
    public required PackRow[] Rows;
    public required SceneObject goldBranchSale;
    public required SceneObject crystalBranchSale;
    public required SceneObject consBranchSale;
    public required SceneObject specialOffer;
    public required Label specialLabelOffer;
    public required Label timerSpecialOffer;
    public required Sprite offerSprite;
    public required Label offerQuantity;

    private ShopTab? selectedShopGroup;

    /// <summary>The tab that the next showing opens; whoever sends the player here for gold or crystals sets it.</summary>
    public int NeededTabIndex { get; set; }

    /// <summary>
    /// Null both before the store has started and after it has failed, so this one test decides
    /// whether prices are shown and presses lead to a purchase.
    /// </summary>
    private static IAP? WorkingStore => IAP.Link is { _OnInitializeFailed: false } store ? store : null;

    private static DISCOUNT_TYPE Offer => DiscountStatistic.Link?.DiscountType ?? DISCOUNT_TYPE.NONE;

    private ShopTab[] Tabs => [goldTab, crystalTab, consumableTab];

    public override void Show(bool withAnimation)
    {
        FirebaseInit.SetScreen("ShopPanel");
        ShowPacks();
        ShowOffer();
        base.Show(withAnimation);

        // An index outside the three tabs leaves the selection as it was.
        if (Tabs.ElementAtOrDefault(NeededTabIndex) is { } tab)
            OnShopGroupClick(tab);

        NeededTabIndex = GoldTabIndex;
    }

    public override void Hide(bool withAnimation)
    {
        if (!withAnimation)
            Array.ForEach(Tabs, tab => tab.SetSelected(false));

        base.Hide(withAnimation);
    }

    public void OnShopGroupClick(ShopTab sender)
    {
        // The old tab is released before the new one is selected; in the other order, a second
        // press on the open tab would leave it deselected.
        selectedShopGroup?.SetSelected(false);
        selectedShopGroup = sender;
        sender.SetSelected(true);
    }

    public void OnProductButtonClick(string productId) => WorkingStore?.BuyClic(productId);

    protected override void OnFrame()
    {
        // An offer that runs out while the shop is open must stop promising its bonus.
        specialOffer.Active = Offer != DISCOUNT_TYPE.NONE;
        // Offer is NONE whenever DiscountStatistic.Link is null, so the link exists here.
        if (specialOffer.Active)
            timerSpecialOffer.Text = DiscountStatistic.Link!.TimeText;
    }

    private void ShowPacks()
    {
        // The marks are cleared first because ShowPack only ever adds to them; otherwise a mark
        // from an earlier showing would stay lit.
        goldBranchSale.Active = crystalBranchSale.Active = consBranchSale.Active = false;
        foreach (var (row, id) in Rows.Zip(IAP.Ids))
        {
            if (WorkingStore is { } store)
            {
                ShowPack(row, store, id);
                continue;
            }

            row.Count.Text = "";
            row.Cost.Init("", "");
            row.SaleMark.Active = false;
        }
    }

    private void ShowPack(PackRow row, IAP store, string id)
    {
        var pack = store.ResultPurchases[id];
        // The reduced price belongs to the twin's own store entry, so the twin supplies the price
        // and the plain id the crossed-out one.
        if (pack.DiscountType == DiscountType.Price)
            row.Cost.Init(store.GetCostByKey(pack.ProductKey), store.GetCostByKey(id));
        else
            row.Cost.Init(store.GetCostByKey(id), "");

        // Gold packs are counted in units of ADSReward: a ProductValue of 6 with a reward of 50
        // reads 300.
        var unit = pack.ProductType == VellmarProductType.GOLD ? DataHolder.Link.ADSReward : 1;
        row.Count.Text = $"{unit * pack.ProductValue}";

        var tabMark = pack.ProductType switch
        {
            VellmarProductType.GOLD => goldBranchSale,
            VellmarProductType.CRYSTAL => crystalBranchSale,
            _ => consBranchSale,
        };
        var reduced = pack.DiscountType != DiscountType.None;
        // One reduced pack is enough to mark its tab, and later packs without a discount must not
        // clear the mark.
        tabMark.Active |= reduced;
        // Consumables are marked for either kind of discount, gold and crystals only for extra
        // goods; their price cut shows in the crossed-out price alone.
        row.SaleMark.Active = tabMark == consBranchSale ? reduced : pack.DiscountType == DiscountType.Value;
    }

    private void ShowOffer()
    {
        // The seasonal offer touches all packs and has no single item to picture, so the icon and
        // quantity are hidden and the switch below falls to its empty case.
        var seasonal = Offer == DISCOUNT_TYPE.NEW_YEAR;
        specialOffer.Active = Offer != DISCOUNT_TYPE.NONE;
        specialLabelOffer.Term = seasonal ? "MainMenu/Special_offer_desc_new_year" : "MainMenu/Special_offer_desc";
        offerSprite.Owner.Active = offerQuantity.Owner.Active = !seasonal;
        (offerSprite.SpriteName, offerQuantity.Text) = Offer switch
        {
            DISCOUNT_TYPE.METALL => ("gold_icon", $"+{DataHolder.Link.ADSReward}"),
            DISCOUNT_TYPE.CRYSTALL => ("crystal_icon", $"+{IAP.CrystallForOffer}"),
            DISCOUNT_TYPE.HP_FLASK => ("hp_potion_consumable", "+1"),
            DISCOUNT_TYPE.SHIELD => ("shield_consumable", "+1"),
            _ => ("", ""),
        };
    }
}

/*
 * Builds the shop with its tabs, packs and special offer, and returns the ShopPanel that runs it.
 * AddTab makes a tab button together with a hidden group for its goods. Build then shares out
 * IAP.products among those groups by position, and AddPack draws each pack's card. The tab clicks
 * are connected last, since they call the finished panel. The layout depends on the order of the
 * packs: six to a tab, with the consumables first.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the shop: tabs on the left, six packs beside them, and the special offer below.</summary>
public static class ShopScreen
{
    private const float TabsX = -538;
    private const float TabWidth = 262;
    private const float TabHeight = 132;
    private const float GoodsX = 142;
    private const float GoodsY = -18;
    private const int PacksInRow = 3;
    /// <summary>
    /// Two rows of PacksInRow. This number also decides which tab a pack belongs to, so it must
    /// agree with the order of IAP.products.
    /// </summary>
    private const int PacksInTab = 6;

    public static ShopPanel Build(Widget canvas, MainMenuSceneUIController menu)
    {
        var screen = canvas.AddPanel("ShopPanel");
        screen.AddShade();
        var window = screen.AddNavyWindow(1400, 790).At(0, -16);
        window.AddRibbon("Shop/Title");
        var gold = AddTab(window, 0, "Gold", "gold_pile");
        var crystals = AddTab(window, 1, "Crystals", "crystal_pile");
        var consumables = AddTab(window, 2, "Consumables", "hp_potion_consumable");
        window.AddText("Shop/No_charge", TabWidth, 140, TextStyle.LightProse.Sized(28)).At(TabsX, -290).LineSpacing = 1.05f;
        AddGoldShopButton(window, menu);

        // In the order of the packs.
        ShopTab[] tabs = [consumables.Tab, gold.Tab, crystals.Tab];
        // Dividing the index by 6 picks the tab: packs 0 to 5 are consumables, 6 to 11 gold and 12
        // to 17 crystals. A pack at index 18 would run past the three tabs and throw. The handler
        // reads menu.shopPanel at the click, because the panel does not exist yet.
        PackRow[] rows = [.. IAP.products.Select((pack, index) =>
            AddPack(tabs[index / PacksInTab].goodsGroup, index, pack.Value, () => menu.shopPanel.OnProductButtonClick(pack.Key)))];

        var offer = AddOfferBanner(screen);
        screen.AddBackButton(menu);
        var shop = screen.Owner.Add(new ShopPanel
        {
            myPanel = screen,
            goldTab = gold.Tab,
            crystalTab = crystals.Tab,
            consumableTab = consumables.Tab,
            goldBranchSale = gold.SaleMark,
            crystalBranchSale = crystals.SaleMark,
            consBranchSale = consumables.SaleMark,
            Rows = rows,
            specialOffer = offer.Owner,
            specialLabelOffer = offer.AddLabel("Description", 430, 84, TextStyle.Ink.Sized(34)).At(-50, 0),
            offerSprite = offer.AddSprite("Gift", Sprite.Nothing, 74, 74).At(212, 0),
            offerQuantity = offer.AddLabel("Quantity", 120, 60, TextStyle.Ink.Sized(46)).OnOneLine().Aligned(TextAlign.Left).At(314, 0),
            timerSpecialOffer = offer.AddSprite("Timer", "rounded", 200, 70).Tinted(PackCard.PlateColor).At(484, 0)
                .AddLabel("Time", 176, 56, TextStyle.Heading).OnOneLine(),
            blockCollider = screen.AddBlocker(),
        });
        // A tab was added to the owner of its button, so the widget to click is found on that same
        // object.
        foreach (var tab in tabs)
            tab.Owner.Require<Widget>().OnClick(() => shop.OnShopGroupClick(tab));

        return shop;
    }

    /// <summary>
    /// Tabs go down from 260 in steps of 144, to 116 and -28. The goods group hangs from the window
    /// and not from the button, so hiding it leaves the tab itself in view.
    /// </summary>
    private static (ShopTab Tab, SceneObject SaleMark) AddTab(Widget window, int row, string name, string icon)
    {
        var face = window.AddSprite($"{name}Tab", "panels_bg_dark_blue", TabWidth, TabHeight).At(TabsX, 260 - row * (TabHeight + 12));
        var border = face.AddSprite("main_frame", TabWidth, TabHeight);
        face.AddIcon(icon, 72).At(0, 20);
        face.AddText($"Shop/{name}", TabWidth - 36, 42, TextStyle.Light.Sized(34)).OnOneLine().At(0, -33);
        var goods = window.AddGroup($"{name}Goods").At(GoodsX, GoodsY).Hidden();
        // The mark's centre lies at (109, 46), just inside the upper right corner of the button,
        // which is at (131, 66).
        var mark = face.AddSprite("Sale", "badge_red", 54, 54).At(TabWidth / 2 - 22, TabHeight / 2 - 20);
        mark.AddLabel("Percent", 40, 44, TextStyle.Light.Sized(34)).Text = "%";
        return (face.Owner.Add(new ShopTab { border = border, goodsGroup = goods }), mark.Owner);
    }

    private static void AddGoldShopButton(Widget window, MainMenuSceneUIController menu)
    {
        var button = window.AddSprite("GoldShop", Kit.BlueButton, TabWidth, 104).At(TabsX, -160).OnClick(menu.OpenGoldShop);
        button.AddIcon("gold_icon", 56).At(-84, 0);
        button.AddText("Shop/For_gold", 160, 80, TextStyle.Light.Sized(32)).At(30, 0).LineSpacing = 1;
    }

    private static PackRow AddPack(Widget goods, int index, MyProduct pack, Action buy)
    {
        var (icon, glow) = PackCard.LookOf(pack.ProductType);
        // The index is the pack's position in IAP.products, and it is used here to read Suffixes
        // and Ids as well. The three must therefore keep the same order, or a card would show
        // another pack's picture.
        var (card, count, button) = PackCard.Add(goods, IAP.Suffixes[index], PackLooks.SpriteOf(IAP.Ids[index]), icon, glow);
        // The first remainder gives the place within the tab, and the division splits it into row
        // and column. Pack 10 is place 4 in its tab, which is row 1, column 1: the middle of the
        // lower row.
        var (row, column) = Math.DivRem(index % PacksInTab, PacksInRow);
        card.At(Placing.Spread(column, PacksInRow, PackCard.ColumnSpacing), -Placing.Spread(row, 2, PackCard.RowSpacing));
        button.OnClick(buy);

        // The cell is lowered by PriceY and the old price raised by the same amount within it, so
        // the old price ends up at the button's middle height.
        var cell = button.AddGroup("Cost").At(0, -PricePresenter.PriceY);
        var oldPrice = cell.AddLabel("OldPrice", 124, 44, TextStyle.Light.Sized(32)).OnOneLine();
        oldPrice.At(-PricePresenter.ReducedPriceX, PricePresenter.PriceY);
        // The stroke hangs from the old price, so it moves and hides along with it.
        oldPrice.AddSprite("Strike", "rounded", 108, 4).Tinted(Color.Hex(0xd81e1e)).Turned(8);
        var price = cell.AddLabel("Price", 136, 52, TextStyle.Light.Sized(42)).OnOneLine();

        // On gold and crystals the mark only ever stands for more goods; on supplies it also stands for a lower price.
        var isCurrency = pack.ProductType is VellmarProductType.GOLD or VellmarProductType.CRYSTAL;
        var mark = card.AddSprite("Sale", "badge_red", 140, 50).At(-108, 142).Turned(14);
        mark.AddText(isCurrency ? "Shop/Bonus" : "Shop/Sale", 120, 40, TextStyle.Light.Sized(30)).OnOneLine();
        return new PackRow(count, cell.Owner.Add(new PricePresenter { price = price, oldPrice = oldPrice }), mark.Owner);
    }

    /// <summary>
    /// The banner belongs to the screen because it lies outside the window: the window ends at -16
    /// - 395 = -411, and the banner begins at -476 + 54 = -422. Build adds the parts that the panel
    /// changes, such as the description and the timer.
    /// </summary>
    private static Sprite AddOfferBanner(Widget screen)
    {
        var banner = screen.AddSprite("SpecialOffer", "card_parchment", 1220, 108).At(90, -476);
        var title = banner.AddSprite("badge_red", 300, 76).At(-440, 0);
        title.AddText("Shop/Special_offer", 264, 62, TextStyle.Light.Sized(38)).LineSpacing = 1;
        return banner;
    }
}

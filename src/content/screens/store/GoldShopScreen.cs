/*
 * Builds the shop where supplies are bought for gold, and returns its SteamShopPanel. AddShelf
 * makes one shelf for each kind of goods: a sign, then a card for each matching pack in
 * IAP.products. It returns the rows with which the panel can reach the labels and buttons. A click
 * passes the texts of the card's count and cost to the panel.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the gold shop: a row of flasks and a row of shields, each beside what it does.</summary>
public static class GoldShopScreen
{
    private const int PacksInRow = 3;

    public static SteamShopPanel Build(Widget canvas, MainMenuSceneUIController menu)
    {
        var screen = canvas.AddPanel("SteamShopPanel");
        screen.AddShade();
        var window = screen.AddNavyWindow(1400, 790).At(0, -16);
        window.AddRibbon("Shop/Gold_shop_title");
        screen.AddBackButton(menu);
        return screen.Owner.Add(new SteamShopPanel
        {
            myPanel = screen,
            activeButtonName = Kit.GreenButton,
            inactiveButtonName = Kit.GreyButton,
            FlaskRows = AddShelf(window, 0, "Flask", VellmarProductType.HP_FLASK, FlaskBuy),
            ShieldRows = AddShelf(window, 1, "Shield", VellmarProductType.SHIELD, ShieldBuy),
            blockCollider = screen.AddBlocker(),
        });

        // The shelves are built before the panel exists, so the handler looks the panel up through
        // the menu at the time of the click. The menu's steamShopPanel must be set by then.
        void FlaskBuy(string count, string cost) => menu.steamShopPanel.FlaskBuy(count, cost);

        void ShieldBuy(string count, string cost) => menu.steamShopPanel.ShieldBuy(count, cost);
    }

    private static SupplyRow[] AddShelf(Widget window, int row, string name, VellmarProductType goods, Action<string, string> buy)
    {
        var shelf = window.AddGroup($"{name}s").At(0, -18 - Placing.Spread(row, 2, PackCard.RowSpacing));
        var (icon, glow) = PackCard.LookOf(goods);
        var sign = shelf.AddSprite("inset_navy", 266, PackCard.Height).At(-536, 0);
        sign.AddText($"Shop/{name}_title", 236, 100, TextStyle.Heading.Sized(42)).At(0, 100).LineSpacing = 1;
        sign.AddSprite("divider", 210, 18).At(0, 40);
        sign.AddText($"Shop/{name}_desc", 236, 170, TextStyle.LightProse.Sized(30)).At(0, -64).LineSpacing = 1.1f;

        // The packs keep the order of IAP.products. The shelf is laid out for three of them, and a
        // fourth would get a card outside those places.
        string[] pictures = [.. IAP.products.Where(pack => pack.Value.ProductType == goods).Select(pack => PackLooks.SpriteOf(pack.Key))];
        return [.. pictures.Select((picture, column) =>
        {
            var (card, count, button) = PackCard.Add(shelf, $"{name}{column + 1}", picture, icon, glow);
            card.At(142 + Placing.Spread(column, PacksInRow, PackCard.ColumnSpacing), 0);
            button.AddIcon("gold_icon", 48).At(-44, 0);
            var cost = button.AddLabel("Cost", 120, 52, TextStyle.Light.Sized(42)).OnOneLine().Aligned(TextAlign.Left);
            cost.At(Pivots.Left, -12, 0);
            // The texts are read at the click and not now, so the purchase gets the count and cost
            // that the card shows at that moment.
            button.OnClick(() => buy(count.Text, cost.Text)).Button().sound = "Coins";
            return new SupplyRow(count, cost, button.Owner.Require<HitBox>(), button);
        })];
    }
}

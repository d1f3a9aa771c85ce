/*
 * Draws the card shared by the two shops and sets the measures by which they space it. Add returns
 * the parts that differ from shop to shop: the card to be placed, the count to be filled in, and a
 * bare button. The caller adds the price and the click handler.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The card on which both shops show a pack: its picture, its amount, and a button to buy it.</summary>
public sealed record PackCard(Sprite Card, Label Count, Sprite Button)
{
    public const float Width = 344;
    public const float Height = 340;
    /// <summary>
    /// Cards stand 352 apart across and 350 down, which leaves gaps of 8 and 10.
    /// </summary>
    public const float ColumnSpacing = Width + 8;
    public const float RowSpacing = Height + 10;

    public static readonly Color PlateColor = Color.Hex(0x234373);

    public static PackCard Add(Widget parent, string name, string picture, string goodsIcon, Color glow)
    {
        var card = parent.AddSprite(name, "card_parchment", Width, Height);
        // The copy changes the opacity alone, so the rays keep the hue of the glow.
        card.AddIcon("rays", 240).At(0, 56).Tinted(glow with { A = 0.55f });
        card.AddIcon("glow", 220).At(0, 56).Tinted(glow);
        card.AddSprite(picture, 250, 194).At(0, 58);
        var amount = card.AddSprite("Amount", "rounded", 210, 50).Tinted(PlateColor).At(0, -54);
        amount.AddIcon(goodsIcon, 58).At(-92, 0);
        var count = amount.AddLabel("Count", 150, 50, TextStyle.Light.Sized(42)).OnOneLine().At(14, 0);
        return new PackCard(card, count, card.AddSprite("Buy", Kit.GreenButton, Width - 32, 74).At(0, -120));
    }

    /// <summary>
    /// A type without an arm of its own takes the shield's look, so new goods need an arm here.
    /// </summary>
    public static (string Icon, Color Glow) LookOf(VellmarProductType goods) => goods switch
    {
        VellmarProductType.GOLD => ("gold_icon", Color.Hex(0xffc23a)),
        VellmarProductType.CRYSTAL => ("crystal_icon", Color.Hex(0xd9a0ff)),
        VellmarProductType.HP_FLASK => ("hp_potion_consumable", Color.Hex(0xff9c86)),
        _ => ("shield_consumable", Color.Hex(0x8fc4ff)),
    };
}

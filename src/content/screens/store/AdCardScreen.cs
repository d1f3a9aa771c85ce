/*
 * Builds a hidden full-screen card and the LocalAds component that runs it. Each entry of Pages
 * becomes a group of three pictures over a tip, and LocalAds receives these groups along with the
 * bar, the countdown and the collect button. The component sits on the canvas and not on the card,
 * so it is not part of what is hidden. The collect button, the close button and the key catcher
 * all lead to its Close method.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The card that stands in for an ad: three of the game's towers or monsters, a tip and a countdown.</summary>
public static class AdCardScreen
{
    /// <summary>
    /// The middle name of each cast gets the large picture, and the first and last stand to its
    /// left and right. A cast needs at least three names. They double as sprite names, so renaming
    /// an enum member also changes the picture that is looked up.
    /// </summary>
    private static readonly (string Tip, string[] Cast)[] Pages =
    [
        ("Ad/Tip_1", [nameof(TowerType.Gatling2), nameof(TowerType.Crossbow3), nameof(TowerType.Fire2)]),
        ("Ad/Tip_2", [nameof(UnitTypes.ShadowWatcher), nameof(TowerType.Mortar3), nameof(UnitTypes.Titan)]),
        ("Ad/Tip_3", [nameof(TowerType.Ion1), nameof(TowerType.IceCrystal3), nameof(TowerType.Synergy2)]),
    ];

    public static LocalAds Build(Widget canvas)
    {
        var card = canvas.AddPanel("AdCard").Hidden();
        card.AddWidget("Backdrop", new ColorBox()).Tinted(Color.Hex(0x2a1f52)).FillingScreen().Solid();
        card.AddIcon("rays", 2200).At(0, 110).Tinted(Color.Hex(0xffd98a, 0.16f));
        card.AddIcon("glow", 1400).At(0, 110).Tinted(Color.Hex(0xffb65c, 0.55f));
        card.AddIcon("vignette", 0).Tinted(Color.Hex(0x0c0820, 0.8f)).FillingScreen().Stretched = true;
        card.AddGroup("Top", 0, 900).AddRibbon("Ad/Title", 860);
        SceneObject[] pages = [.. Pages.Select(page => AddPage(card, page.Tip, page.Cast))];

        var waiting = card.AddGroup("Waiting").At(0, -440);
        waiting.AddText("Ad/Wait", 900, 50, TextStyle.Light).At(0, 40);
        // The button lies over the place of the waiting group, -430 against -440, so LocalAds gets
        // both to show in turn.
        var collect = card.AddButton("Collect", "Ad/Collect", 480, Kit.GreenButton, 110).At(0, -430);
        var ads = canvas.Owner.Add(new LocalAds
        {
            Card = card.Owner,
            Pages = pages,
            Progress = waiting.AddBar("Progress", "bar_fill_gold", 700, 56, -20, -26),
            Countdown = waiting.AddIcon("round_button_normal", 88).At(350, -26).AddLabel("Countdown", 60, 66, TextStyle.Light.Sized(50)),
            Waiting = waiting.Owner,
            Earned = collect.Owner,
        });
        collect.OnClick(ads.Close);
        card.AddRoundButton("Close", "icon_close", 92, "round_button_red").Pinned(Pivots.TopRight, -84, -84).OnClick(ads.Close);
        card.Owner.Add(new KeyCatcher(ads.Close));
        card.Owner.Add(new ClockHold());
        return ads;
    }

    private static SceneObject AddPage(Widget card, string tip, string[] cast)
    {
        var page = card.AddGroup("Page");
        page.AddIcon(cast[0], 380).At(-430, 40);
        page.AddIcon(cast[2], 380).At(430, 40);
        // The middle picture reaches 270 units to each side, and its neighbours begin at 430 - 190
        // = 240. They overlap by 30, which is why it is added after them.
        page.AddIcon(cast[1], 540).At(0, 110);
        page.AddWindow(1240, 180).At(0, -250).AddText(tip, 1120, 130, TextStyle.Ink.Sized(42));
        return page.Owner;
    }
}

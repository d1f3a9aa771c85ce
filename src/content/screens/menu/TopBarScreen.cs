/*
 * Builds the bar with the four supply counters and the ad button, and returns the TopPanel that
 * holds their labels. The counters are also handed to the SafeAreaManager, so a counter added here
 * needs an entry in both places.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the main menu's top bar.</summary>
public static class TopBarScreen
{
    private const float RowY = -52;

    public static TopPanel Build(Widget canvas, SafeAreaManager safeArea)
    {
        var bar = canvas.AddPanel("TopPanel");
        // Offsets count from the pinned corner, so counters on the left have a positive x and
        // those on the right a negative one.
        var gold = bar.AddCounter("Gold", "gold_icon", 260).Explained("Tips/Gold").Pinned(Pivots.TopLeft, 150, RowY);
        var crystals = bar.AddCounter("Crystals", "crystal_icon", 210).Explained("Tips/Crystals").Pinned(Pivots.TopLeft, 400, RowY);
        var flasks = bar.AddCounter("Flasks", "hp_potion_consumable", 180).Explained("Shop/Flask_desc").Pinned(Pivots.TopRight, -305, RowY);
        var shields = bar.AddCounter("Shields", "shield_consumable", 180).Explained("Shop/Shield_desc").Pinned(Pivots.TopRight, -110, RowY);
        // Gold goes into a field of its own, while the other counters join the lists for the left
        // and right edges.
        safeArea.goldHolder = gold;
        safeArea.LeftEdge.Add(crystals);
        safeArea.RightEdge.AddRange([shields, flasks]);

        var ad = bar.AddSprite("AdButton", Kit.GreenButton, 310, 84).Explained("Tips/Ad").Pinned(Pivots.Top, 0, RowY);
        ad.AddIcon("ad_icon", 64).At(-102, 0);
        ad.AddIcon("gold_icon", 50).At(110, 0);
        var panel = bar.Owner.Add(new TopPanel
        {
            goldLabel = gold.Caption(),
            crystalLabel = crystals.Caption(),
            potionLabel = flasks.Caption(),
            shieldLabel = shields.Caption(),
            adsGoldLabel = ad.AddLabel("Reward", 144, 56, TextStyle.Light.Sized(40)).OnOneLine().At(8, 0),
            adsButton = ad.Owner,
        });
        // The click is attached last because its handler belongs to the panel, which needed the
        // button first.
        ad.OnClick(panel.ShowAdmob);
        return panel;
    }
}

/*
 * Builds the window shown after a won battle, with three stars, the reward, an offer to double it
 * and two buttons to leave. The widgets are made first and handed to a WinPanel component, which
 * holds the behaviour. The click handlers are methods of that component, so they are bound only
 * once Panel is set.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the victory window.</summary>
internal sealed class VictoryWindow
{
    private const float StarInterval = 0.3f;

    /// <summary>
    /// The outer stars mirror each other in X and tilt; the middle one is larger and stands 33
    /// higher.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Tilt)[] Stars =
        [(-215, 195, 180, 12), (0, 228, 230, 0), (215, 195, 180, -12)];

    public VictoryWindow(Widget canvas, AdmobBattleScene ads)
    {
        var panel = canvas.AddPanel("WinPanel");
        panel.AddShade();
        panel.AddIcon("rays", 1700).At(0, 200).Tinted(TextStyle.Gold.WithAlpha(0.35f));
        var window = panel.AddWindow(900, 820).At(0, -30);
        window.AddRibbon("GameScene/Victory");
        window.AddText("GameScene/Victory_text", 780, 56, TextStyle.Ink.Sized(38)).At(0, 64);
        var reward = window.AddSprite("Reward", "inset_parchment", 720, 116).At(0, -42);
        var doubling = window.AddAdButton("DoubleGold", "GameScene/Double_gold", 720).At(0, -178);

        Panel = panel.Owner.Add(new WinPanel
        {
            starItems = [.. Enumerable.Range(0, Stars.Length).Select(index => AddStar(window, index))],
            goldLabel = reward.AddAmount("Gold", "gold_icon", 260, TextStyle.Ink.Sized(58), -130, 0),
            crystalLabel = reward.AddAmount("Crystals", "crystal_icon", 200, TextStyle.Ink.Sized(58), 190, 0),
            increaseRewardButton = doubling.Owner,
            admobBattleScene = ads,
        });
        doubling.OnClick(Panel.IncreaseButtonClick);
        Panel.window = window;
        // These buttons can't go into the initializer above, since their handlers need Panel,
        // which is still null there.
        Panel.underTheOffer =
        [
            window.AddButton("Restart", "GameScene/Restart", 345).At(-188, -304).OnClick(Panel.RestarButtonClick),
            window.AddButton("Continue", "GameScene/Continue", 345, Kit.GreenButton).At(188, -304).OnClick(Panel.MenuClick),
        ];
    }

    public WinPanel Panel { get; }

    /// <summary>Adds a grey star, and returns the earned one that springs up over it.</summary>
    private static SceneObject AddStar(Widget window, int index)
    {
        var (x, y, size, tilt) = Stars[index];
        // The earned star is a child of the grey one, so it takes over its place and tilt.
        var earned = window.AddIcon("gray_star", size).At(x, y).Turned(tilt).AddIcon("star", size).Owner;
        // The delays are 0.3, 0.6 and 0.9, so the stars spring up from left to right.
        earned.Add(new PopIn { Delay = (index + 1) * StarInterval, SoundName = "Star" });
        return earned;
    }
}

/*
 * Builds two windows of one shape, each with a portrait, a text and a button, and attaches to each
 * panel the component that drives it. The constructor only lays them out. The click handlers come
 * with Connect, which is to be called once, because each call adds them again.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the two windows in which Lans explains a defeat.</summary>
internal sealed class HintWindows
{
    public HintWindows(Widget canvas)
    {
        var monster = AddHint(canvas, "LansHints", out var advice, out var onward);
        AboutMonster = monster.Owner.Add(new LansHints { text = advice, buttonToActivate = onward });

        // Reusing the out variables is harmless: the component above has already stored the first
        // window's label and button.
        var overflow = AddHint(canvas, "LansAboutQuantity", out advice, out onward);
        advice.Term = "Tutorial/Lans_about_quantity";
        AboutOverflow = overflow.Owner.Add(new LansAboutQuantityVisual { buttonToActivate = onward });
    }

    public LansHints AboutMonster { get; }
    public LansAboutQuantityVisual AboutOverflow { get; }

    public void Connect(GameSceneUIController controller)
    {
        // This handler belongs to the component, which therefore gets the controller first; the
        // other window's button calls the controller directly.
        AboutMonster.gameSceneUIController = controller;
        AboutMonster.buttonToActivate.Clicked += AboutMonster.CallToLosePanel;
        AboutOverflow.buttonToActivate.Clicked += controller.ShowLosePanelInCauseOfOwerflow;
    }

    private static Panel AddHint(Widget canvas, string name, out Label advice, out Button onward)
    {
        var panel = canvas.AddPanel(name);
        panel.AddShade();
        var window = panel.AddWindow(1240, 620).At(0, -20);
        window.AddRibbon("GameScene/Lans_advice");
        var frame = window.AddSprite("Portrait", "card_navy", 400, 490).At(-370, -18);
        frame.AddIcon("glow", 390).Tinted(Color.Hex(0x6fb2f5, 0.6f));
        frame.AddSprite("Lans_portrait", 378, 454).At(Pivots.Bottom, 0, -234);
        advice = window.AddLabel("Advice", 690, 360, TextStyle.Prose.Sized(40)).Aligned(TextAlign.Left).At(215, 48);
        onward = window.AddButton("Continue", "GameScene/Continue", 380, Kit.GreenButton).At(215, -212).Button();
        return panel;
    }
}

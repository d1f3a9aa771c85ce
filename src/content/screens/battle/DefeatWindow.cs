/*
 * Lays out two versions of the defeat message on the same window, one that names the last monster
 * and one for the overflow, and hands both to a LosePanel component with the rest of the widgets.
 * The clicks go to that component, which gets its controller later from BattleScreen.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the defeat window, with the monster that broke the castle on its stage.</summary>
internal sealed class DefeatWindow
{
    public DefeatWindow(Widget canvas, AdmobBattleScene ads)
    {
        var panel = canvas.AddPanel("LosePanel");
        panel.AddShade();
        var window = panel.AddWindow(900, 860).At(0, -30);
        window.AddRibbon("GameScene/Defeat", sprite: "ribbon_red");
        var stage = window.AddSprite("Stage", "card_navy", 720, 400).At(0, 156);
        stage.AddSprite("glow", 690, 376).Tinted(Color.Hex(0x8fc4ff, 0.55f)).Stretched = true;

        var presenter = stage.AddModelPresenter(680, 364);
        var culprit = window.AddText("GameScene/Lose_last_hit", 780, 84, TextStyle.Ink).At(0, -124);
        // As a child of the text, the plate shows and hides with it. Its centre is at -124 + 80 =
        // -44, right on the stage's lower edge (156 - 200).
        var namePlate = culprit.AddSprite("Name", "pill_navy", 480, 68).At(0, 80);
        var overflow = window.AddText("GameScene/Lose_quantity", 780, 96, TextStyle.Ink).At(0, -104);
        // The skull also belongs to its text, and -104 + 260 = 156 puts it at the centre of the
        // stage, where the monster's model would be.
        overflow.AddIcon("skull_icon", 280).At(0, 260);
        var secondChance = window.AddAdButton("SecondChance", "GameScene/Second_chance", 720).At(0, -218);
        // The same spot as the second chance button, so the two overlap if both are shown.
        var consolation = window.AddSprite("Consolation", "inset_parchment", 720, 96).At(0, -218);
        consolation.AddText("GameScene/Consolation", 420, 80, TextStyle.Ink).At(-120, 0);
        var buttons = window.AddButtonRow(-332);
        var restart = buttons.AddButton("Restart", "GameScene/Restart", 345, Kit.GreenButton);
        var menu = buttons.AddButton("MainMenu", "GameScene/Main_menu", 345);

        Panel = panel.Owner.Add(new LosePanel
        {
            lastHitter = presenter,
            lastHitText = culprit.Owner,
            lastHitName = namePlate.AddLabel("Caption", 430, 48, TextStyle.Heading.Sized(36)).OnOneLine(),
            quantityLose = overflow.Owner,
            secondChanceButton = secondChance.Owner,
            goldObject = consolation.Owner,
            goldLabel = consolation.AddAmount("Gold", "gold_icon", 210, TextStyle.Ink.Sized(48), 220, 0),
            menuButton = menu.Owner,
            admobBattleScene = ads,
        });
        secondChance.OnClick(Panel.SecondButtonCLick);
        restart.OnClick(Panel.RestarButtonClick);
        menu.OnClick(Panel.MenuClick);
    }

    public LosePanel Panel { get; }
}

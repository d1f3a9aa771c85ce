/*
 * Collects the menu's controls into a MenuTutorialPanel and hands it to a new TutorialOverlay,
 * which adds the visible parts and attaches it. Some controls come from the controllers' fields,
 * others are found by object name, so the menu must be complete before Build runs. Renaming such
 * an object breaks the lookup here, not at compile time.
 */
namespace Wardkeep.Content.Screens;

/// <summary>Lays the lessons' overlay over the finished menu, and tells it which controls they lead through.</summary>
internal static class MenuTutorialScreen
{
    public static MenuTutorialPanel Build(Widget canvas, MainMenuSceneUIController menu)
    {
        var (castle, mortars) = (menu.castleUpgradePanel, menu.towerPanel.mortarBranch);
        // Single throws unless exactly one tower of the mortar branch has the lesson's type, so a
        // change to that branch can stop the menu from building.
        var panel = new MenuTutorialPanel
        {
            castleUpgradesButton = menu.menuPanel.castleButton,
            castleCenterUpgrade = castle.centerUpgrade.bg,
            castleUpgradeInfo = Part(castle, "UpgradeInfo"),
            castleResearchButton = castle.researchButton,
            castleBackButton = Part(castle, "Back"),
            confirmWidget = WithRibbon(Part(menu.confirmPanel, "Window")),
            confirmButton = Part(menu.confirmPanel, "Yes"),
            towersButton = menu.menuPanel.towersButton,
            towerBranchButton = mortars.Owner.Require<Widget>(),
            towerButton = mortars.towersInBranch.Single(tower => tower.MyTowerType == MenuTutorialPanel.LessonTower).bg,
            towerResearchInfo = mortars.towerInfo.Owner.Require<Widget>(),
            towerResearchButton = mortars.towerInfo.upgradeButton.buttonBg,
            towersBackButton = Part(menu.towerPanel, "Back"),
            castleBranches =
            [
                .. ((CastleUpgradeVisual[][])[castle.hpUpUpgrades, castle.regenUpgrades, castle.essenceUpgrades, castle.reflectUpgrades,
                    castle.metalUpgrades, castle.weaponUpgrades]).SelectMany(branch => branch.Select(node => node.bg)),
            ],

            // The usual corners would cover the very controls that these messages speak of.
            topLeftPosition = new Vector2(-400, 385),
            bottomRightPosition = new Vector2(10, -430),
            subjects = TutorialOverlay.Named(canvas, "Ribbon", "UpgradeInfo", "TowerInfo"),
            landmarks = TutorialOverlay.Named(canvas, "Gold", "Crystals", "Flasks", "Shields", "AdButton", "Back"),
        };

        // The other controls report their own progress on the event bus.
        foreach (var choice in (Widget[])[panel.castleCenterUpgrade, panel.towerBranchButton, panel.towerButton])
            choice.OnClick(panel.OnTutorialProgress);

        // The overlay's key catcher gets an empty action, so Escape does nothing when it lands
        // there.
        return new TutorialOverlay(canvas).Attach(panel, onEscape: () => { });
    }

    /// <summary>
    /// Adds an empty group that keeps the window's bottom edge and reaches 56 units above its top:
    /// the extra height is shifted up by half, 28. AddRibbon centres a ribbon 110 high 4 units
    /// above the edge, so it sticks out by about as much, 59.
    /// </summary>
    private static Widget WithRibbon(Widget window)
    {
        const float Overhang = 56;
        return window.AddGroup("Outline", window.Width, window.Height + Overhang).At(0, Overhang / 2);
    }

    /// <summary>
    /// The search starts at the given screen, so "Back" finds that panel's own arrow. Hidden
    /// widgets count too, and a missing name throws.
    /// </summary>
    private static Widget Part(Component screen, string name) =>
        screen.Owner.GetAllInChildren<Widget>(evenInactive: true).First(widget => widget.Owner.Name == name);
}

/*
 * Assembles the main menu on one canvas and returns its controller with the panels filled in. The
 * controller and its safeAreaManager come first, since the builders receive or read them. Each
 * builder adds its panel over the earlier ones, so the top bar covers the ordinary panels, while
 * the tip card, confirmation, tutorial and story lie above the bar.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The main menu's interface: the column, every panel, and the top bar that stays in sight over them.</summary>
public static class MainMenuScreen
{
    public static MainMenuSceneUIController Build(SceneObject scene)
    {
        var canvas = scene.AddCanvas("MenuInterface");
        canvas.Owner.Require<Canvas>().Atlas = DiscountStatistic.Link?.mainMenuAtlas;
        var menu = canvas.Owner.Add(new MainMenuSceneUIController { MainMenuSound = "MainMenuMusic" });
        menu.safeAreaManager = canvas.Owner.Add(new SafeAreaManager());
        canvas.Owner.Add(new MainSceneHotKeys { MainMenuSceneUIController = menu });
        var dailyItem = scene.AddChild("DailyItem").Add(new DailyItem());

        // Can be built before the panels it opens, because its handlers read the menu's panel
        // fields when pressed, not now.
        menu.menuPanel = MenuColumnScreen.Build(canvas, menu, dailyItem);
        menu.missionPanel = MissionsScreen.Build(canvas, menu);
        menu.towerPanel = TowerTreeScreen.Build(canvas, menu);
        menu.castleUpgradePanel = CastleTreeScreen.Build(canvas, menu);
        menu.shopPanel = ShopScreen.Build(canvas, menu);
        menu.steamShopPanel = GoldShopScreen.Build(canvas, menu);
        menu.moreGamesPanel = MoreGamesScreen.Build(canvas, menu);
        menu.settingsPanel = SettingsScreen.Build(canvas, menu);
        menu.dailyPanel = DailyRewardScreen.Build(canvas, menu, dailyItem);
        menu.votePanel = RatingScreen.Build(canvas, menu);
        menu.encyclopediaPanel = new EncyclopediaScreen(canvas).ClosedBy(() => menu.ClosePanelToMenu(menu.encyclopediaPanel));
        TopBarScreen.Build(canvas, menu.safeAreaManager);
        canvas.AddTipCard();
        menu.confirmPanel = ConfirmScreen.Build(canvas);
        menu.tutorialPanel = MenuTutorialScreen.Build(canvas, menu);
        // The menu and the mission window share one story panel; missionPanel must already be
        // built.
        menu.plotPanel = menu.missionPanel.missionInfo.plotPanel = StoryScreen.Build(canvas);
        return menu;
    }
}

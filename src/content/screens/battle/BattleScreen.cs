/*
 * Builds the windows first, then one GameSceneUIController that receives their panels, labels and
 * buttons, and then connects the clicks back to it. The order matters twice over: windows added to
 * the canvas later lie over earlier ones, and handlers can be attached only once the controller
 * exists. The object called home carries the controller together with the ads, the music, the hot
 * keys and the light manager. The caller gets the controller, and through fieldControls the
 * widgets that stand over the field.
 */
namespace Wardkeep.Content.Screens;

/// <summary>Puts the battle's interface together, from back to front, and ties its parts to the controller.</summary>
public static class BattleScreen
{
    /// <param name="fieldControls">The controls that stand over the field from the start.</param>
    public static GameSceneUIController Build(
        SceneObject scene, EnergyGenerator generator, TimeScaleControl speed, CastleTarget castle, out List<SceneObject> fieldControls)
    {
        var home = scene.AddChild(GameSceneUIController.ObjectName);
        var ads = home.Add(new AdmobBattleScene());
        var canvas = scene.AddCanvas("BattleInterface");
        var display = new BattleDisplay(canvas, castle);
        var waves = new WaveControls(canvas);
        // Six objects: the display's four groups, its opening hint and the waves' corner. The
        // controller's edgeControls below are a different set, without the hint but with the next
        // button.
        fieldControls = [.. display.Controls, waves.Corner.Owner];
        var build = new BuildWindow(canvas);
        var tower = new TowerWindow(canvas);
        var tips = canvas.AddTipCard();
        var win = new VictoryWindow(canvas, ads);
        var lose = new DefeatWindow(canvas, ads);
        var hints = new HintWindows(canvas);
        var menu = new BattleMenuWindow(canvas);
        var book = new EncyclopediaScreen(canvas);
        // The crossbow is taken by position, so it has to stay first in
        // BuildTowerPanel.towerTypes, from which the cards are made in order.
        var (crossbow, evolve) = (build.Panel.TowerButtonCreators[0].bgSprite, tower.Panel.towerUpgrades.evolve1.bgSprite);
        Widget[] choices = [.. build.Panel.TowerButtonCreators.Select(card => card.bgSprite), build.Description];
        // The tutorial refers to widgets of the build, tower, wave and defeat layouts, so it is
        // built after all of them.
        var tutorial = BattleTutorialScreen.Build(
            canvas, crossbow, choices, evolve, waves.NextButton.myWidget, tower.Panel.buttons, lose.Panel.lastHitter);
        // The tutorial and the controller share this one selector; a second one would leave them
        // looking at different objects.
        var selector = tutorial.chosenPlace = BattleMarkers.AddSelector(scene);
        // The place is looked up anew on each call, so the answer follows the selector as it
        // moves.
        tips.spared = () => PlaceArea.Chosen(selector);

        // The values in the initializer are worked out before the outer Add runs, so the music
        // player joins home ahead of the controller, and the shield, range disc and level-up burst
        // are already in the scene when the controller is added.
        var controller = home.Add(new GameSceneUIController
        {
            generator = generator,
            timeScaleControl = speed,
            castleTarget = castle,
            battleMusic = home.Add(new BattleMusicPlayer { Summer = BattleScores.Summer, Winter = BattleScores.Winter }),
            castleSHieldEffect = BattleMarkers.AddShield(castle.Owner),
            selector = selector,
            rangeView = BattleMarkers.AddRangeDisc(scene),
            edgeControls = [.. display.Corners, waves.Corner.Owner, waves.NextButton.Owner],
            levelUpEffect = BattleMarkers.AddLevelUpBurst(scene),

            speedButton = display.Speed,
            pauseButton = display.Pause,
            pauseNotice = display.PauseNotice,
            openingHint = display.OpeningHint,
            castleHpProgressBar = display.CastleBar,
            twoStars = [display.SecondStar],
            threeStars = [display.ThirdStar],
            metalLabel = new FlashingCounter(display.Energy),
            essenseLabel = new FlashingCounter(display.Souls),
            hpConsumableQuantity = display.Flask.Caption(),
            shieldConsumableQuantity = display.Shield.Caption(),
            shieldConsumableButton = display.Shield,
            shieldConsumableCollider = display.Shield.Owner.Require<HitBox>(),
            shieldConsumableCdSprite = display.ShieldCooldown,
            nextButton = waves.NextButton,
            wavesPresenter = waves.Strip,

            selectTowerWindow = build.Panel,
            postamentDesc = build.Description,
            towerInfo = tower.Panel,
            towerName = tower.Name,
            towerLevel = tower.Level,
            towerStatsLabel = tower.Stats,
            specialAbilityLabel = tower.Ability,
            sellButton = tower.Sell,
            sellMetalCost = tower.SellEnergy,
            sellSoulCost = tower.SellSouls,
            towerStatsBg = tower.StatsBlock,
            expandArrow = tower.Arrow,

            winWindow = win.Panel,
            loseWindow = lose.Panel,
            lansHints = hints.AboutMonster,
            lansAboutOwerflow = hints.AboutOverflow,
            menuWindow = menu.Window,
            encyclopediaPanel = book.Panel,
            tutorialPanel = tutorial,
        });
        display.Connect(controller);
        build.Connect(controller);
        tower.Connect(controller);
        hints.Connect(controller);
        book.ClosedBy(controller.OnEncyclopediaExit);
        tutorial.pauser = controller;
        // These three windows tied their own clicks in their constructors, when there was no
        // controller yet, so they get it here instead of through a Connect method.
        win.Panel.gameSceneUIController = lose.Panel.gameSceneUIController = menu.Window.gameSceneUIController = controller;
        home.Add(new GameSceneHotKeys { GameSceneUIController = controller, NextWaveButton = waves.NextButton });
        home.Add(new DirectionLightManager());
        return controller;
    }
}

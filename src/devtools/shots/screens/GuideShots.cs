/*
 * Defines the tours of the lessons and reading panels, each a name with an action that a stage
 * carries out. The action asks the stage for a game in the menu or in battle, often with a
 * preference written first so that a lesson or story starts from a known point, then clicks
 * through it and captures the stops. The lesson tours share CaptureLesson, and the rest choose
 * their own suffixes.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

/// <summary>The lessons step by step, the introductions, the story, the encyclopedia and the random level's window.</summary>
public static class GuideShots
{
    public static IEnumerable<Tour> All =>
    [
        new("guide-battle", stage => CaptureLesson(stage, stage.InBattle(1, _ => Prefs.Write(DataHolder.TUTORIAL_STAGE, 0)).Run(1))),
        new("guide-castle", stage => CaptureLesson(stage, stage.InMenu(1, _ => Prefs.Write(DataHolder.TUTORIAL_STAGE, 0)))),
        new("guide-towers", stage => CaptureLesson(stage, stage.InMenu(2, _ => Prefs.Write(DataHolder.TUTORIAL_STAGE, 2)))),
        new("guide-cutout", stage =>
        {
            var game = stage.InMenu();
            game.Tutorial.Show(withAnimation: false);
            // The edges are uneven, so the opening is 900 wide and 500 high around (50, 50), not
            // centred on the screen.
            game.Tutorial.TestPosition(topY: 300, bottomY: -200, rightX: 500, leftX: -400);
            stage.Capture(game.Step());
        }),
        new("guide-introduction", stage =>
        {
            var game = stage.InBattle(28, _ => Prefs.Write(GameTutorialPanel.TUTORIAL_GOLD_UNIT, 0));
            game.BuildTower();
            stage.Capture(game.CallWave().Run(0.5f), "new");
            Messenger<UnitTypes>.Broadcast(GameEvents.GoldenUnitSpawned, UnitTypes.Titan);
            stage.Capture(game.Run(1).Click("Introduction").Run(1.2f), "golden");
        }),
        new("guide-story", stage =>
        {
            var game = stage.InMenu(43, _ => Prefs.Write(PlotPanel.LAST_PLOT_SHOWN, 0)).Run(1);
            stage.Capture(game, "first");
            stage.Capture(game.Choose("PlotPanel/Shade"), "reply");
        }),
        new("guide-book", stage =>
        {
            var game = stage.InMenu(missionsWon: 4);
            stage.Capture(game.Choose("Encyclopedia", "BroodMother"), "summer");
            stage.Capture(game.Choose("EncyclopediaPanel/Towers"), "towers");
            // A new game ends the menu's, so the variable must be replaced before the next
            // capture. Mission 36 starts with 35 missions won.
            game = stage.InBattle(mission: 36);
            stage.Capture(game, "button");
            stage.Capture(game.Choose("Encyclopedia", "EncyclopediaPanel/BearWarrior"), "winter");
            stage.Capture(game.Choose("EncyclopediaPanel/Towers", "Mortar1Branch"), "mortars");
            stage.Capture(game.Choose("Characters", "Elder"), "characters");
        }),
        new("guide-random", stage =>
        {
            stage.Capture(stage.InMenu(missionsWon: 9).OpenRandomLevel(waves: 0, size: 0, difficulty: 0), "small");
            var game = stage.InMenu(missionsWon: 30);
            stage.Capture(game.OpenRandomLevel(size: 2, difficulty: 2, resources: 2), "large");
            stage.Capture(game.Choose("RandomLevelInfo/Close").Run(2), "button");
        }),
    ];

    /// <summary>
    /// The picture is taken before the step is carried out, with the step as its suffix: one that
    /// prints as 3 gives guide-battle-3 in the first tour.
    /// </summary>
    private static void CaptureLesson(Stage stage, TestGame game) => game.FollowLesson(beforeStep: step => stage.Capture(game, $"{step}"));
}

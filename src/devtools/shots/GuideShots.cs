/*
 * Brings a test game to each point where the player is taught or told something, and captures it
 * there. The preferences written by the callbacks decide which lesson, introduction or part of the
 * story is still to come. Within a shot the pictures mostly share one game, so each continues from
 * the panel that the last one left open.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

/// <summary>The lessons step by step, the introductions, the story, the encyclopedia and the random level's window.</summary>
public static class GuideShots
{
    public static IEnumerable<Shot> All =>
    [
        new("guide-battle", studio => CaptureLesson(studio, studio.InBattle(1, _ => Prefs.Write(DataHolder.TUTORIAL_STAGE, 0)).Run(1))),
        new("guide-castle", studio => CaptureLesson(studio, studio.InMenu(1, _ => Prefs.Write(DataHolder.TUTORIAL_STAGE, 0)))),
        new("guide-towers", studio => CaptureLesson(studio, studio.InMenu(2, _ => Prefs.Write(DataHolder.TUTORIAL_STAGE, 2)))),
        new("guide-introduction", studio =>
        {
            var game = studio.InBattle(28, _ => Prefs.Write(GameTutorialPanel.TUTORIAL_GOLD_UNIT, 0));
            game.BuildTower();
            studio.Capture(game.CallWave().Run(0.5f), "new");
            // Announces a golden unit without spawning one, so the shot need not wait for the game
            // to produce it.
            Messenger<UnitTypes>.Broadcast(GameEvents.GoldenUnitSpawned, UnitTypes.Titan);
            studio.Capture(game.Run(1).Click("Introduction").Run(1.2f), "golden");
        }),
        new("guide-story", studio =>
        {
            var game = studio.InMenu(43, _ => Prefs.Write(PlotPanel.LAST_PLOT_SHOWN, 0)).Run(1);
            studio.Capture(game, "first");
            studio.Capture(game.Choose("PlotPanel/Shade"), "reply");
        }),
        new("guide-book", studio =>
        {
            var game = studio.InMenu(missionsWon: 4);
            studio.Capture(game.Choose("Encyclopedia", "BroodMother"), "summer");
            studio.Capture(game.Choose("EncyclopediaPanel/Towers"), "towers");
            // From here on the book is opened from a battle instead of the menu.
            game = studio.InBattle(mission: 36);
            studio.Capture(game, "button");
            studio.Capture(game.Choose("Encyclopedia", "EncyclopediaPanel/BearWarrior"), "winter");
            studio.Capture(game.Choose("EncyclopediaPanel/Towers", "Mortar1Branch"), "mortars");
            studio.Capture(game.Choose("Characters", "Elder"), "characters");
        }),
        new("guide-random", studio =>
        {
            studio.Capture(studio.InMenu(missionsWon: 9).OpenRandomLevel(waves: 0, size: 0, difficulty: 0), "small");
            var game = studio.InMenu(missionsWon: 30);
            studio.Capture(game.OpenRandomLevel(size: 2, difficulty: 2, resources: 2), "large");
            // The window is closed first, so this picture shows what remains on the menu two
            // seconds later.
            studio.Capture(game.Choose("RandomLevelInfo/Close").Run(2), "button");
        }),
    ];

    private static void CaptureLesson(Studio studio, TestGame game)
    {
        // Obey runs after the capture, so each step is pictured while its instruction still
        // stands: a lesson of three steps gives 0, 1 and 2. A game that is in no lesson gives no
        // picture.
        for (int step = 0; game.IsInLesson; step++, game.Obey())
            studio.Capture(game, $"{step}");
    }
}

using Wardkeep.DevTools.Hosting;
using Wardkeep.DevTools.Shots;

namespace Wardkeep.DevTools.Bench;

/// <summary>What the main menu and an ordinary battle cost to draw at 1280 x 720.</summary>
internal static class DrawingBench
{
    private const int WarmUpPictures = 10;
    private const int Pictures = 60;
    private const double Megabyte = 1 << 20;

    public static IEnumerable<Figure> Measure()
    {
        using var darkroom = new Darkroom();
        using var game = NewGame(darkroom).EnterMenu();
        yield return Figure.AtLeast("frame rate, main menu", RateOf(game, darkroom, GraphicsQuality.Hight), 15, "fps");

        OrdinaryBattle.Stage(game.EnterBattle(OrdinaryBattle.Mission));
        var highest = RateOf(game, darkroom, GraphicsQuality.Hight);
        yield return Figure.AtMost("triangles, with shadows", darkroom.Counts.Triangles, 100_000);
        yield return Figure.AtMost("draw calls, with the interface", darkroom.Counts.Calls, 150);
        yield return Figure.AtLeast("frame rate, highest quality", highest, 15, "fps");
        yield return Figure.AtLeast("frame rate, lowest quality", RateOf(game, darkroom, GraphicsQuality.Low), 25, "fps");
        yield return Figure.AtMost("memory in battle", Environment.WorkingSet / Megabyte, 500, "MB");
    }

    /// <summary>A launched game of the budgets' size, whose player has come as far as the ordinary battle.</summary>
    public static TestGame NewGame(Darkroom darkroom)
    {
        var game = new TestGame();
        game.Screen.Resolution = new Resolution(1280, 720);
        game.World.Interface.Measurer = darkroom.Fonts;
        return game.LaunchAsVeteran(OrdinaryBattle.Mission - 1);
    }

    private static double RateOf(TestGame game, Darkroom darkroom, GraphicsQuality quality)
    {
        game.Profile.SetQuality(quality);
        Timings.MedianOf(WarmUpPictures, Picture);
        return 1000 / Timings.MedianOf(Pictures, Picture);

        double Picture() => Timings.MillisecondsOf(() => darkroom.Draw(game.Step(seconds: FramePacing.LongestFrame).World));
    }
}

/*
 * Goes back and forth between battle and menu in one game, times the way in, and compares memory
 * and graphics objects before and after. Measure is lazy: the game and the darkroom live until the
 * caller has taken the last figure.
 */
using Wardkeep.DevTools.Shots;

namespace Wardkeep.DevTools.Bench;

/// <summary>What changing scenes costs in time, and whether it leaves anything behind in memory or on the graphics card.</summary>
internal static class SceneBench
{
    private const int Battles = 25;
    private const double Megabyte = 1 << 20;

    public static IEnumerable<Figure> Measure()
    {
        using var darkroom = new Darkroom();
        using var game = DrawingBench.NewGame(darkroom);
        // Whatever the first visit loads for good belongs in the baseline, not in the growth.
        VisitBattle();
        var (bytes, objects) = (GC.GetTotalMemory(forceFullCollection: true), darkroom.CountBuffersAndTextures());
        var building = Timings.MedianOf(Battles, VisitBattle);

        // Log entries gathered during the visits would otherwise count as memory kept by the
        // scenes.
        game.Logged.Clear();
        var growth = GC.GetTotalMemory(forceFullCollection: true) - bytes;
        yield return Figure.AtMost("building and drawing a battlefield", building, 300, "ms");
        yield return Figure.AtMost($"memory kept by {Battles * 2} scene changes", growth / Megabyte, 5, "MB");
        yield return Figure.AtMost("buffers and textures kept by them", darkroom.CountBuffersAndTextures() - objects, 0);
        yield return Figure.AtMost("memory after them", Environment.WorkingSet / Megabyte, 500, "MB");

        // Only the way in is timed; the return to the menu makes the next visit a change of scene
        // again.
        double VisitBattle()
        {
            var time = Timings.MillisecondsOf(() => darkroom.Draw(game.EnterBattle(OrdinaryBattle.Mission).World));
            darkroom.Draw(game.EnterMenu().World);
            return time;
        }
    }
}

using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Bench;

/// <summary>What changing scenes costs in time, and whether it leaves anything behind.</summary>
internal static class SceneBench
{
    private const int Battles = 25;
    private const double Megabyte = 1 << 20;

    public static IEnumerable<Figure> Measure()
    {
        using var game = TestGame.InBattle(OrdinaryBattle.Mission).EnterMenu();
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var building = Timings.MedianOf(Battles, () =>
        {
            var time = Timings.MillisecondsOf(() => game.EnterBattle(OrdinaryBattle.Mission));
            game.EnterMenu();
            return time;
        });

        game.Logged.Clear();
        var growth = GC.GetTotalMemory(forceFullCollection: true) - before;
        yield return Figure.AtMost("building a battlefield", building, 300, "ms");
        yield return Figure.AtMost($"memory kept by {Battles * 2} scene changes", growth / Megabyte, 5, "MB");
    }
}

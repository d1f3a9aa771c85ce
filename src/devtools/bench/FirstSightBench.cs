using Wardkeep.DevTools.Shots;

namespace Wardkeep.DevTools.Bench;

/// <summary>How long things take when a run first shows them, in a process that has shown nothing before.</summary>
internal static class FirstSightBench
{
    public static IEnumerable<Figure> Measure()
    {
        using var darkroom = new Darkroom();
        using var game = DrawingBench.NewGame(darkroom);
        darkroom.Draw(game.World);
        darkroom.Preload();
        darkroom.Draw(game.EnterMenu().World);

        var battle = Timings.MillisecondsOf(() => darkroom.Draw(game.EnterBattle(OrdinaryBattle.Mission).World));
        yield return Figure.AtMost("first battle, to its first picture", battle, 1000, "ms");

        var place = game.BuildPlaces[0];
        game.LookAt(place.TowerPosition);
        darkroom.Draw(game.World);
        var monsters = MonsterModels.Designs.Keys.Max(kind => Hitch(() => game.PutMonster(kind, place.TowerPosition.WithY(0))));
        var towers = game.BuildPlaces.Zip(Enum.GetValues<TowerType>().Where(type => $"{type}".EndsWith('1')))
            .Max(site => Hitch(() => game.PutTower(site.Second, site.First)));
        yield return Figure.AtMost("hitch at a new monster or tower", Math.Max(monsters, towers), 100, "ms");

        double Hitch(Action change) => Picture(change) - Picture(() => { });

        double Picture(Action change) => Timings.MillisecondsOf(() =>
        {
            change();
            darkroom.Draw(game.Step().World);
        });
    }
}

using Wardkeep.DevTools.Shots;

namespace Wardkeep.DevTools.Bench;

/// <summary>How long things take when a run first shows them, in a process that has shown nothing before.</summary>
public static class FirstSightBench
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
        var towers = NewTowerSites(game.BuildPlaces).Max(site => Hitch(() => game.PutTower(site.Kind, site.Place)));
        yield return Figure.AtMost("hitch at a new monster or tower", Math.Max(monsters, towers), 100, "ms");

        double Hitch(Action change) => Picture(change) - Picture(() => { });

        double Picture(Action change) => Timings.MillisecondsOf(() =>
        {
            change();
            darkroom.Draw(game.Step().World);
        });
    }

    /// <summary>The first tier of every kind, each on a place of its own until the places run out and then on them again in turn.</summary>
    public static IEnumerable<(DropArea Place, TowerType Kind)> NewTowerSites(IReadOnlyList<DropArea> places) =>
        TowerKinds.All.Select((kind, index) => (places[index % places.Count], kind.First));
}

/*
 * Checks that the bench gives each kind of tower exactly one site, using places of the map more
 * than once where it has to.
 */
using Wardkeep.DevTools.Bench;

namespace Wardkeep.Tests.DevTools;

public sealed class FirstSightBenchTests
{
    [Fact]
    public void The_first_sight_of_every_kind_of_tower_is_timed_even_on_a_map_with_fewer_places()
    {
        using var game = TestGame.InBattle(mission: 12);
        // Guards the premise: with as many places as kinds, the test would not show that places
        // are shared.
        Assert.True(game.BuildPlaces.Count < TowerKinds.All.Count);

        var sites = FirstSightBench.NewTowerSites(game.BuildPlaces).ToList();

        Assert.Equal(TowerKinds.All.Select(kind => kind.First).Order(), sites.Select(site => site.Kind).Order());
        Assert.All(sites, site => Assert.Contains(site.Place, game.BuildPlaces));
    }
}

/*
 * Checks that the staged crowd fills its build places with as many different tower kinds as there
 * are places or kinds, whichever is fewer.
 */
using Wardkeep.DevTools.Listen;

namespace Wardkeep.Tests.DevTools;

public sealed class CrowdTests
{
    [Fact]
    public void The_loudest_battle_stands_a_tower_of_every_kind_that_the_places_allow()
    {
        using var game = Crowd.Stage(TestGame.InBattle(mission: 20));

        var kinds = game.BuildPlaces.Select(place => TowerTiers.KindOf(place.towerBase!.MyTowerType)).Distinct();

        Assert.Equal(Math.Min(game.BuildPlaces.Count, TowerKinds.All.Count), kinds.Count());
    }
}

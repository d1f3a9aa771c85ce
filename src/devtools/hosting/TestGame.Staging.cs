namespace Wardkeep.DevTools.Hosting;

// Setting a scene on the battlefield directly, without the player's means or the waves.
public sealed partial class TestGame
{
    /// <summary>A free tower, which has still to grow in.</summary>
    public TowerBase StandTower(TowerType type, DropArea place)
    {
        var tower = Catalogue.GetTowerByType(type)!.Create(World.Find("Towers"));
        tower.Init(place, upgradeCount: 0);
        place.SetBase(tower);
        return tower;
    }

    /// <summary>A monster on the road, so far towards the portal from the stretch nearest to a point.</summary>
    public UnitBase StandMonster(
        UnitTypes kind, Vector3 near, float back = 0, WalkAlignment lane = WalkAlignment.Center, float toughness = 1, int level = 0)
    {
        var road = GoalTracker.ClosestPointOnPath(near);
        var heading = Rotation.Facing(-road[1]);
        var position = road[0] + heading.Turn(new Vector3((int)lane, 0, -back));
        var stats = Catalogue.GetUnitStat(kind, level)!;
        return UnitPoolSpawner.Link!.SpawnUnitInPosition(stats, waveNum: 0, position, heading, lane, UnitBase.ChildId, toughness)!;
    }
}

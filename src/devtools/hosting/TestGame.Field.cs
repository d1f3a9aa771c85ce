namespace Wardkeep.DevTools.Hosting;

// Setting a battle's stage by hand: monsters and towers that no wave sent and nobody paid for.
public sealed partial class TestGame
{
    /// <summary>The point of the road that lies so far before the castle.</summary>
    public static Vector3 RoadPoint(float distanceToCastle)
    {
        var points = GoalTracker.fullPath.Points;
        var point = points[0];
        foreach (var corner in points)
        {
            var step = MathF.Min(distanceToCastle, Vector3.Distance(point, corner));
            point = Scalar.Approach(point, corner, step);
            distanceToCastle -= step;
        }

        return point;
    }

    /// <summary>Puts a monster of the first wave on the field. The factor alone scales its hit points, in any mission.</summary>
    public UnitBase PutMonster(
        UnitTypes kind, Vector3 position, float hpFactor = 1, int level = 0, WalkAlignment lane = WalkAlignment.Center)
    {
        var pools = UnitPoolSpawner.Link!;
        var stats = Catalogue.GetUnitStat(kind, level)!;
        return pools.SpawnUnitInPosition(stats, 0, position, Quaternion.Identity, lane, idInWave: 0, hpFactor / pools.HpModifier)!;
    }

    public TowerBase PutTower(TowerType type, DropArea place)
    {
        var tower = Catalogue.GetTowerByType(type)!.Create(World.Find("Towers"));
        tower.Init(place, 0);
        place.SetBase(tower);
        return tower;
    }
}

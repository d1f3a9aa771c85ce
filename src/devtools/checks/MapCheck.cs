using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that every mission has a map that can be built and played on.</summary>
public static class MapCheck
{
    // Least distances in world units.
    private const float PlaceToRoad = 4.4f, PlaceToPlace = 4, PlantToRoad = 3, WallToRoad = 2;
    private const float ToCastle = 7.5f, RoadToRoad = 7, EndSlack = 3;

    public static IEnumerable<ContentFault> Run(TestGame game) =>
        game.Catalogue.MyMissions.Select(mission => mission.Level).Union(game.Catalogue.MapDatas.Levels).Order()
            .SelectMany(level => ContentFault.Collect(() => Check(level, game.Catalogue.MapDatas.Require(level))));

    public static IEnumerable<ContentFault> Check(int level, MapData map) =>
        Faults(level, map).Select(fault => new ContentFault($"{MapFile.Folder}/{MapFile.NameOf(level)}", fault.Key, fault.Problem));

    private static IEnumerable<(string Key, string Problem)> Faults(int level, MapData map)
    {
        if (map.LevelId != level)
            return [("level", $"says {map.LevelId}")];

        if (MapFile.Faults(map).ToList() is { Count: > 0 } broken)
            return broken;

        return RoadFaults(map).Concat(TemplateFaults(map)).Concat(PlacementFaults(map));
    }

    private static IEnumerable<(string, string)> RoadFaults(MapData map)
    {
        List<GridPoint> road = [.. map.TerrainLine];
        MapGrid.RemoveStraightPoints(road);
        for (var i = 1; i < road.Count; i++)
        {
            for (var later = i + 2; later < road.Count; later++)
            {
                if (Gap(road[i - 1], road[i], road[later - 1], road[later]) < RoadToRoad)
                    yield return ("road", $"the road touches itself between {road[i]} and {road[later]}");
            }
        }

        if (FlatDistance(map.CastleData.Position, MapGrid.ToWorld(road[^1])) > EndSlack)
            yield return ("castle", "the castle is not at the road's end");

        if (FlatDistance(map.Portal.Position, MapGrid.ToWorld(road[0])) > EndSlack)
            yield return ("portal", "the portal is not at the road's start");
    }

    private static IEnumerable<(string, string)> TemplateFaults(MapData map)
    {
        var known = (map.WinterLevel ? Scenery.Winter : Scenery.Summer).Select(template => template.Name).ToHashSet();
        var places = Scenery.BuildPlaces.Select(place => place.Prefab.Name).ToHashSet();
        return from layer in MapFile.Layers(map)
               from name in layer.Items.Select(item => item.PrefabName).Distinct()
               where !known.Contains(name) || places.Contains(name) != (layer.Items == map.DropAreData)
               select (layer.Name, $"'{name}' is no template of this layer");
    }

    private static IEnumerable<(string, string)> PlacementFaults(MapData map)
    {
        foreach (var (index, place) in map.DropAreData.Index())
        {
            if (map.DropAreData.Take(index).Any(other => FlatDistance(other.Position, place.Position) < PlaceToPlace))
                yield return ("places", $"{Describe(place)} overlaps another build place");
        }

        (string, List<MapDataItem>, float)[] obstacles =
            [("places", map.DropAreData, PlaceToRoad), ("trees", map.TreesData, PlantToRoad), ("walls", map.WallsData, WallToRoad)];
        foreach (var (key, items, room) in obstacles)
        {
            foreach (var item in items)
            {
                if (MapGrid.DistanceToRoad(map.TerrainLine, item.Position) < room)
                    yield return (key, $"{Describe(item)} stands on the road");
                else if (FlatDistance(item.Position, map.CastleData.Position) < ToCastle)
                    yield return (key, $"{Describe(item)} stands in the castle");
            }
        }
    }

    /// <summary>The world distance between two segments that follow the axes.</summary>
    private static float Gap(GridPoint a, GridPoint b, GridPoint c, GridPoint d)
    {
        var (first, second) = (MapGrid.Extent([a, b]), MapGrid.Extent([c, d]));
        var apart = Vector2.Max((first.Min - second.Max).ToVector(), (second.Min - first.Max).ToVector());
        return Vector2.Max(apart, Vector2.Zero).Length() / MapGrid.CellsPerUnit;
    }

    private static float FlatDistance(Vector3 a, Vector3 b) => (a - b).WithY(0).Length();

    private static string Describe(MapDataItem item) =>
        FormattableString.Invariant($"{item.PrefabName} at {item.Position.X}, {item.Position.Z}");
}

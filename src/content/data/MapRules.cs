namespace Wardkeep.Content.Data;

/// <summary>
/// What makes a map unfit to build on and play, each fault with its key and its place in the file: the line of a header, or
/// an item of a layer such as <c>places[3]</c>. The game refuses such a map when its mission opens, and ./dev check and the
/// map tool name the same faults.
/// </summary>
public static class MapRules
{
    /// <summary>A map names only its templates, which the code declares.</summary>
    private static DataNames Names => DataNames.OfRoot;

    // Least distances in world units.
    private const float PlaceToRoad = 4.4f, PlaceToPlace = 4, PlantToRoad = 3, WallToRoad = 2;
    private const float ToCastle = 7.5f, RoadToRoad = 7, EndSlack = 3;

    /// <summary>
    /// The values outside their declarations come first and alone, since the rules of the road and of distances would meet
    /// nonsense in them.
    /// </summary>
    public static IEnumerable<(string Key, string Problem, string Place)> Faults(int level, MapData map)
    {
        if (DataRules.Faults(map, Names).Select(fault => (fault.Key, fault.Problem, fault.Place)).ToList() is { Count: > 0 } insane)
            return insane;
        if (map.LevelId != level)
            return [("level", $"says {map.LevelId}", "level")];

        if (Unplayable(map).ToList() is { Count: > 0 } broken)
            return broken;

        return RoadFaults(map).Concat(TemplateFaults(map)).Concat(PlacementFaults(map));
    }

    /// <summary>Without these a battle could neither start nor end.</summary>
    private static IEnumerable<(string, string, string)> Unplayable(MapData map)
    {
        foreach (var fault in MapGrid.Faults(map.TerrainLine))
            yield return ("road", fault, "road");
        if (map.DropAreData.Count == 0)
            yield return ("places", "the map has no build place", "places");
    }

    private static IEnumerable<(string, string, string)> RoadFaults(MapData map)
    {
        List<GridPoint> road = [.. map.TerrainLine];
        MapGrid.RemoveStraightPoints(road);
        for (var i = 1; i < road.Count; i++)
        {
            for (var later = i + 2; later < road.Count; later++)
            {
                if (Gap(road[i - 1], road[i], road[later - 1], road[later]) < RoadToRoad)
                    yield return ("road", $"the road touches itself between {road[i]} and {road[later]}", "road");
            }
        }

        if (FlatDistance(map.CastleData.Position, MapGrid.ToWorld(road[^1])) > EndSlack)
            yield return ("castle", "the castle is not at the road's end", "castle");

        if (FlatDistance(map.Portal.Position, MapGrid.ToWorld(road[0])) > EndSlack)
            yield return ("portal", "the portal is not at the road's start", "portal");
    }

    private static IEnumerable<(string, string, string)> TemplateFaults(MapData map)
    {
        var known = (map.WinterLevel ? Scenery.Winter : Scenery.Summer).Select(template => template.Name).ToHashSet();
        var places = Scenery.BuildPlaces.Select(place => place.Prefab.Name).ToHashSet();
        foreach (var (name, items) in MapFile.Layers(map))
        {
            foreach (var (index, item) in items.Index().DistinctBy(each => each.Item.PrefabName))
            {
                if (!known.Contains(item.PrefabName) || places.Contains(item.PrefabName) != (items == map.DropAreData))
                    yield return (name, $"'{item.PrefabName}' is no template of this layer", FileLines.Join(name, index));
            }
        }
    }

    private static IEnumerable<(string, string, string)> PlacementFaults(MapData map)
    {
        foreach (var (index, place) in map.DropAreData.Index())
        {
            // A build place beyond the terrain could be neither seen nor clicked, and the opening lesson may point at it.
            if (MapGrid.ToCells(place.Position) is not { X: >= 0 and < MapGrid.Size, Y: >= 0 and < MapGrid.Size })
                yield return ("places", $"{Describe(place)} stands off the ground", FileLines.Join("places", index));
            else if (map.DropAreData.Take(index).Any(other => FlatDistance(other.Position, place.Position) < PlaceToPlace))
                yield return ("places", $"{Describe(place)} overlaps another build place", FileLines.Join("places", index));
        }

        (string, List<MapDataItem>, float)[] obstacles =
            [("places", map.DropAreData, PlaceToRoad), ("trees", map.TreesData, PlantToRoad), ("walls", map.WallsData, WallToRoad)];
        foreach (var (key, items, room) in obstacles)
        {
            foreach (var (index, item) in items.Index())
            {
                if (MapGrid.DistanceToRoad(map.TerrainLine, item.Position) < room)
                    yield return (key, $"{Describe(item)} stands on the road", FileLines.Join(key, index));
                else if (FlatDistance(item.Position, map.CastleData.Position) < ToCastle)
                    yield return (key, $"{Describe(item)} stands in the castle", FileLines.Join(key, index));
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

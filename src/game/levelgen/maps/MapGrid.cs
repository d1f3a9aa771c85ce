namespace Wardkeep.Game.LevelGen;

/// <summary>Ties the grid on which roads are drawn to the world, and measures roads on it.</summary>
public static class MapGrid
{
    /// <summary>Grid points along each side of the terrain.</summary>
    public const int Size = 257;

    public const float CellsPerUnit = 2;

    public static Vector3 ToWorld(GridPoint point, float height = 0, float cellsPerUnit = CellsPerUnit) =>
        ToWorld(point.ToVector(), height, cellsPerUnit);

    public static Vector3 ToWorld(Vector2 point, float height = 0, float cellsPerUnit = CellsPerUnit) =>
        new(point.Y / cellsPerUnit, height, point.X / cellsPerUnit);

    public static Vector2 ToCells(Vector3 position, float cellsPerUnit = CellsPerUnit) =>
        new(position.Z * cellsPerUnit, position.X * cellsPerUnit);

    public static bool Contains(GridPoint point) => point.X is >= 0 and < Size && point.Y is >= 0 and < Size;

    /// <summary>The length of a road in cells.</summary>
    public static int Length(IReadOnlyList<GridPoint> road)
    {
        var length = 0;
        for (var i = 1; i < road.Count; i++)
            length += (int)Math.Sqrt(road[i - 1].SquaredDistanceTo(road[i]));

        return length;
    }

    /// <summary>The squared distance in cells from a point to the nearest place on the road's centre line.</summary>
    public static float SquaredDistanceToRoad(IReadOnlyList<GridPoint> road, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < road.Count; i++)
        {
            // Segments follow an axis, so clamping to the segment's box projects onto the segment.
            Vector2 from = road[i - 1].ToVector(), to = road[i].ToVector();
            var onRoad = Vector2.Clamp(point, Vector2.Min(from, to), Vector2.Max(from, to));
            nearest = Math.Min(nearest, Vector2.DistanceSquared(point, onRoad));
        }

        return nearest;
    }

    /// <summary>The world distance, as seen from above, from a position to the road's centre line.</summary>
    public static float DistanceToRoad(IReadOnlyList<GridPoint> road, Vector3 position) =>
        MathF.Sqrt(SquaredDistanceToRoad(road, ToCells(position))) / CellsPerUnit;

    /// <summary>The world distance, as seen from above, from the road cell that lies farthest from every build place to the nearest.</summary>
    public static float FarthestFromPlaces(IReadOnlyList<GridPoint> road, IReadOnlyList<MapDataItem> places) =>
        CellsOf(road).Append(road[^1]).Max(cell =>
            places.Select(place => (ToWorld(cell) - place.Position).WithY(0).Length()).DefaultIfEmpty(float.PositiveInfinity).Min());

    /// <summary>The cells of a road's centre line in walking order, without the last.</summary>
    public static IEnumerable<GridPoint> CellsOf(IReadOnlyList<GridPoint> road)
    {
        for (var i = 1; i < road.Count; i++)
        {
            for (var cell = road[i - 1]; cell != road[i]; cell += cell.StepTowards(road[i]))
                yield return cell;
        }
    }

    /// <summary>The lowest and the highest coordinates that a road reaches.</summary>
    public static (GridPoint Min, GridPoint Max) Extent(IReadOnlyList<GridPoint> road) =>
        (new(road.Min(point => point.X), road.Min(point => point.Y)), new(road.Max(point => point.X), road.Max(point => point.Y)));

    /// <summary>Leaves only the ends of a road and the points at which it turns.</summary>
    public static void RemoveStraightPoints(List<GridPoint> road)
    {
        var straight = new List<GridPoint>();
        for (var i = 1; i < road.Count - 1; i++)
        {
            GridPoint before = road[i - 1], point = road[i], after = road[i + 1];
            if ((before.X == point.X && point.X == after.X) || (before.Y == point.Y && point.Y == after.Y))
                straight.Add(point);
        }

        foreach (var point in straight)
            road.Remove(point);
    }

    /// <summary>Says what makes a road unusable; nothing for a sound one.</summary>
    public static IEnumerable<string> Faults(IReadOnlyList<GridPoint> road)
    {
        if (road.Count < 2)
            yield return "the road has fewer than two points";

        for (var i = 0; i < road.Count; i++)
        {
            if (!Contains(road[i]))
                yield return $"road point {road[i]} lies off the terrain";

            if (i > 0 && road[i - 1].X != road[i].X && road[i - 1].Y != road[i].Y)
                yield return $"the road runs diagonally from {road[i - 1]} to {road[i]}";

            if (i > 0 && road[i - 1] == road[i])
                yield return $"road point {road[i]} is given twice";
        }
    }
}

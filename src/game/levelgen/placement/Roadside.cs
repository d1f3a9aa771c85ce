namespace Wardkeep.Game.LevelGen;

/// <summary>Finds the places beside a road where walls, build places and decoration may stand.</summary>
/// <param name="road">The road, from the portal to the castle.</param>
/// <param name="gridSize">Cells along each side of the grid.</param>
/// <param name="roadWidth">How far, in cells, a spot's far side must be free of road.</param>
public sealed class Roadside(IReadOnlyList<GridPoint> road, int gridSize, int roadWidth)
{
    /// <summary>No spot lies nearer than this many cells to the castle or the portal.</summary>
    public const int DistanceTolastPoint = 18;

    private static readonly (GridPoint Step, BlockType Side)[] Sides =
    [
        (new(-1, 0), BlockType.Right), (new(1, 0), BlockType.Left), (new(0, -1), BlockType.Down), (new(0, 1), BlockType.Up),
    ];

    private readonly bool[,] map = GetLineMap(road, gridSize);

    /// <summary>The cells of the road's centre line: each segment from its lower end up to, not including, its higher end.</summary>
    public static bool[,] GetLineMap(IReadOnlyList<GridPoint> road, int gridSize)
    {
        var map = new bool[gridSize, gridSize];
        for (var i = 1; i < road.Count; i++)
        {
            var (low, high) = MapGrid.Extent([road[i - 1], road[i]]);
            var step = low.X == high.X ? new GridPoint(0, 1) : new GridPoint(1, 0);
            for (var cell = low; step.X == 0 ? cell.Y < high.Y : cell.X < high.X; cell += step)
            {
                if (cell.X >= 0 && cell.X < gridSize && cell.Y >= 0 && cell.Y < gridSize)
                    map[cell.X, cell.Y] = true;
            }
        }

        return map;
    }

    /// <summary>Whether a point is on the grid, clear of both road ends, and has no road in the box on its far side.</summary>
    public static bool CheckPosition(GridPoint point, bool[,] map, BlockType type, int deep, IReadOnlyList<GridPoint> road)
    {
        const int EndClearance = DistanceTolastPoint * DistanceTolastPoint;
        if (point.X < 0 || point.X >= map.GetLength(0) || point.Y < 0 || point.Y > map.GetLength(1))
            return false;

        if (point.SquaredDistanceTo(road[^1]) < EndClearance || point.SquaredDistanceTo(road[0]) < EndClearance)
            return false;

        var fromX = Math.Max(0, type == BlockType.Left ? point.X : point.X - deep);
        var toX = Math.Min(map.GetLength(0), type == BlockType.Right ? point.X : point.X + deep);
        var fromY = Math.Max(0, type == BlockType.Up ? point.Y : point.Y - deep);
        var toY = Math.Min(map.GetLength(1), type == BlockType.Down ? point.Y : point.Y + deep);
        for (var x = fromX; x < toX; x++)
        {
            for (var y = fromY; y < toY; y++)
            {
                if (map[x, y])
                    return false;
            }
        }

        return true;
    }

    /// <summary>Every acceptable spot <paramref name="offset"/> cells from the centre line, thinned by <paramref name="skip"/>.</summary>
    public List<RoadsideSpot> Scan(int offset, int skip = 0)
    {
        var spots = new List<RoadsideSpot>();
        for (var x = 1; x < gridSize - 1; x++)
        {
            bool skipCells = false, skipRows = false;
            for (var y = 1; y < gridSize - 1; y++)
            {
                if (!map[x, y])
                    continue;

                foreach (var (step, side) in Sides)
                {
                    var spot = new RoadsideSpot(new GridPoint(x, y) + (step * offset), side);
                    if (map[x + step.X, y + step.Y] || !CheckPosition(spot.Point, map, side, roadWidth, road))
                        continue;

                    spots.Add(spot);
                    skipCells |= spot.IsHorizontal;
                    skipRows |= !spot.IsHorizontal;
                }

                y += skipCells ? skip : 0;
            }

            x += skipRows ? skip : 0;
        }

        return spots;
    }

    /// <summary>Two spots at a bend: the road's inner corner, and the outer one pulled in by <paramref name="inset"/>.</summary>
    public static IEnumerable<GridPoint> Corners(IReadOnlyList<GridPoint> road, int bends, int roadWidth, int inset)
    {
        var reach = roadWidth / 2;
        for (var i = 1; i <= bends; i++)
        {
            var incoming = road[i - 1].StepTowards(road[i]);
            var inward = road[i].StepTowards(road[i + 1]) - incoming;

            // A point that the road passes straight through is decorated like a bend towards lower x.
            if (inward == default)
                inward = new GridPoint(-1, incoming.X == 0 ? 1 : -1);

            GridPoint inner = road[i] + (inward * reach), outer = road[i] - (inward * (reach - inset));
            yield return inward.X > 0 ? outer : inner;
            yield return inward.X > 0 ? inner : outer;
        }
    }
}

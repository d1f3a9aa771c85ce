namespace Wardkeep.Game.LevelGen;

/// <summary>The road editor of the authoring tool, which works on a grid as large as the heightmap.</summary>
public sealed partial class TerrainLineGenerator
{
    private const int AttemptsPerPoint = 10;

    private static readonly GridPoint[] Directions = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    /// <summary>Receives each newly generated road.</summary>
    public AstarPathMapGenerator? astarPathMapGenerator;

    /// <summary>The room, beyond the road's width, that a new segment keeps from the others.</summary>
    public int dopRoadWidth = 3;

    public int countPoints = 2;
    public int minLenght = 10, maxLength = 120;

    /// <summary>The cells of the road's centre line.</summary>
    public bool[,] Recalculate() => Roadside.GetLineMap(generatedLine, Resolution);

    public Roadside Survey() => new(generatedLine, Resolution, roadWidth);

    /// <summary>Replaces the road with a random one that starts on an edge of the grid.</summary>
    public void GenerateLine()
    {
        generatedLine.Clear();
        var side = Chance.Range(0, 4);
        var along = Chance.Range(roadWidth / 2, Resolution - (roadWidth / 2));
        var edge = side < 2 ? 0 : Resolution - 1;
        generatedLine.Add(side % 2 == 0 ? new GridPoint(along, edge) : new GridPoint(edge, along));
        for (var i = 1; i < countPoints; i++)
            TryAddPoint(draw: false);

        SetHeights();
        astarPathMapGenerator?.line = generatedLine;
    }

    public void TryAddPoint(bool draw)
    {
        if (generatedLine.Count == 0)
            return;

        var occupied = Recalculate();
        for (var attempt = 0; attempt < AttemptsPerPoint; attempt++)
        {
            var direction = Directions[Chance.Range(0, Directions.Length)];
            var candidate = generatedLine[^1] + (direction * Chance.Range(minLenght, maxLength));
            if (CanExtend(occupied, direction, candidate))
            {
                generatedLine.Add(candidate);
                break;
            }
        }

        if (draw)
            SetHeights();
    }

    public void RemovePoint()
    {
        DropLastPoint();
        SetHeights();
    }

    public void RecalculateLastPoint()
    {
        DropLastPoint();
        TryAddPoint(draw: true);
    }

    private void DropLastPoint()
    {
        if (generatedLine.Count > 2)
            generatedLine.RemoveAt(generatedLine.Count - 1);
    }

    private bool CanExtend(bool[,] occupied, GridPoint direction, GridPoint candidate)
    {
        if (Math.Min(candidate.X, candidate.Y) < roadWidth || Math.Max(candidate.X, candidate.Y) >= Resolution - roadWidth)
            return false;

        // On the way only the cells across the new segment matter, since the road's own end lies right behind it.
        for (var cell = generatedLine[^1] + direction; cell != candidate; cell += direction)
        {
            if (IsRoadNear(occupied, cell, candidate, alongX: direction.X == 0, alongY: direction.Y == 0))
                return false;
        }

        return !IsRoadNear(occupied, candidate, candidate, alongX: true, alongY: true);
    }

    private bool IsRoadNear(bool[,] occupied, GridPoint point, GridPoint exempt, bool alongX, bool alongY)
    {
        var reach = roadWidth + dopRoadWidth;
        var (fromX, toX) = alongX ? (Math.Max(0, point.X - reach), point.X + reach) : (point.X, point.X + 1);
        var (fromY, toY) = alongY ? (Math.Max(0, point.Y - reach), point.Y + reach) : (point.Y, point.Y + 1);
        for (var x = fromX; x < Math.Min(toX, Resolution); x++)
        {
            for (var y = fromY; y < Math.Min(toY, Resolution); y++)
            {
                if (occupied[x, y] && new GridPoint(x, y) != exempt)
                    return true;
            }
        }

        return false;
    }
}

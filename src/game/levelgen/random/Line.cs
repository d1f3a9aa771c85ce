using System.Diagnostics;

namespace Wardkeep.Game.LevelGen;

/// <summary>Draws the road of a random level: a walk in equal steps that never touches itself, found by backtracking.</summary>
public sealed partial class Line
{
    private const int MaxEffort = 9000;

    private static readonly GridPoint Up = new(0, 1), Down = new(0, -1), Left = new(-1, 0), Right = new(1, 0);

    /// <summary>Cells along each side of the grid.</summary>
    public int heightmapresolution = MapGrid.Size;

    /// <summary>The length in cells that the current road must exceed.</summary>
    public int length = 180;

    public int roadWidth = 14;

    /// <summary>The length of every step. No road can be found unless it exceeds the road's width.</summary>
    public int segmentLength = 14;

    private int counter;

    public List<GridPoint> MyLine { get; private set; } = [];

    public bool[,] UsedNodes { get; private set; } = new bool[0, 0];

    public float Length => MapGrid.Length(MyLine);

    private int Reach => roadWidth / 2;

    /// <summary>A road for a map of size 0 (small), 1 or 2, portal end first; null when this search found none.</summary>
    public List<GridPoint>? GenerateLine(int size)
    {
        var stopwatch = Stopwatch.StartNew();
        var (shortest, longest, band) = size switch
        {
            0 => (300, 500, 70),
            1 => (500, 700, 50),
            _ => (700, 900, 30),
        };
        length = Chance.Range(shortest, longest);
        UsedNodes = new bool[heightmapresolution, heightmapresolution];

        var (start, direction) = DrawStart(band);
        Mark(EndSquare(start), used: true);
        MarkBorder(band);
        MyLine = [start];
        counter = 0;

        var found = TryCreate(MyLine, direction, length);
        Log.Info($"{found}  time for  line generation {stopwatch.ElapsedMilliseconds}");
        return found ? MyLine : null;
    }

    /// <summary>Claims the last step of <paramref name="lineSoFar"/> and tries to go on from it until the road is long enough.</summary>
    public bool TryCreate(List<GridPoint> lineSoFar, GridPoint prevDirection, int remainingLength)
    {
        if (counter++ >= MaxEffort)
        {
            Log.Info($"Out of attemts: {counter}");
            return false;
        }

        var end = lineSoFar[^1];
        var hasStep = lineSoFar.Count > 1;
        if (hasStep)
        {
            if (!IsAvailable(end) || !IsClear(Corridor(lineSoFar[^2], end)))
                return false;

            MarkStep(lineSoFar[^2], end, used: true);
            if (remainingLength < 0)
                return true;
        }

        counter++;
        List<GridPoint> directions = hasStep ? [Up, Down, Left, Right] : [prevDirection];
        directions.Remove(prevDirection * -1);
        if (TryDirections(lineSoFar, directions, remainingLength))
            return true;

        if (hasStep)
            MarkStep(lineSoFar[^2], end, used: false);

        return false;
    }

    private bool TryDirections(List<GridPoint> lineSoFar, List<GridPoint> directions, int remainingLength)
    {
        while (directions.Count > 0)
        {
            var direction = Utilities.GetRandomValue(directions, false);
            directions.Remove(direction);
            var next = lineSoFar[^1] + (direction * segmentLength);
            if (!IsAvailable(next))
                continue;

            lineSoFar.Add(next);
            if (TryCreate(lineSoFar, direction, remainingLength - segmentLength))
                return true;

            lineSoFar.RemoveAt(lineSoFar.Count - 1);
        }

        return false;
    }

    private (GridPoint Start, GridPoint Direction) DrawStart(int band)
    {
        var side = Chance.Range(0, 4);
        var along = Chance.Range(band + roadWidth, heightmapresolution - band - roadWidth);
        int near = band + Reach, far = heightmapresolution - near - 1;
        return side switch
        {
            0 => (new GridPoint(along, near), Up),
            1 => (new GridPoint(near, along), Right),
            2 => (new GridPoint(along, far), Down),
            _ => (new GridPoint(far, along), Left),
        };
    }
}

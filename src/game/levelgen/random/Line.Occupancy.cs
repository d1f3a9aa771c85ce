/*
 * Tracks in UsedNodes which cells the road search may no longer enter: a square around each road
 * point and a corridor joining successive squares. TryCreate tests a step with IsAvailable and
 * IsClear, claims it with MarkStep, and releases it through the same method when no continuation
 * works.
 */
namespace Wardkeep.Game.LevelGen;

/// <summary>The cells that the road found so far has claimed.</summary>
public sealed partial class Line
{
    private Box EndSquare(GridPoint point) => new(point.X - Reach, point.X + Reach, point.Y - Reach, point.Y + Reach);

    /// <summary>
    /// Covers the gap between the two end squares, rims included: with a reach of 7, a step from y
    /// 100 to 116 gives rows 107 to 109.
    /// </summary>
    private Box Corridor(GridPoint from, GridPoint to) => from.X == to.X
        ? EndSquare(to) with { MinY = Math.Min(from.Y, to.Y) + Reach, MaxY = Math.Max(from.Y, to.Y) - Reach }
        : EndSquare(to) with { MinX = Math.Min(from.X, to.X) + Reach, MaxX = Math.Max(from.X, to.X) - Reach };

    private bool IsAvailable(GridPoint point)
    {
        var square = EndSquare(point);
        // The bounds come first because FirstUsed indexes the grid unchecked.
        return Math.Min(square.MinX, square.MinY) > 1
            && Math.Max(square.MaxX, square.MaxY) < heightmapresolution - 1
            && FirstUsed(square) is null;
    }

    private bool IsClear(Box corridor)
    {
        // The corridor's rim is shared with the squares at its ends.
        if (FirstUsed(new Box(corridor.MinX + 1, corridor.MaxX - 2, corridor.MinY + 1, corridor.MaxY - 1)) is not { } cell)
            return true;

        Log.Info($"Fail On {cell.X}   {cell.Y}");
        return false;
    }

    private GridPoint? FirstUsed(Box box)
    {
        for (var x = box.MinX; x <= box.MaxX; x++)
        {
            for (var y = box.MinY; y <= box.MaxY; y++)
            {
                if (UsedNodes[x, y])
                    return new GridPoint(x, y);
            }
        }

        return null;
    }

    private void MarkStep(GridPoint from, GridPoint to, bool used)
    {
        Mark(EndSquare(to), used);
        Mark(Corridor(from, to), used);
    }

    /// <summary>
    /// At resolution 256, a band of 70 closes cells 0 to 69 and 187 to 255 on both axes;
    /// DrawStart's square begins at 70.
    /// </summary>
    private void MarkBorder(int band)
    {
        int last = heightmapresolution - 1, farBand = heightmapresolution - band + 1;
        Mark(new Box(0, band - 1, 0, last), used: true);
        Mark(new Box(farBand, last, 0, last), used: true);
        Mark(new Box(0, last, 0, band - 1), used: true);
        Mark(new Box(0, last, farBand, last), used: true);
    }

    private void Mark(Box box, bool used)
    {
        for (var x = box.MinX; x <= box.MaxX; x++)
        {
            for (var y = box.MinY; y <= box.MaxY; y++)
                UsedNodes[x, y] = used;
        }
    }

    /// <summary>A rectangle of cells, both ends included.</summary>
    private readonly record struct Box(int MinX, int MaxX, int MinY, int MaxY);
}

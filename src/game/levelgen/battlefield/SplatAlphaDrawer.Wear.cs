/*
 * Roughens the splat weights in place, after Draw has painted them by height and before it smooths
 * them. Both passes work alike: Scan collects the spots that pass a test, then PaintSquare
 * overwrites a square around all or some of them. The list is complete before painting starts, so
 * a pass never finds spots in its own fresh paint.
 */
namespace Wardkeep.Game.LevelGen;

/// <summary>The optional passes that make the paint look worn: blotches on its edges and patches on the road.</summary>
public sealed partial class SplatAlphaDrawer
{
    private const int PatchOdds = 3;

    /// <summary>
    /// The weights are a parameter because a lambda cannot capture a span.
    /// </summary>
    private delegate bool SampleTest(ReadOnlySpan<Vector3> weights, int row, int column);

    private void AlphaMapRestruct(Span<Vector3> weights)
    {
        var columnEdges = Scan(weights, Size - 1, step, (map, row, column) => IsEdge(map, row, column, down: 1, right: 0));
        var rowEdges = Scan(weights, Size - 1, step, (map, row, column) => IsEdge(map, row, column, down: 0, right: 1));
        foreach (var (row, column) in rowEdges.Concat(columnEdges))
        {
            var half = Chance.Range(step / 2, step + 1) / 2;
            int top = Math.Max(0, row - half), left = Math.Max(0, column - half), right = Math.Min(Size - 1, column + half);
            // Reads the weights as they stand now, so an earlier blotch nearby can carry over into
            // this one.
            var blend = (weights[(top * Size) + left] + weights[(top * Size) + right]) / 2;
            PaintSquare(weights, row, column, half, blend);
        }
    }

    private bool IsEdge(ReadOnlySpan<Vector3> weights, int row, int column, int down, int right)
    {
        var (size, own) = (Size, weights[(row * Size) + column].X);
        foreach (var distance in (ReadOnlySpan<int>)[1, step / 3, -1, -(step / 3)])
        {
            int otherRow = row + (down * distance), otherColumn = column + (right * distance);
            // The cast turns a negative index into a huge one, so one comparison covers both
            // borders.
            if ((uint)otherRow < size && (uint)otherColumn < size && weights[(otherRow * size) + otherColumn].X != own)
                return true;
        }

        return false;
    }

    private void FindRoad(Span<Vector3> weights)
    {
        var (heights, size, ratio) = (Terrain.Heights, Size, Ratio);
        var floor = Math.Min(terrainLineGenerator.minHeight, terrainLineGenerator.maxHeight);
        var last = heights.GetLength(0) - 1;
        // Exact equality works because averaging leaves even ground at its height; samples beyond
        // the last height use the last one.
        var spots = Scan(weights, size, DopRoadStep, (map, row, column) =>
            map[(row * size) + column].Y == 0 && heights[Math.Min(last, row / ratio), Math.Min(last, column / ratio)] == floor);
        foreach (var (row, column) in spots)
        {
            // With a DopRoadStep of 10 the square is 12 samples wide and spots in a row lie at
            // least 11 apart, so neighbouring patches can overlap.
            if (Chance.Range(0, PatchOdds) == 0)
                PaintSquare(weights, row, column, (DopRoadStep / 2) + 1, Vector3.UnitZ);
        }
    }

    /// <summary>The samples that pass a test, skipping some columns after each of them and some rows after a row that had one.</summary>
    private List<(int Row, int Column)> Scan(ReadOnlySpan<Vector3> weights, int rows, int skip, SampleTest test)
    {
        var found = new List<(int Row, int Column)>();
        for (int row = 0, size = Size; row < rows; row++)
        {
            var before = found.Count;
            for (var column = 0; column < size; column++)
            {
                if (!test(weights, row, column))
                    continue;

                found.Add((row, column));
                // The loop adds one more, so a skip of 3 resumes four columns on.
                column += skip;
            }

            row += found.Count > before ? skip : 0;
        }

        return found;
    }

    /// <summary>
    /// Covers 2 * half samples each way, clipped to the map; a half of 0 paints nothing.
    /// </summary>
    private void PaintSquare(Span<Vector3> weights, int row, int column, int half, Vector3 paint)
    {
        int left = Math.Max(0, column - half), right = Math.Min(Size, column + half);
        for (var each = Math.Max(0, row - half); each < Math.Min(Size, row + half); each++)
            weights.Slice((each * Size) + left, right - left).Fill(paint);
    }
}

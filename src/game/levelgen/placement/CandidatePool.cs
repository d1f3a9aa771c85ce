namespace Wardkeep.Game.LevelGen;

/// <summary>
/// Candidate places that are drawn at random and thinned out around each choice. It behaves as a list whose survivors
/// keep their order, but finds the n-th survivor through a binary indexed tree and neighbours through a grid.
/// </summary>
public sealed class CandidatePool
{
    private const float BucketSize = 8;

    private readonly Vector2[] points;
    private readonly bool[] removed;
    private readonly int[] survivors;
    private readonly int[] nextInBucket;
    private readonly int[,] firstInBucket;
    private readonly Vector2 origin;

    public CandidatePool(IEnumerable<Vector2> candidates)
    {
        points = [.. candidates];
        Count = points.Length;
        removed = new bool[Count];
        nextInBucket = new int[Count + 1];
        survivors = new int[Count + 1];

        var far = origin = points.FirstOrDefault();
        foreach (var point in points)
            (origin, far) = (Vector2.Min(origin, point), Vector2.Max(far, point));

        var (lastX, lastY) = BucketOf(far);
        firstInBucket = new int[lastX + 1, lastY + 1];

        // Both structures count from 1, so that 0 can stand for "none".
        for (var slot = 1; slot <= Count; slot++)
        {
            survivors[slot] = slot & -slot;
            var (x, y) = BucketOf(points[slot - 1]);
            nextInBucket[slot] = firstInBucket[x, y];
            firstInBucket[x, y] = slot;
        }
    }

    public int Count { get; private set; }

    public static CandidatePool Empty => new([]);

    public static CandidatePool Of(IEnumerable<GridPoint> points) => new(points.Select(point => point.ToVector()));

    public static CandidatePool Of(IEnumerable<RoadsideSpot> spots) => Of(spots.Select(spot => spot.Point));

    /// <summary>The points of a square from 0 to <paramref name="size"/> that lie outside its hole, moved towards the origin.</summary>
    public static IEnumerable<Vector2> Ring(float size, float innerEdge, float shift, int stride)
    {
        bool InHole(int along) => along >= innerEdge && along <= 3 * innerEdge;

        for (var a = 0; a < size; a += stride)
        {
            for (var b = 0; b < size; b += stride)
            {
                if (!InHole(a) || !InHole(b))
                    yield return new Vector2(a - shift, b - shift);
            }
        }
    }

    /// <summary>One of the survivors, each as likely as any other. It stays in the pool.</summary>
    public Vector2 Draw()
    {
        int before = Chance.Range(0, Count), slot = 0;
        for (var stride = 1 << BitOperations.Log2((uint)points.Length); stride > 0; stride >>= 1)
        {
            if (slot + stride <= points.Length && survivors[slot + stride] <= before)
            {
                slot += stride;
                before -= survivors[slot];
            }
        }

        return points[slot];
    }

    /// <summary>Draws up to <paramref name="count"/> points that lie at least <paramref name="spacing"/> apart.</summary>
    public void Scatter(int count, float spacing, Action<Vector2> place) => Scatter(count, () => spacing * spacing, place);

    /// <summary>Draws up to <paramref name="count"/> points, asking for the squared spacing after each has been placed.</summary>
    public void Scatter(int count, Func<float> squaredSpacing, Action<Vector2> place)
    {
        for (; count > 0 && Count > 0; count--)
        {
            var point = Draw();
            place(point);

            // Even with no spacing at all the chosen point itself is used up.
            RemoveNear(point, Math.Max(squaredSpacing(), float.Epsilon));
        }
    }

    /// <summary>Removes every candidate whose squared distance from <paramref name="centre"/> is below the given one.</summary>
    public void RemoveNear(Vector2 centre, float squaredDistance)
    {
        var reach = new Vector2(MathF.Sqrt(Math.Max(0, squaredDistance)));
        var (fromX, fromY) = BucketOf(centre - reach);
        var (toX, toY) = BucketOf(centre + reach);
        for (var x = Math.Max(0, fromX); x <= Math.Min(toX, firstInBucket.GetUpperBound(0)); x++)
        {
            for (var y = Math.Max(0, fromY); y <= Math.Min(toY, firstInBucket.GetUpperBound(1)); y++)
            {
                for (var slot = firstInBucket[x, y]; slot > 0; slot = nextInBucket[slot])
                {
                    if (!removed[slot - 1] && Vector2.DistanceSquared(points[slot - 1], centre) < squaredDistance)
                        Remove(slot);
                }
            }
        }
    }

    private void Remove(int slot)
    {
        removed[slot - 1] = true;
        Count--;
        for (; slot < survivors.Length; slot += slot & -slot)
            survivors[slot]--;
    }

    private (int X, int Y) BucketOf(Vector2 point) =>
        ((int)MathF.Floor((point.X - origin.X) / BucketSize), (int)MathF.Floor((point.Y - origin.Y) / BucketSize));
}

namespace Wardkeep.Engine.Paths;

/// <summary>The points of a found path. It never changes, so all walkers can share one.</summary>
public sealed class Route(Vector3[] points)
{
    public static Route Failed { get; } = new([]);

    public ReadOnlySpan<Vector3> Points => points;
    public bool HasFailed => points.Length == 0;
    public float Length => LengthOf(points);

    public static float LengthOf(ReadOnlySpan<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }

    public Route Reversed() => new([.. Enumerable.Reverse(points)]);
}

namespace Wardkeep.Engine.Modelling;

// Skinning a stack of rings, which is how every solid is made.
public sealed partial class Shape
{
    private const float NoArea = 1e-14f;

    /// <summary>Joins rings of equally many points with walls and closes both ends.</summary>
    public static Shape Loft(params Vector3[][] rings) =>
        Solid([.. Walls(rings), .. Enumerable.Reverse(Cap(rings[0])), .. Cap(rings[^1])]);

    /// <summary>Drops the triangles without area and turns the rest outwards, whichever way the rings ran.</summary>
    private static Shape Solid(IEnumerable<Vector3> triangles)
    {
        var kept = triangles.Chunk(3).Where(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).LengthSquared() > NoArea);
        var solid = new Shape([.. kept.SelectMany(triangle => triangle)]);
        return solid.Volume < 0 ? solid.InsideOut() : solid;
    }

    private static List<Vector3> Walls(Vector3[][] rings)
    {
        var walls = new List<Vector3>();
        foreach (var (low, high) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                walls.AddRange(low[i], low[next], high[i], low[next], high[next], high[i]);
            }
        }

        return walls;
    }

    /// <summary>Fills a flat ring by cutting off one ear after another, which also suits concave outlines.</summary>
    private static List<Vector3> Cap(Vector3[] ring)
    {
        var left = ring.Distinct().ToList();
        var normal = left.Select((point, i) => Vector3.Cross(point - left[0], left[(i + 1) % left.Count] - left[0]))
            .Aggregate(Vector3.Add);
        var cap = new List<Vector3>();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i, normal));
            cap.AddRange(left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]);
            left.RemoveAt(ear);
        }

        return cap;
    }

    private static bool IsEar(List<Vector3> ring, int index, Vector3 normal)
    {
        var (a, b, c) = (ring[(index + ring.Count - 1) % ring.Count], ring[index], ring[(index + 1) % ring.Count]);
        return Side(a, b, c) > 0
            && !ring.Exists(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);

        float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}

namespace Wardkeep.Engine.Graphics;

/// <summary>Makes the inside-out skin of a mesh. Swollen along its normals, it shows only as an outline around the mesh.</summary>
internal static class Hull
{
    /// <summary>Corners closer together than one in so many units are one corner.</summary>
    private const float Fineness = 1000;

    /// <summary>Lets a sheet, whose two faces cancel out, swell away from its edges.</summary>
    private const float EdgeShare = 0.15f;

    public static Mesh Around(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var numbers = new Dictionary<(Vector3, int Part), int>();
        var corners = new List<Vertex>();
        var triangles = new int[indices.Length];
        for (var index = 0; index < indices.Length; index++)
        {
            var vertex = vertices[indices[index]];
            var key = (Vector3.Round(vertex.Position * Fineness), vertex.Part);
            if (!numbers.TryGetValue(key, out var number))
            {
                numbers[key] = number = corners.Count;
                corners.Add(vertex with { Normal = Vector3.Zero });
            }

            var first = index - index % 3;
            var (next, last) = (vertices[indices[first + (index + 1) % 3]], vertices[indices[first + (index + 2) % 3]]);
            corners[number] = corners[number] with { Normal = corners[number].Normal + Outwards(vertex, next.Position, last.Position) };
            triangles[^(index + 1)] = number;
        }

        return new Mesh([.. corners.Select(corner => corner with { Normal = Unit(corner.Normal) })], triangles);
    }

    /// <summary>One triangle's say in where a corner swells to, which grows with its angle there.</summary>
    private static Vector3 Outwards(in Vertex corner, Vector3 next, Vector3 last)
    {
        var (fromNext, fromLast) = (Unit(corner.Position - next), Unit(corner.Position - last));
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(fromNext, fromLast), -1, 1));
        return (corner.Normal + (fromNext + fromLast) * EdgeShare) * angle;
    }

    private static Vector3 Unit(Vector3 vector) => vector / MathF.Max(vector.Length(), 1e-6f);
}

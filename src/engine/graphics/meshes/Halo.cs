namespace Wardkeep.Engine.Graphics;

/// <summary>The soft light around one glowing spot of a mesh: an eye, a crystal, a lantern's flame.</summary>
public readonly record struct Halo(Vector3 Center, float Radius, Color Color, int Part, int Dye)
{
    private const float LeastGlow = 0.5f;
    private const float SpotReach = 0.7f;
    private const int MostPerMesh = 8;

    /// <summary>Gathers the glowing triangles into spots, and keeps the largest few.</summary>
    internal static Halo[] FindIn(Vertex[] vertices, int[] indices)
    {
        var spots = new List<Spot>();
        for (var first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = (vertices[indices[first]], vertices[indices[first + 1]], vertices[indices[first + 2]]);
            if (a.Glow < LeastGlow)
                continue;

            var spot = spots.Find(spot => spot.Reaches(a));
            if (spot is null)
                spots.Add(spot = new Spot(a));
            spot.Add(a.Position, b.Position, c.Position);
        }

        return [.. spots.Select(spot => spot.ToHalo()).OrderByDescending(halo => halo.Radius).Take(MostPerMesh)];
    }

    private sealed class Spot(Vertex first)
    {
        private MeshBounds bounds = new(first.Position, first.Position);
        private float area;

        public bool Reaches(Vertex vertex) =>
            vertex.Part == first.Part && Vector3.Distance(bounds.Center, vertex.Position) < SpotReach + bounds.Radius / 2;

        public void Add(Vector3 a, Vector3 b, Vector3 c)
        {
            bounds = bounds.Including(a).Including(b).Including(c);
            area += Vector3.Cross(b - a, c - a).Length() / 2;
        }

        /// <summary>Sized by its glowing area, and fainter the thinner that is spread: seams must not fog a whole body.</summary>
        public Halo ToHalo()
        {
            var radius = MathF.Min(MathF.Sqrt(area) / 2, bounds.Radius);
            var density = Scalar.ShareOf(0, bounds.Radius * 0.7f, radius);
            return new Halo(bounds.Center, radius, first.Color.WithAlpha(MathF.Sqrt(first.Glow) * density), first.Part, first.Dye);
        }
    }
}

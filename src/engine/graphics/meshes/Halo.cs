namespace Wardkeep.Engine.Graphics;

/// <summary>The soft light around one glowing spot of a mesh: an eye, a crystal, a lantern's flame.</summary>
public readonly record struct Halo(Vector3 Center, float Radius, Color Color, int Part, int Dye)
{
    private const float LeastGlow = 0.3f;
    private const float SpotReach = 0.7f;
    private const int MostPerMesh = 8;

    /// <summary>Gathers the glowing vertices into spots, and keeps the largest few.</summary>
    internal static Halo[] FindIn(Vertex[] vertices)
    {
        var spots = new List<(Vertex First, MeshBounds Bounds)>();
        foreach (var vertex in vertices.Where(vertex => vertex.Glow >= LeastGlow))
        {
            var index = spots.FindIndex(spot =>
                spot.First.Part == vertex.Part && Vector3.Distance(spot.Bounds.Center, vertex.Position) < SpotReach + spot.Bounds.Radius / 2);
            if (index < 0)
                spots.Add((vertex, new MeshBounds(vertex.Position, vertex.Position)));
            else
                spots[index] = (spots[index].First, spots[index].Bounds.Including(vertex.Position));
        }

        return [.. spots.OrderByDescending(spot => spot.Bounds.Radius).Take(MostPerMesh).Select(spot => Around(spot.First, spot.Bounds))];
    }

    private static Halo Around(Vertex first, MeshBounds bounds) =>
        new(bounds.Center, bounds.Radius, first.Color with { A = MathF.Sqrt(first.Glow) }, first.Part, first.Dye);
}

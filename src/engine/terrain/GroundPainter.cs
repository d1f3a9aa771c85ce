/*
 * Computes the displaced corners, colours and cover from which TerrainMesher fills a chunk's
 * vertex list. PointAt turns a grid place into a corner, AddFacet joins three corners into a
 * flat-shaded triangle, and AddCover strews small meshes over a tile. The variation comes from
 * GroundNoise with a fixed seed per use, so tiles that share a corner compute the same point and
 * no gap opens between them.
 */
namespace Wardkeep.Engine.Terrains;

/// <summary>Makes ruled, evenly painted ground look grown: it frays straight edges and mottles the colours.</summary>
internal sealed class GroundPainter(Landform data)
{
    private const float BroadPatch = 13, SmallPatch = 4.2f;
    private const float Meander = 0.3f, MeanderLength = 3.4f, Fray = 0.12f;
    private const float LevelFacetShade = 0.018f, SteepFacetShade = 0.09f;

    /// <summary>The upward share of a facet's normal between which its colour turns from level to steep.</summary>
    private const float LevelNormal = 0.93f, SteepNormal = 0.7f;

    /// <summary>The weight from which ground counts as wholly of one layer.</summary>
    private const float PureWeight = 0.95f;

    /// <summary>
    /// Shares its index with the layers; a layer without cover gets an empty array.
    /// </summary>
    private readonly Mesh[][] covers = Array.ConvertAll(data.Layers, layer => layer.Cover?.Invoke() ?? []);

    public GroundPoint PointAt(float x, float z)
    {
        var patches = GroundNoise.Patches(x, z, BroadPatch, seed: 1) + (0.55f * GroundNoise.Patches(x, z, SmallPatch, seed: 2));
        var darkness = Scalar.SmoothShareOf(-0.9f, 1.1f, patches);
        Vector3 level = default, steep = default;
        // Starts just above zero, so that a place without any weight comes out black instead of
        // dividing by zero.
        var total = 1e-4f;
        for (var i = 0; i < data.Layers.Length; i++)
        {
            var (layer, weight) = (data.Layers[i], Scalar.ClampShare(data.WeightAt(x, z, i)));
            level += Vector3.Lerp(layer.Light.ToVector3(), layer.Dark.ToVector3(), darkness) * weight;
            steep += layer.Steep.ToVector3() * weight;
            total += weight;
        }

        // Only the position drifts; height and paint are still sampled at the undisturbed place.
        var position = new Vector3(x + Drift(x, z, seed: 3), data.HeightAt(x, z), z + Drift(x, z, seed: 4));
        return new GroundPoint(position, level / total, steep / total);
    }

    public void AddFacet(List<Vertex> vertices, in GroundPoint a, in GroundPoint b, in GroundPoint c)
    {
        // Corners must come clockwise from above, or the normal points down and level ground is
        // coloured as steep.
        var normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
        var steepness = Scalar.ShareOf(LevelNormal, SteepNormal, normal.Y);
        // Eight times the sum is 24 times the centroid, so even small neighbouring facets usually
        // land on different whole numbers.
        var place = (a.Position + b.Position + c.Position) * 8;
        var speckle = GroundNoise.Speckle((int)place.X, (int)place.Z, seed: 5);
        var shade = 1 + (speckle * float.Lerp(LevelFacetShade, SteepFacetShade, steepness));
        var steep = (a.Steep + b.Steep + c.Steep) / 3;
        foreach (var corner in (ReadOnlySpan<GroundPoint>)[a, b, c])
        {
            // The shade can exceed 1, up to about 1.09 on steep facets, hence the cap.
            var colour = Vector3.Min(Vector3.One, Vector3.Lerp(corner.Level, steep, steepness) * shade);
            vertices.Add(new Vertex(corner.Position, normal, new Color(colour.X, colour.Y, colour.Z)));
        }
    }

    /// <summary>Perhaps adds one piece of its layer's cover somewhere on a level tile.</summary>
    public void AddCover(List<Vertex> vertices, float left, float near, float size)
    {
        // Stays below 1, so the mesh index below stays in range: 0.5 of 3 meshes picks index 1.
        float Share(int seed) => (GroundNoise.Speckle((int)left, (int)near, seed) + 1) / 2;

        float x = left + (size * Share(6)), z = near + (size * Share(7));
        for (var i = 0; i < covers.Length; i++)
        {
            if (covers[i].Length == 0 || data.WeightAt(x, z, i) < PureWeight || Share(8) > data.Layers[i].CoverShare)
                continue;

            var mesh = covers[i][(int)(Share(9) * covers[i].Length)];
            // Turns the piece about its own origin first; the other order would swing it round the
            // terrain's corner.
            var placement = Matrix4x4.CreateRotationY(Share(10) * MathF.Tau) * Matrix4x4.CreateTranslation(x, data.HeightAt(x, z), z);

            // Lit like the ground that it grows from, or its blades would sparkle.
            foreach (var index in mesh.Indices)
                vertices.Add(mesh.Vertices[index] with
                {
                    Position = Vector3.Transform(mesh.Vertices[index].Position, placement),
                    Normal = Vector3.UnitY,
                });
        }
    }

    /// <summary>
    /// Moves a corner by at most 0.3 + 0.12 = 0.42 along an axis. Doubling gives each half-unit
    /// grid place its own speckle.
    /// </summary>
    private static float Drift(float x, float z, int seed) =>
        (Meander * GroundNoise.Patches(x, z, MeanderLength, seed)) + (Fray * GroundNoise.Speckle((int)(x * 2), (int)(z * 2), seed));
}

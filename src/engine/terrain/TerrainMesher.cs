using System.Runtime.InteropServices;

namespace Wardkeep.Engine.Terrains;

/// <summary>
/// Turns a terrain into faceted, vertex-coloured chunks. Each chunk is a quadtree of square tiles that are small only where
/// the ground slopes or changes its paint. A wide apron carries the ground on past the edges, out of any camera's sight.
/// </summary>
internal sealed class TerrainMesher
{
    /// <summary>The side of the smallest tile in world units. Every other length here counts these steps.</summary>
    private const float Step = 0.5f;

    private const int ChunkSteps = 32, FlatTileSteps = 4, ApronTileSteps = 8, ApronSteps = 6 * ChunkSteps;
    private const float HeightTolerance = 0.06f, PaintTolerance = 0.3f;

    private readonly Landform data;
    private readonly GroundPainter painter;
    private readonly int fieldSteps;
    private readonly bool[,] isCorner;
    private readonly List<Vertex> vertices = [];
    private readonly List<GroundPoint> rim = [];

    public TerrainMesher(Landform data)
    {
        this.data = data;
        painter = new GroundPainter(data);
        fieldSteps = (int)MathF.Ceiling(data.Size / Step);
        var side = fieldSteps + (2 * ApronSteps) + ChunkSteps + 1;
        isCorner = new bool[side, side];
    }

    public Mesh[] Build()
    {
        // All tiles must be known before any is triangulated: a large one has to meet the corners of its small neighbours.
        var chunks = new List<List<Tile>>();
        for (var x = -ApronSteps; x < fieldSteps + ApronSteps; x += ChunkSteps)
        {
            for (var z = -ApronSteps; z < fieldSteps + ApronSteps; z += ChunkSteps)
            {
                chunks.Add([]);
                Divide(new Tile(x, z, ChunkSteps), chunks[^1]);
            }
        }

        return [.. chunks.Select(Triangulate)];
    }

    private void Divide(Tile tile, List<Tile> tiles)
    {
        var (x, z, size) = tile;
        var isApron = x < 0 || z < 0 || x >= fieldSteps || z >= fieldSteps;
        if (isApron ? size <= ApronTileSteps : size == 1 || (size <= FlatTileSteps && IsPlain(tile)))
        {
            tiles.Add(tile);
            IsCorner(x, z) = IsCorner(x + size, z) = IsCorner(x, z + size) = IsCorner(x + size, z + size) = true;
            return;
        }

        var half = size / 2;
        for (var quarter = 0; quarter < 4; quarter++)
            Divide(new Tile(x + (quarter % 2 * half), z + (quarter / 2 * half), half), tiles);
    }

    private bool IsPlain(Tile tile)
    {
        var height = data.HeightAt(tile.X * Step, tile.Z * Step);
        var paint = data.WeightAt(tile.X * Step, tile.Z * Step, layer: 1);
        for (var x = tile.X; x <= tile.X + tile.Size; x++)
        {
            for (var z = tile.Z; z <= tile.Z + tile.Size; z++)
            {
                if (Math.Abs(data.HeightAt(x * Step, z * Step) - height) > HeightTolerance
                    || Math.Abs(data.WeightAt(x * Step, z * Step, layer: 1) - paint) > PaintTolerance)
                    return false;
            }
        }

        return true;
    }

    private Mesh Triangulate(List<Tile> tiles)
    {
        vertices.Clear();
        foreach (var tile in tiles)
        {
            CollectRim(tile);
            AddTriangles(tile, CollectionsMarshal.AsSpan(rim));
            if (tile.Size is > 1 and <= FlatTileSteps)
                painter.AddCover(vertices, tile.X * Step, tile.Z * Step, tile.Size * Step);
        }

        return new Mesh([.. vertices]);
    }

    /// <summary>Walks round a tile, clockwise from above, and keeps every point at which any tile has a corner.</summary>
    private void CollectRim(Tile tile)
    {
        rim.Clear();
        int x = tile.X, z = tile.Z, stepX = 0, stepZ = 1;
        for (var side = 0; side < 4; side++)
        {
            for (var along = 0; along < tile.Size; along++, x += stepX, z += stepZ)
            {
                if (IsCorner(x, z))
                    rim.Add(painter.PointAt(x * Step, z * Step));
            }

            (stepX, stepZ) = (stepZ, -stepX);
        }
    }

    private void AddTriangles(Tile tile, ReadOnlySpan<GroundPoint> points)
    {
        if (points.Length == 4)
        {
            // Either diagonal at random, so that the facets fall into no pattern.
            var first = GroundNoise.Speckle(tile.X, tile.Z, seed: 0) > 0 ? 1 : 0;
            painter.AddFacet(vertices, points[first], points[first + 1], points[first + 2]);
            painter.AddFacet(vertices, points[first], points[first + 2], points[(first + 3) % 4]);
            return;
        }

        var centre = painter.PointAt((tile.X + (tile.Size / 2)) * Step, (tile.Z + (tile.Size / 2)) * Step);
        for (var i = 0; i < points.Length; i++)
            painter.AddFacet(vertices, centre, points[i], points[(i + 1) % points.Length]);
    }

    private ref bool IsCorner(int x, int z) => ref isCorner[x + ApronSteps, z + ApronSteps];

    private readonly record struct Tile(int X, int Z, int Size);
}

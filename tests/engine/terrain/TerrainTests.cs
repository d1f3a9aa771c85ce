/*
 * Checks the height lookup and the chunked mesh of a terrain against one small landform whose
 * heights are known in advance.
 */
namespace Wardkeep.Tests.Engine;

public sealed class TerrainTests
{
    /// <summary>A plateau 2 high and 32 wide, with a square pit from 12 to 20.</summary>
    private static Landform Pit()
    {
        // 65 samples span 32 units, so they lie 0.5 apart: indices 24 to 40 are 12 to 20, and 0.2
        // times the scale of 10 is 2.
        var heights = new float[65, 65];
        for (var row = 0; row < 65; row++)
        {
            for (var column = 0; column < 65; column++)
                heights[row, column] = row is >= 24 and <= 40 && column is >= 24 and <= 40 ? 0 : 0.2f;
        }

        return new Landform(32, 10, heights, new float[1, 1, Terrain.LayerCount], []);
    }

    /// <summary>
    /// 11.75 is halfway between sample 23 at height 2 and sample 24 at 0, hence 1.
    /// </summary>
    [Theory]
    [InlineData(16, 16, 0)]
    [InlineData(11.75f, 16, 1)]
    [InlineData(-50, 500, 2)]
    public void Heights_blend_between_samples_and_go_on_past_the_edge(float x, float z, float height) =>
        Assert.Equal(height, Pit().HeightAt(x, z), 0.001f);

    [Fact]
    public void The_mesh_faces_up_has_no_cracks_and_is_coarse_where_it_is_flat()
    {
        var triangles = new TerrainChunks(Pit()).Meshes
            .SelectMany(mesh => mesh.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3)).ToList();
        var edges = triangles
            .SelectMany(corners => new[] { (corners[0], corners[1]), (corners[1], corners[2]), (corners[2], corners[0]) }).ToHashSet();
        // Neighbouring triangles run along their shared edge in opposite directions, so an edge
        // without its reverse is open. Only the outer rim may be.
        var open = edges.Where(edge => !edges.Contains((edge.Item2, edge.Item1))).Select(edge => edge.Item1).ToList();

        Assert.All(triangles, corners => Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0));
        Assert.All(open, point =>
            Assert.True(Math.Max(Math.Abs(point.X - 16), Math.Abs(point.Z - 16)) > 100, $"The ground is open at {point}."));
        // At full detail these 64 by 64 cells would take 8192 triangles.
        Assert.InRange(triangles.Count(corners => corners[0] is { X: > 0 and < 32, Z: > 0 and < 32 }), 600, 1600);
    }
}

/*
 * Checks how a road line becomes ground: TerrainLineGenerator carves heights, SplatAlphaDrawer
 * paints from them, and AstarPathMapGenerator turns a line into a path graph. The constructor
 * gives each test case a fresh world, terrain and carver with the same line, so no case sees
 * another's changes. Heights holds two samples to a grid step, with the row from X and the column
 * from Y: the line's end at (80, 100) is sample [160, 200].
 */
namespace Wardkeep.Tests.Game.LevelGen;

public sealed class GroundTests : IDisposable
{
    private readonly World world = new();
    private readonly Terrain terrain;
    private readonly TerrainLineGenerator carver;

    public GroundTests()
    {
        terrain = world.Scenes.Persistent.AddChild("Terrain").Add(new Terrain(64, 10, 257, 256));
        carver = new TerrainLineGenerator(terrain) { generatedLine = [new(0, 20), new(30, 20), new(80, 20), new(80, 100)] };
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(100, 34, 0.5f)] // The band covers five samples on the low side of its centre line
    [InlineData(100, 35, 0)]
    [InlineData(100, 44, 0)] // and four on the high side.
    [InlineData(100, 45, 0.5f)]
    [InlineData(1, 40, 0.5f)] // The frame stays high even across the road.
    [InlineData(2, 49, 0)] // The portal's clearing.
    [InlineData(160, 215, 0)] // The castle's clearing ends 15 behind it
    [InlineData(160, 216, 0.5f)]
    [InlineData(167, 185, 0)] // and is drawn out towards the road.
    [InlineData(167, 215, 0.5f)]
    public void The_road_is_carved_as_a_band_with_clearings(int row, int column, float height)
    {
        carver.Passes = 0;

        carver.SetHeights();

        Assert.Equal(height, terrain.Heights[row, column]);
        // SetHeights also drops (30, 20) from the line, as it lies on the straight run from (0,
        // 20) to (80, 20).
        Assert.Equal([new(0, 20), new(80, 20), new(80, 100)], carver.generatedLine);
    }

    [Fact]
    public void Smoothing_equals_the_plain_average_of_the_neighbours_everywhere()
    {
        (carver.maxHeight, carver.Passes) = (0.15f, 2);
        carver.SetHeights();
        var before = terrain.Heights;
        // The third pass is the only difference between the two runs, and before must still hold
        // the two-pass heights after the second.
        carver.Passes = 3;

        carver.SetHeights();

        int[] steps = [-1, 0, 1];
        foreach (var (row, column) in from row in Enumerable.Range(0, 257) from column in Enumerable.Range(0, 257) select (row, column))
        {
            var neighbours = from down in steps
                             from right in steps
                             where (down, right) != (0, 0) && row + down is >= 0 and < 257 && column + right is >= 0 and < 257
                             select before[row + down, column + right];
            // A corner sample averages three neighbours, one on an edge five and one inside eight.
            Assert.Equal((before[row, column] + neighbours.Average()) / 2, terrain.Heights[row, column], 1e-6f);
        }

        // Column 49 lies five samples beyond the band's last low column, 44, out of reach of three
        // passes that each spread by one sample.
        Assert.True(carver.IsPlateau(terrain.Heights[100, 49]));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0.05f, 9.5f, -8.5f)]
    [InlineData(0.5f, 1, 0)]
    [InlineData(0.95f, 0.5f, 0.5f)]
    [InlineData(1, 0, 1)]
    public void Paint_follows_the_height(float rise, float lowPaint, float highPaint)
    {
        // Full height is 0.5 here, so a rise of 0.95 is stored as 0.475 and expects (1 - 0.95) /
        // 0.1 = 0.5 of the low paint. The two weights add up to 1 in each row, even 9.5 and -8.5.
        var heights = new float[257, 257];
        (heights[0, 0], heights[7, 9]) = (0.5f, rise / 2);
        terrain.Heights = heights;

        // In spite of the names, grassColor is the paint of low ground, where the road is carved,
        // and roadColor that of the plateau.
        new SplatAlphaDrawer(carver) { grassColor = new(1, 0, 0), roadColor = new(0, 1, 0), UseSmooth = false }.Draw();

        Assert.Equal(lowPaint, terrain.Splat[7, 9, 0], 0.001f);
        Assert.Equal(highPaint, terrain.Splat[7, 9, 1], 0.001f);
    }

    [Fact]
    public void Wear_blends_the_edges_and_patches_the_road_but_leaves_the_open_plateau()
    {
        carver.Passes = 0;
        carver.SetHeights();
        var painter = new SplatAlphaDrawer(carver) { grassColor = new(1, 0, 0), roadColor = new(0, 1, 0), UseSmooth = false };
        (painter.UseDopEffect, painter.UseDopRoad) = (true, true);

        painter.Draw();

        Assert.Contains(0.5f, terrain.Splat.Cast<float>());
        // Neither colour set above has a third channel, so a 1 there on the road's centre line
        // shows a patch.
        Assert.Contains(Enumerable.Range(0, 160), row => terrain.Splat[row, 40, 2] == 1);
        Assert.All(Enumerable.Range(0, 120), row => Assert.Equal(1, terrain.Splat[row, 100, 1]));
    }

    [Fact]
    public void The_path_graph_holds_only_the_last_road_joined_both_ways()
    {
        var finder = terrain.Owner.Add(new PathFinder());
        var generator = terrain.Owner.Add(new AstarPathMapGenerator { line = carver.generatedLine });
        generator.FindPath(save: false);
        generator.line = [new(20, 10), new(20, 60), new(80, 60)];

        generator.FindPath(save: false);
        world.Step(0.02f);

        // A line point (x, y) becomes a node at (y / 2, 0, x / 2), and a link costs 1000 per unit:
        // 25 units give 25000, listed once from each end.
        Assert.Equal([new(5, 0, 10), new(30, 0, 10), new(30, 0, 40)], finder.Graph!.Nodes.Select(node => node.Position));
        Assert.Equal([25000, 25000, 30000, 30000], finder.Graph.Nodes.SelectMany(node => node.Connections).Select(link => link.Cost));
    }
}

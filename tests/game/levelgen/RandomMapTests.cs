/*
 * Checks the random map generator and the parts it is built on: the candidate pool, the roadside
 * scan and the placing of the portal. Whole maps come from Generate, which seeds the shared Chance
 * before anything is drawn; the other tests feed small hand-made roads to one part and compare
 * exact results.
 */
using Wardkeep.DevTools.Checks;

namespace Wardkeep.Tests.Game.LevelGen;

public sealed class RandomMapTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 300, 500)]
    [InlineData(1, 500, 700)]
    [InlineData(2, 700, 900)]
    public void Maps_of_each_size_are_sound(int size, int shortest, int longest)
    {
        // A sky tower cannot strike a snow monster that has dug in on the road.
        var reach = CatalogueFiles.Shipped.AllTowerBasis.Where(basis => basis.AttackType != AttackType.AIR).Max(basis => basis.BaseRange);
        foreach (var seed in Enumerable.Range(0, 12))
        {
            var map = Generate(seed, size);

            Assert.Empty(MapCheck.Check(1, map));
            // The stretch of road farthest from any build place must still lie within the longest
            // base range among the towers that count.
            Assert.InRange(MapGrid.FarthestFromPlaces(map.TerrainLine, map.DropAreData), 0, reach);
            Assert.InRange(MapSaver.LineLength(map.TerrainLine), shortest + 1, longest + 24);
            // Ids must equal the list positions, from 0 up without gaps.
            Assert.Equal(Enumerable.Range(0, map.DropAreData.Count), map.DropAreData.Select(place => place.Id));
            Assert.InRange(map.DropAreData.Count, 11, 32);
            Assert.All(MapFile.Layers(map), layer => Assert.NotEmpty(layer.Items));
        }
    }

    [Fact]
    public void One_seed_gives_one_map()
    {
        Assert.Equal(MapFile.Format(Generate(5, size: 1)), MapFile.Format(Generate(5, size: 1)));
        Assert.NotEqual(Generate(5, size: 1).TerrainLine, Generate(6, size: 1).TerrainLine);
    }

    [Fact]
    public void Settings_that_allow_no_road_end_in_an_error() =>
        Assert.Contains("No road", Assert.Throws<InvalidOperationException>(() => new MapSaver().CreatePathAndDropAreas(0)).Message);

    [Fact]
    public void The_candidate_pool_draws_what_a_plain_list_would()
    {
        var list = CandidatePool.Ring(size: 90, innerEdge: 20, shift: 13, stride: 2).ToList();
        // The pool is built while the list is full and must not lean on it later, for the loop
        // below empties the list before Scatter runs.
        var pool = new CandidatePool(list);
        List<Vector2> expected = [], drawn = [];
        Chance.Seed(3);
        while (list.Count > 0)
        {
            expected.Add(list[Chance.Range(0, list.Count)]);
            // The drawn point is at distance 0 from itself, so it goes too and the loop must end.
            list.RemoveAll(point => Vector2.Distance(point, expected[^1]) < 10);
        }

        // The same seed again: the pool must use the same random numbers and keep the remaining
        // points in the list's order, or an index would pick another point.
        Chance.Seed(3);
        pool.Scatter(int.MaxValue, spacing: 10, drawn.Add);

        Assert.Equal(expected, drawn);
    }

    [Theory]
    [InlineData(308, 7, 3, 1)]
    [InlineData(700, 14, 5, 2)]
    public void The_length_of_the_road_sets_the_build_places_of_each_level(int length, int first, int second, int third)
    {
        var generator = RandomMaps.CreateGenerator();
        generator.countDropPerHundredPoints = 2;
        // The lines measure 200 + 108 = 308 and 200 + 200 + 200 + 100 = 700. At 2 per hundred that
        // is 6.16, expected as 7, and 14 first-level places.
        generator.Line = length == 308
            ? [new(20, 20), new(20, 220), new(128, 220)]
            : [new(20, 20), new(20, 220), new(220, 220), new(220, 20), new(120, 20)];

        // The last character of the prefab name gives the level, and anything but 2 or 3 counts as
        // level 1.
        var grades = generator.Create().DropAreData.Select(place => place.PrefabName[^1]).CountBy(last => last is '2' or '3' ? last : '1')
            .ToDictionary();

        Assert.Equal((first, second, third), (grades['1'], grades['2'], grades['3']));
    }

    [Fact]
    public void Roadside_spots_face_the_road_and_keep_clear_of_its_ends_and_its_other_stretches()
    {
        List<GridPoint> road = [new(40, 10), new(40, 100), new(55, 100), new(55, 70)];

        var spots = new Roadside(road, gridSize: 129, roadWidth: 10).Scan(offset: 10);

        // The first spot is 10 to the side of the road at X = 40 and 15 past its start at Y = 10.
        Assert.Equal(new RoadsideSpot(new(30, 25), BlockType.Right), spots[0]);
        Assert.Equal(0, spots[0].YawTowardsRoad);
        // X = 50 is only 5 from the last stretch at X = 55, so spots there stop at 52, short of
        // its end at 70.
        Assert.Equal(52, spots.Where(spot => spot.Point.X == 50 && spot.YawTowardsRoad == 180).Max(spot => spot.Point.Y));
        // Around the bend at (50, 50), half the road's width gives the inner corner (45, 55); the
        // outer one, (55, 45), is drawn in by the inset to (54, 46).
        Assert.Equal(
            [new(45, 55), new(54, 46)], Roadside.Corners([new(10, 50), new(50, 50), new(50, 90)], bends: 1, roadWidth: 10, inset: 1));
    }

    /// <summary>
    /// The last row shows that 128 is an edge only when farEdge is 128: with 256 it stays, and only
    /// Y moves, from 256 to 251.
    /// </summary>
    [Theory]
    [InlineData(0, 70, 128, 5, 70)]
    [InlineData(128, 70, 128, 123, 70)]
    [InlineData(128, 256, 256, 128, 251)]
    public void Only_a_portal_on_the_edge_is_moved_inward(int x, int y, int farEdge, int movedX, int movedY) =>
        Assert.Equal(new Vector2(movedX, movedY), RoadEnds.PortalPoint([new(x, y)], inset: 5, farEdge));

    private static MapData Generate(int seed, int size)
    {
        Chance.Seed(seed);
        var generator = RandomMaps.CreateGenerator();
        // CreateOther takes no arguments and builds on the road and places that this call leaves
        // in the generator.
        generator.CreatePathAndDropAreas(size);
        return generator.CreateOther();
    }
}

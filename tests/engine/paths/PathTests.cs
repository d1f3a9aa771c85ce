/*
 * Checks the way from a graph of points to a walking object: a flow map traces the cheapest path,
 * a follower walks a route, and a modifier shifts a route into a lane. The follower and lane tests
 * share Bend, a route of two legs of 20 with one right-angled turn. The world serves the follower
 * alone and throws on a fault in a callback.
 */
namespace Wardkeep.Tests.Engine;

public sealed class PathTests : IDisposable
{
    private static readonly Route Bend = new([new(0, 0, 0), new(0, 0, 20), new(20, 0, 20)]);

    private readonly World world = new() { FailsOnFaults = true };

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_flood_over_a_cached_graph_traces_the_cheapest_way_and_none_from_an_island()
    {
        var graph = new WayGraph();
        // The way over point 1 has fewer links but is about 61 long, against about 10 over points
        // 2 and 3, so counting links would choose wrongly. Point 5 gets no link and is the island.
        Vector3[] points = [new(0, 0, 0), new(5, 0, 30), new(3, 0, 1), new(7, 0, 1), new(10, 0, 0), new(90, 0, 90)];
        var nodes = Array.ConvertAll(points, graph.AddNode);
        foreach (var (a, b) in new[] { (0, 1), (1, 4), (0, 2), (2, 3), (3, 4) })
        {
            nodes[a].ConnectTo(nodes[b], WayGraph.CostBetween(nodes[a], nodes[b]));
            nodes[b].ConnectTo(nodes[a], WayGraph.CostBetween(nodes[a], nodes[b]));
        }

        var flood = new FlowMap(WayGraph.Deserialize(graph.Serialize()), new Vector3(11, 0, 0));

        Assert.Equal([points[0], points[2], points[3], points[4]], flood.Trace(new Vector3(-1, 0, 0)).Points.ToArray());
        Assert.True(flood.Trace(points[5]).HasFailed);
    }

    [Theory]
    [InlineData(0, 0, 40)]
    [InlineData(12, 20, 8)] // in the middle of the road
    [InlineData(3, 4, 36.7f)] // beside it
    [InlineData(20, 20, 0)]
    public void A_follower_goes_on_from_its_nearest_place_at_a_steady_speed(float x, float z, float distance)
    {
        // At speed 4 a frame of 0.025 s covers 0.1, hence ten frames for each unit of distance.
        var follower = world.Root.AddChild("Walker", new Vector3(x, 0, z)).Add(new PathFollower { MaxSpeed = 4, VerticalOffset = 2 });
        follower.SetPath(Bend);
        Assert.Equal(distance, follower.RemainingDistance, 0.05f);

        var frames = 0;
        for (; !follower.HasArrived; frames++)
            world.Step(0.025f);

        // One more step after arrival must leave the follower exactly on the goal, raised by its
        // vertical offset.
        world.Step(0.025f);
        Assert.Equal(distance * 10, frames, 1.5f);
        Assert.Equal(new Vector3(20, 2, 20), follower.Transform.Position);
    }

    [Theory]
    [InlineData(2, "1,0 1,19 18,19")]
    [InlineData(23, "1,0 1,17")] // further back than the last bend
    public void A_lane_keeps_to_one_side_and_ends_short_of_the_goal(float attackOffset, string expected)
    {
        // Apply changes the list in place, so it gets a copy and the shared Bend stays whole.
        List<Vector3> points = [.. Bend.Points];

        new OffsetModifier { HorizontalOffset = 1, AttackOffset = attackOffset }.Apply(points);

        // The cut is measured along the road, not the lane: 23 back from the end of 40 leaves 17
        // on the first leg, where measuring along the lane would leave 15.
        Assert.Equal(expected, string.Join(' ', points.Select(point => $"{point.X:0},{point.Z:0}")));
    }
}

/*
 * Searches outward from the goal once, in the constructor, and leaves in each reached node a link
 * one step nearer to the goal. Trace then only follows links. The search takes connections the way
 * they point, so a traced route runs against them; PathFinder.FindRoute floods from its start and
 * reverses the result.
 */
namespace Wardkeep.Engine.Paths;

/// <summary>The cheapest ways between one goal and every node of a graph: searched once, then traced by any number of walkers.</summary>
public sealed class FlowMap
{
    private readonly PathNode[] nodes;
    private readonly PathNode? goal;
    private readonly PathNode?[] towardGoal;
    /// <summary>
    /// Filled on first use by start node, failures included.
    /// </summary>
    private readonly Route?[] traces;

    public FlowMap(WayGraph graph, Vector3 destination)
    {
        nodes = [.. graph.Nodes];
        towardGoal = new PathNode?[nodes.Length];
        traces = new Route?[nodes.Length];
        goal = Nearest(destination);
        if (goal is not null)
            Spread(goal);
    }

    /// <summary>The way from the node nearest to a position to the goal's node; a failed route when there is none.</summary>
    public Route Trace(Vector3 from) => Nearest(from) is { } start ? traces[start.Index] ??= Trace(start) : Route.Failed;

    private Route Trace(PathNode start)
    {
        // The goal has no link either, so a missing link means unreachable only for other nodes.
        if (start != goal && towardGoal[start.Index] is null)
            return Route.Failed;

        var points = new List<Vector3>();
        for (var node = start; node is not null; node = towardGoal[node.Index])
            points.Add(node.Position);
        return new Route([.. points]);
    }

    private void Spread(PathNode source)
    {
        var costs = new long[nodes.Length];
        Array.Fill(costs, long.MaxValue);
        costs[source.Index] = 0;

        // Equal costs are settled by the lower index, which keeps the search order repeatable.
        var open = new PriorityQueue<PathNode, (long Cost, int Index)>();
        open.Enqueue(source, (0, source.Index));
        while (open.TryDequeue(out var node, out _))
        {
            foreach (var (to, step) in node.Connections)
            {
                var cost = costs[node.Index] + step;
                // A node reached at 5000 is taken over by a way of 4000 and queued again; its
                // stale entry later improves nothing. While no cost is negative, the goal keeps 0
                // and no link, which ends the loop in Trace.
                if (cost >= costs[to.Index])
                    continue;

                costs[to.Index] = cost;
                towardGoal[to.Index] = node;
                open.Enqueue(to, (cost, to.Index));
            }
        }
    }

    private PathNode? Nearest(Vector3 position)
    {
        PathNode? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var node in nodes)
        {
            var distance = Vector3.DistanceSquared(node.Position, position);
            if (distance < least)
                (nearest, least) = (node, distance);
        }

        return nearest;
    }
}

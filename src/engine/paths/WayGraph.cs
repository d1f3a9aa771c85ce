/*
 * Owns the nodes and gives each an index equal to its place in the list, on which FlowMap's arrays
 * and the saved bytes both rely. Serialize and Deserialize must read and write the same fields in
 * the same order. Areas are not saved but numbered again on loading.
 */
namespace Wardkeep.Engine.Paths;

/// <summary>Points in space and the connections that can be walked between them.</summary>
public sealed class WayGraph
{
    private const float CostPerUnit = 1000;

    private List<PathNode> nodes = [];

    public IReadOnlyList<PathNode> Nodes => nodes;

    /// <summary>The distance between two nodes in thousandths of a unit. Whole costs add up exactly.</summary>
    public static int CostBetween(PathNode a, PathNode b) => (int)MathF.Round(Vector3.Distance(a.Position, b.Position) * CostPerUnit);

    public PathNode AddNode(Vector3 position)
    {
        var node = new PathNode(nodes.Count, position);
        nodes.Add(node);
        return node;
    }

    /// <summary>Drops every node. Floods made earlier keep the old ones and stay usable.</summary>
    public void ClearNods() => nodes = [];

    /// <summary>Numbers the connected areas from 1.</summary>
    public void NumberAreas()
    {
        // Fill passes over numbered nodes, so old numbers must go before a recount.
        foreach (var node in nodes)
            node.Area = 0;

        var area = 0;
        foreach (var node in nodes)
        {
            if (node.Area == 0)
                Fill(node, ++area);
        }
    }

    public static WayGraph Deserialize(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var graph = new WayGraph();
        for (var count = reader.ReadInt32(); count > 0; count--)
            graph.AddNode(new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()));

        // Connections need a second pass, since one may lead to a node later in the list. The
        // arguments are read left to right, index before cost, as Serialize writes them.
        foreach (var node in graph.nodes)
        {
            for (var count = reader.ReadInt32(); count > 0; count--)
                node.ConnectTo(graph.nodes[reader.ReadInt32()], reader.ReadInt32());
        }

        graph.NumberAreas();
        return graph;
    }

    public byte[] Serialize()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(nodes.Count);
        foreach (var node in nodes)
        {
            writer.Write(node.Position.X);
            writer.Write(node.Position.Y);
            writer.Write(node.Position.Z);
        }

        foreach (var node in nodes)
        {
            writer.Write(node.Connections.Count);
            foreach (var (to, cost) in node.Connections)
            {
                writer.Write(to.Index);
                writer.Write(cost);
            }
        }

        return stream.ToArray();
    }

    private static void Fill(PathNode first, int area)
    {
        // An explicit stack keeps long chains of nodes from deepening the call stack.
        var open = new Stack<PathNode>([first]);
        while (open.TryPop(out var node))
        {
            // A node can be pushed by several neighbours before its turn comes; this check handles
            // it once and ends loops.
            if (node.Area != 0)
                continue;

            node.Area = area;
            foreach (var (to, _) in node.Connections)
                open.Push(to);
        }
    }
}

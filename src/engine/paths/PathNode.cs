namespace Wardkeep.Engine.Paths;

/// <summary>A point of a <see cref="WayGraph"/>, with the one-way connections that leave it.</summary>
public sealed class PathNode(int index, Vector3 position)
{
    private readonly List<(PathNode To, int Cost)> connections = [];

    public int Index { get; } = index;
    public Vector3 Position { get; } = position;
    public IReadOnlyList<(PathNode To, int Cost)> Connections => connections;

    /// <summary>Shared by the nodes that are connected; 0 until the graph's areas have been filled.</summary>
    public int Area { get; internal set; }

    public void ConnectTo(PathNode other, int cost) => connections.Add((other, cost));
}

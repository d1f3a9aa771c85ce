namespace Wardkeep.Engine.Paths;

/// <summary>A scene's path graph. Changes to it are queued as work items, so that no search sees a graph half built.</summary>
public sealed class PathFinder : Component
{
    private readonly Queue<Action> workItems = new();

    public static PathFinder? Active { get => field.OrNull(); private set; }

    /// <summary>None until a scene sets one or a cache is loaded.</summary>
    public PointGraph? Graph { get; set; }

    public byte[]? StartCache { get; set; }
    public bool UseCacheAtStart { get; set; }
    public bool IsWorking => workItems.Count > 0;

    /// <summary>Runs a change to the graph in the next frame step.</summary>
    public void AddWorkItem(Action work) => workItems.Enqueue(work);

    public FloodPath Flood(Vector3 goal) => new(Graph ?? new PointGraph(), goal);

    public Route FindRoute(Vector3 from, Vector3 to) => Flood(from).Trace(to).Reversed();

    public byte[] SaveCache() => (Graph ?? new PointGraph()).Serialize();

    public void LoadCache(byte[] cache)
    {
        StartCache = cache;
        Graph = PointGraph.Deserialize(cache);
    }

    protected override void OnCreate()
    {
        Active = this;
        if (UseCacheAtStart && StartCache is not null)
            LoadCache(StartCache);
    }

    protected override void OnFrame()
    {
        while (workItems.TryDequeue(out var work))
            work();
    }
}

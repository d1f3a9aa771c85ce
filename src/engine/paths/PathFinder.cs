namespace Wardkeep.Engine.Paths;

/// <summary>A scene's path graph. Changes to it are queued, so that no search sees a graph half built.</summary>
public sealed class PathFinder : Component
{
    private readonly Queue<Action> changes = new();

    public static PathFinder? Active { get => field.OrNull(); private set; }

    /// <summary>None until a scene sets one or a cache is loaded.</summary>
    public WayGraph? Graph { get; set; }

    public byte[]? StartCache { get; set; }
    public bool UseCacheAtStart { get; set; }
    public bool IsWorking => changes.Count > 0;

    /// <summary>Runs a change to the graph in the next frame step.</summary>
    public void QueueChange(Action work) => changes.Enqueue(work);

    public FlowMap Flood(Vector3 goal) => new(Graph ?? new WayGraph(), goal);

    public Route FindRoute(Vector3 from, Vector3 to) => Flood(from).Trace(to).Reversed();

    public byte[] SaveCache() => (Graph ?? new WayGraph()).Serialize();

    public void LoadCache(byte[] cache)
    {
        StartCache = cache;
        Graph = WayGraph.Deserialize(cache);
    }

    protected override void OnCreate()
    {
        Active = this;
        if (UseCacheAtStart && StartCache is not null)
            LoadCache(StartCache);
    }

    protected override void OnFrame()
    {
        while (changes.TryDequeue(out var work))
            work();
    }
}

namespace Wardkeep.Game.LevelGen;

/// <summary>Fills the path finder's graph from the road, and starts the enemies' goal tracker once the graph stands.</summary>
public sealed class AstarPathMapGenerator : Component
{
    public TerrainLineGenerator? TerrainLineGenerator;
    public SplatAlphaDrawer? SplatAlphaDrawer;

    /// <summary>Grid cells to a world unit.</summary>
    public float PosFactor = MapGrid.CellsPerUnit;

    /// <summary>The graph cache that is loaded when the path finder has no graph, and the authoring tool's own.</summary>
    public byte[] defaultAsset = new WayGraph().Serialize(), saveAsset = new WayGraph().Serialize();

    /// <summary>Where <see cref="SaveFile"/> writes.</summary>
    public string CacheFolder = "Assets/MapGeneratorData/AstarPaths/";

    /// <summary>The road in grid cells.</summary>
    public List<GridPoint> line = [];

    public void FindPath(bool save)
    {
        if (PathFinder.Active is not { } finder)
            return;

        if (finder.Graph is { } graph)
            graph.ClearNods();
        else
            LoadDefaultCash();

        finder.QueueChange(() =>
        {
            BuildGraph(finder.Graph!);

            // Saved from inside the work item, because until it has run the graph is empty.
            if (save)
                SaveFile();
        });
        StartRoutine(InitGoalTraker(finder));
    }

    public void SaveFile()
    {
        if (PathFinder.Active is not { } finder)
            return;

        finder.UseCacheAtStart = true;
        saveAsset = finder.SaveCache();
        var file = new FileInfo(Path.Combine(CacheFolder, Owner.Scene.Name + ".bytes"));
        if (file.Exists)
            file.IsReadOnly = false;

        WholeFile.Write(file.FullName, saveAsset);
    }

    public void LoadCash() => LoadCashFromAsset(saveAsset);

    public void LoadDefaultCash() => LoadCashFromAsset(defaultAsset);

    public void ReDrawTerainAndSplat()
    {
        line = TerrainLineGenerator?.generatedLine ?? line;
        TerrainLineGenerator?.SetHeights();
        SplatAlphaDrawer?.Draw();
    }

    private void BuildGraph(WayGraph graph)
    {
        // Two edits within one frame queue two builds, of which only the last road may remain.
        graph.ClearNods();
        PathNode? previous = null;
        foreach (var point in line)
        {
            var node = graph.AddNode(Transform.Position + MapGrid.ToWorld(point, 0, PosFactor));
            if (previous is not null)
            {
                var cost = WayGraph.CostBetween(node, previous);
                node.ConnectTo(previous, cost);
                previous.ConnectTo(node, cost);
            }

            previous = node;
        }

        graph.NumberAreas();
    }

    private static IEnumerator<Wait> InitGoalTraker(PathFinder finder)
    {
        while (finder.IsWorking)
            yield return Wait.NextFrame;

        GoalTracker.Link?.InitNextTarget();
    }

    private static void LoadCashFromAsset(byte[] cache)
    {
        if (PathFinder.Active is not { } finder)
            return;

        finder.LoadCache(cache);
        GoalTracker.Link?.InitNextTarget();
    }
}

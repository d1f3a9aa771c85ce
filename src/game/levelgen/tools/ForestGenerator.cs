namespace Wardkeep.Game.LevelGen;

/// <summary>Plants the authoring scene's trees: batches on the plateau, which can be undone, and a ring around the field.</summary>
public sealed class ForestGenerator(TerrainLineGenerator terrainLineGenerator, SceneObject parent) : LayerGenerator(terrainLineGenerator)
{
    public List<TreeItem> trees = [];

    /// <summary>The lowest and the highest factor on a tree's scale.</summary>
    public Vector2 treeScaleFactor = Vector2.One;

    public bool randomRotation = true;

    /// <summary>How far the plateau must reach from a tree along both axes.</summary>
    public int DistanceToRoad = 20;

    public int minStepBetweenTrees = 4, maxStepBetweenTrees = 7;

    /// <summary>The ring: the side of its square, its inner edge, its shift towards the origin and the spacing of its trees.</summary>
    public float DopBoxSize = 256, NonTreesWidth = 64, moveFactor = 18, distanceBettweenTrees = 10;

    private readonly List<List<PlantedTree>> batches = [];
    private readonly List<SceneObject> dopTrees = [];

    public List<GridPoint> freePosition { get; private set; } = [];

    public void FindTreePoints() => freePosition = ScanLattice(HasRoom, () => Chance.Range(minStepBetweenTrees, maxStepBetweenTrees));

    public void CreateRandomTree() => CreateSomeTrees(1);

    /// <summary>Plants up to <paramref name="count"/> trees as one batch.</summary>
    public void CreateSomeTrees(int count)
    {
        var batch = new List<PlantedTree>();
        while (batch.Count < count && freePosition.Count > 0)
        {
            var point = Pick(freePosition);
            freePosition.Remove(point);
            batch.Add(new PlantedTree(Plant(point.ToVector()), point));
        }

        if (batch.Count < count)
            Log.Info("end free positions");

        if (batch.Count > 0 || count <= 0)
            batches.Add(batch);
    }

    public void DeleteLastCreatedTrees()
    {
        if (batches.Count == 0)
            return;

        var batch = batches[^1];
        batches.RemoveAt(batches.Count - 1);
        batch.ForEach(RemoveTree);
    }

    public void DeleteRandomTrees()
    {
        if (batches.SelectMany(batch => batch).ToList() is { Count: > 0 } planted)
            RemoveTree(Pick(planted));
    }

    /// <summary>Plants a tree anywhere at all, outside the batches.</summary>
    public void DrawRandomTree()
    {
        var column = Chance.Range(0, Carver.Resolution);
        Plant(new Vector2(Chance.Range(0, Carver.Resolution), column));
    }

    /// <summary>Undoes every batch, and leaves the ring.</summary>
    public void ClearTrees()
    {
        while (batches.Count > 0)
            DeleteLastCreatedTrees();
    }

    public void CrashClear()
    {
        freePosition.Clear();
        batches.Clear();
        dopTrees.Clear();
        parent.DestroyChildrenNow();
    }

    public void CreateDopTrees()
    {
        Destroy(dopTrees);
        var ring = new CandidatePool(CandidatePool.Ring(DopBoxSize, NonTreesWidth, moveFactor, stride: 1));
        ring.Scatter(int.MaxValue, distanceBettweenTrees, point => dopTrees.Add(Plant(new Vector2(point.Y, point.X))));
    }

    public void ReadState()
    {
        Log.Info($"baseMapResolution: {Carver.Terrain.SplatSamples}");
        Log.Info($"detailResolution: {Carver.Terrain.SplatSamples}");
        Log.Info($"heightmapResolution: {Carver.Resolution}");
    }

    private bool HasRoom(GridPoint cell)
    {
        for (var along = -DistanceToRoad; along < DistanceToRoad; along++)
        {
            if (!IsPlateau(cell.X, cell.Y + along) || !IsPlateau(cell.X + along, cell.Y))
                return false;
        }

        return true;
    }

    private SceneObject Plant(Vector2 point)
    {
        var item = Pick(trees);
        var tree = Create(item.Prefab, item.Scale * Chance.Range(treeScaleFactor.X, treeScaleFactor.Y), parent, point, randomRotation);
        SetOnGround(tree);
        return tree;
    }

    private void RemoveTree(PlantedTree planted)
    {
        batches.RemoveAll(batch => batch.Remove(planted) && batch.Count == 0);
        if (!freePosition.Contains(planted.Point))
            freePosition.Add(planted.Point);

        planted.Tree.DestroyNow();
    }

    private readonly record struct PlantedTree(SceneObject Tree, GridPoint Point);
}

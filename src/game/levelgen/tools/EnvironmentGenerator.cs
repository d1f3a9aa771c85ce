namespace Wardkeep.Game.LevelGen;

/// <summary>Places the authoring scene's small scenery: lanterns, light shafts, grass, and the road's decoration.</summary>
public sealed class EnvironmentGenerator(TerrainLineGenerator terrainLineGenerator) : LayerGenerator(terrainLineGenerator)
{
    public required SceneObject grassParent, roadParent, AngleParent, LightParent;

    public List<EnvironmentItem> envItems = [], envConerItems = [], lightItems = [], LightShaftsItems = [], roadItems = [];

    // For each kind, in cells: the scan's skip, the offset from the road, the count and the spacing.
    public int StepLight, dopLight, countLights = 5, LightDistance = 40;
    public int StepShafts, DopShafts, CountLightShafts = 3, LightShaftsDistance = 20;
    public int StepRoad, dopRoad, CountRoadEnv = 100, RaodEnvDistance = 15;
    public int dop = 1, CountAngleEnv = 20, AngleEnvDistance = 15;
    public int StepGrass, CountEnvironment = 100, MinGrassEnvDistance = 5, MaxGrassEnvDistance = 5;

    public float ground_decal_position_factor = 2;
    public bool grassRandomRotation = true;

    /// <summary>The ring of bushes: the side of its square, its inner edge, its shift towards the origin and its spacing.</summary>
    public float DopBoxSize = 256, NonGrassWidth = 64, moveFactor = 18, distanceBettweenTrees = 10;

    private readonly List<SceneObject> dopGrassList = [];
    private LanternSpots lightFreePosition = new([]);
    private CandidatePool shaftFreePosition = CandidatePool.Empty, roadFreePosition = CandidatePool.Empty;
    private CandidatePool angleFreePosition = CandidatePool.Empty;

    public CandidatePool grassFreePosition { get; private set; } = CandidatePool.Empty;

    public void FindFreePoints()
    {
        CreashClear();
        var (road, roadside) = (Carver.generatedLine, Carver.Survey());
        lightFreePosition = new LanternSpots(roadside.Scan(dopLight + (Carver.roadWidth / 2), StepLight));
        shaftFreePosition = CandidatePool.Of(roadside.Scan(DopShafts, StepShafts));
        roadFreePosition = CandidatePool.Of(roadside.Scan(dopRoad, StepRoad));
        grassFreePosition = CandidatePool.Of(ScanLattice(IsMeadow, () => StepGrass));
        angleFreePosition = CandidatePool.Of(Roadside.Corners(road, bends: road.Count - 2, Carver.roadWidth, dop));
    }

    public void GenerateLightPoints() => TryAddLightPoint(countLights);

    public void GenerateLightShaftsPoints() => TryAddLightShaftsPoint(CountLightShafts);

    public void GenerateEnvironment() => TryAddGrassEnvironment(CountEnvironment);

    public void GenerateRoadEnvironment() => TryAddRoadEnvironment(CountRoadEnv);

    public void GenerateAngleEnvironment() => TryAddAngleEnvironment(CountAngleEnv);

    public void TryAddLightPoint(int count = 1) => lightFreePosition.Scatter(count, LightDistance, (point, yaw) =>
        Place(lightItems, LightParent, point).Transform.LocalRotation = Rotation.Yaw(yaw));

    public void TryAddLightShaftsPoint(int count = 1) =>
        shaftFreePosition.Scatter(count, LightShaftsDistance, point => Place(LightShaftsItems, LightParent, point));

    public void TryAddGrassEnvironment(int count = 1) => grassFreePosition.Scatter(
        count,
        () => MathF.Pow(Chance.Range(MinGrassEnvDistance, MaxGrassEnvDistance + 1), 2),
        point => Place(envItems, grassParent, point, grassRandomRotation));

    public void TryAddRoadEnvironment(int count = 1) => roadFreePosition.Scatter(count, RaodEnvDistance, point =>
    {
        var placed = Place(roadItems, roadParent, point);
        placed.Transform.LocalPosition += GroundDecal.Jitter(placed.Name, ground_decal_position_factor);
    });

    public void TryAddAngleEnvironment(int count = 1) => angleFreePosition.Scatter(count, AngleEnvDistance, point =>
    {
        var transform = Place(envConerItems, AngleParent, point).Transform;
        transform.LocalPosition = transform.LocalPosition.WithY(0);
    });

    public void CreateDopGrass()
    {
        Destroy(dopGrassList);
        var ring = new CandidatePool(CandidatePool.Ring(DopBoxSize, NonGrassWidth, moveFactor, stride: 1));
        ring.Scatter(int.MaxValue, distanceBettweenTrees, point =>
            dopGrassList.Add(Place(envItems, grassParent, point, grassRandomRotation)));
    }

    public void CreashClear()
    {
        lightFreePosition = new LanternSpots([]);
        shaftFreePosition = roadFreePosition = angleFreePosition = grassFreePosition = CandidatePool.Empty;
        dopGrassList.Clear();
        foreach (var parent in new[] { grassParent, roadParent, AngleParent, LightParent })
            parent.DestroyChildrenNow();
    }

    private bool IsMeadow(GridPoint cell) => IsPlateau(cell.X, cell.Y) && IsPlateau(cell.X, cell.Y - 1) && IsPlateau(cell.X - 1, cell.Y);

    private SceneObject Place(List<EnvironmentItem> items, SceneObject parent, Vector2 point, bool randomRotation = false)
    {
        var item = Pick(items);
        var placed = Create(item.Prefab, item.Scale, parent, point, randomRotation);
        SetOnGround(placed, item.HeightPosition);
        if (!randomRotation)
            placed.Transform.LocalRotation = Rotation.FromAngles(item.Rotation);

        return placed;
    }
}

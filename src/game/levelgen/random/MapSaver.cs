namespace Wardkeep.Game.LevelGen;

/// <summary>
/// Generates the map record of a random level. Every choice comes from the game's one generator in a fixed order, so a
/// seed stands for a map: reordering the steps or the draws within them changes every seed's map.
/// </summary>
public sealed partial class MapSaver
{
    private const int MaxRoadSearches = 200, MaxSketches = 50;

    /// <summary>The record being generated.</summary>
    public MapData MapData { get; private set; } = new();

    /// <summary>The road of that record.</summary>
    public List<GridPoint> Line { get; set; } = [];

    private float PlateauHeight => maxHeight * heightMapToWorld;

    /// <summary>The steps that complete a map whose road and build places are known.</summary>
    private (string Name, Action Run)[] LaterSteps =>
    [
        ("SetCastleAndPortalPosition", SetCastleAndPortalPosition), ("Forest", GenerateForest), ("Walls", GenerateWalls),
        ("Lantern", GenerateLight), ("Light Shafts", GenerateLightShaftsPoints), ("Grass", GenerateGrassEnvironment),
        ("Road", GenerateRoadEnvironment), ("Corner Elements", GenerateAngleEnvironment),
    ];

    public static int LineLength(IReadOnlyList<GridPoint> road) => MapGrid.Length(road);

    public static bool CheckPosition(GridPoint point, bool[,] map, BlockType type, int deep, IReadOnlyList<GridPoint> road) =>
        Roadside.CheckPosition(point, map, type, deep, road);

    /// <summary>Starts a new record with a road and its build places, which is enough for a preview.</summary>
    /// <exception cref="InvalidOperationException">The road generator's settings allow no road.</exception>
    public MapData CreatePathAndDropAreas(int size)
    {
        for (var sketch = 0; sketch < MaxSketches; sketch++)
        {
            Line = FindRoad(size);
            MapData = new MapData { TerrainLine = Line };
            GenerateDrops();
            if (acceptsSketch(MapData))
                break;
        }

        return MapData;
    }

    /// <summary>Completes the record that <see cref="CreatePathAndDropAreas"/> began.</summary>
    public MapData CreateOther()
    {
        foreach (var step in LaterSteps)
            step.Run();

        return MapData;
    }

    private List<GridPoint> FindRoad(int size)
    {
        for (var search = 0; search < MaxRoadSearches; search++)
        {
            if (lineGenerator.GenerateLine(size) is { } road)
                return road;
        }

        throw new InvalidOperationException(
            $"No road of size {size} was found in {MaxRoadSearches} searches with a width of {lineGenerator.roadWidth} " +
            $"and steps of {lineGenerator.segmentLength}.");
    }

    private void GenerateDrops()
    {
        var candidates = CandidatePool.Of(ScanRoadside((roadWidth / 2) + dropAreaDop, dropAreaStep));
        candidates.RemoveNear(Line[^1].ToVector(), castleDropOffset);

        dropAreasCount = (int)MathF.Ceiling(countDropPerHundredPoints * LineLength(Line) / 100);
        dropAreasLvl2Count = Math.Max(3, (int)Math.Ceiling(dropAreasCount * 3 / 10.0));
        dropAreasLvl3Count = Math.Max(1, (int)Math.Ceiling(dropAreasCount / 10.0));
        PlaceDrops(candidates, dropAreasCount, level: 1);
        PlaceDrops(candidates, dropAreasLvl2Count, level: 2);
        PlaceDrops(candidates, dropAreasLvl3Count, level: 3);
    }

    private void PlaceDrops(CandidatePool candidates, int count, int level)
    {
        var kinds = dropAreaPrefabs.FindAll(kind => kind.Level == level);
        candidates.Scatter(count, dropAreaWidth, point =>
        {
            var kind = Pick(kinds);
            var places = MapData.DropAreData;
            places.Add(new MapDataItem(kind.Prefab.Name, kind.Scale, ToWorld(point, PlateauHeight), default, Id: places.Count));
        });
    }

    private void SetCastleAndPortalPosition()
    {
        MapData.CastleData = new MapDataItem { Scale = new Vector3(castleScale) };
        MapData.Portal = new MapDataItem { Scale = Vector3.One };
        if (Line.Count == 0)
            return;

        MapData.CastleData = MapData.CastleData with { Position = ToWorld(Line[^1].ToVector(), 0) };
        MapData.Portal = MapData.Portal with { Position = ToWorld(RoadEnds.PortalPoint(Line, portalMoveFactor, farEdge), 0) };
        if (Line.Count == 1)
            return;

        MapData.CastleData = MapData.CastleData with { Rotation = RoadEnds.CastleRotation(Line) };
        MapData.Portal = MapData.Portal with { Rotation = RoadEnds.PortalRotation(Line) };
    }

    private void GenerateWalls()
    {
        var spots = new WallSpots(ScanRoadside((roadWidth / 2) + (grassAbove ? 0 : 1), skip: 0));
        spots.Scatter(LineLength(Line) * wallsCountPerTenPoints / 10, wallStep, (point, yaw) =>
        {
            var kind = Pick(wallPrefabs);
            MapData.WallsData.Add(new MapDataItem(kind.Prefab.Name, kind.Scale, ToWorld(point, kind.HeightPosition), Rotation.Yaw(yaw)));
        });
    }

    private List<RoadsideSpot> ScanRoadside(int offset, int skip) => new Roadside(Line, heightMapResolution, roadWidth).Scan(offset, skip);

    private Vector3 ToWorld(Vector2 point, float height) => MapGrid.ToWorld(point, height, positionFactor);

    private static T Pick<T>(List<T> kinds) => kinds[Chance.Range(0, kinds.Count)];
}

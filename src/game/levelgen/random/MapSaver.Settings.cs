namespace Wardkeep.Game.LevelGen;

/// <summary>What a scene tunes. Distances are in grid cells unless they say otherwise.</summary>
public sealed partial class MapSaver
{
    public const float castleScale = 3;

    public Line lineGenerator = new();

    public List<EnvironmentItem> grassPrefabs = [], envConerPrefabs = [], lanternPrefabs = [], lightShaftsPrefabs = [], roadPrefabs = [];
    public List<TreeItem> treePrefabs = [];
    public List<PrefabItem> wallPrefabs = [];
    public List<DropItem> dropAreaPrefabs = [];

    // The grid and the terrain under it.
    public int heightMapResolution = MapGrid.Size;
    public int heightMapToWorld = 10;
    public float positionFactor = MapGrid.CellsPerUnit;
    public int roadWidth = 10;
    public float minHeight, maxHeight = 0.5f;

    // A portal on an edge of the grid is moved inward.
    public float portalMoveFactor = 5;
    public int farEdge = RoadEnds.DefaultFarEdge;

    // The forest. The three offsets are squared world distances that are kept clear; the spacing is in world units.
    public float dropAreaTreeOffset, castleTreeOffset, portalTreeOffset;
    public int distanceToRoad = 20;
    public Vector2 treeScaleFactor = Vector2.One;
    public float distanceBettweenTrees = 10;
    public int treesCountPerTenPoints = 4;

    // The rings of trees and bushes around the field.
    public float dopBoxSize = 256, nonTreesWidth = 64, nonGrassWidth = 64;
    public int moveFactor = 18, grassMoveFactor = 18;
    public float distanceBettweenBushes = 10;

    // Walls.
    public bool grassAbove = true;
    public int wallsCountPerTenPoints = 6, wallStep = 5;

    // Build places. The three counts are worked out for each road; the castle's offset is a squared distance.
    public float countDropPerHundredPoints = 2;
    public int dropAreasCount = 10, dropAreasLvl2Count = 3, dropAreasLvl3Count = 1;
    public int castleDropOffset = 10;
    public int dropAreaStep, dropAreaDop = 5, dropAreaWidth = 10;

    /// <summary>Judges a road with its build places; both are drawn again when they fail.</summary>
    public Predicate<MapData> acceptsSketch = _ => true;

    // Decoration: for each kind the scan's skip, the offset from the road, the count and the spacing.
    public int lightStep, dopLight, countLights = 5, lightDistance = 40;
    public int stepShafts, dopShafts, countLightShafts = 3, lightShaftsDistance = 20;
    public int stepRoad, dopRoad, countRoadEnvironments = 10, raodEnvDistance = 15;
    public int angleDop = 1, countAnglePerTenEnvironmentPoints = 8, angleEnvDistance = 15;
    public int countEnvironmentPerTenPoints = 5, minGrassEnvDistance = 5, maxGrassEnvDistance = 5;
    public float ground_decal_position_factor = 2;
}

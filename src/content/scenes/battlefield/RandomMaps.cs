namespace Wardkeep.Content.Scenes;

/// <summary>The settings with which the random level window's generator makes its maps.</summary>
public static class RandomMaps
{
    /// <summary>The ring's hole is twice this wide and starts this far from its corner, so that it frames the grid exactly.</summary>
    public const int RingWidth = (MapGrid.Size - 1) / 2;

    /// <summary>The camera sees little beyond the grid's high sides, so the ring is thinner there.</summary>
    public const int RingSide = (3 * RingWidth) + 50;

    private const float HalfWayUpTheBank = Battlefield.Plateau * Battlefield.HeightRange / 2;

    private static readonly float[] WindowShapes = [4 / 3f, 16 / 9f];

    public static MapSaver CreateGenerator() => new()
    {
        // Steps of 24 cells leave a bank between neighbouring stretches that is wide enough for a build place.
        lineGenerator = new Line { roadWidth = Battlefield.RoadWidth, segmentLength = 24 },
        roadWidth = Battlefield.RoadWidth,
        heightMapToWorld = Battlefield.HeightRange,
        maxHeight = Battlefield.Plateau,
        farEdge = MapGrid.Size - 1,

        dropAreaPrefabs = Scenery.BuildPlaces,
        countDropPerHundredPoints = 2.2f,
        dropAreaDop = 6,
        dropAreaStep = 1,
        dropAreaWidth = 11,
        castleDropOffset = 26 * 26,
        acceptsSketch = map => IsWithinReach(map)
            && Array.TrueForAll(WindowShapes, aspect => new OpeningView(map, Battlefield.Lens(aspect)).HasGoodStart),

        treePrefabs = Scenery.Trees,
        treeScaleFactor = new Vector2(0.75f, 1.2f),
        distanceToRoad = 17,
        distanceBettweenTrees = 3.8f,
        dropAreaTreeOffset = 7 * 7,
        castleTreeOffset = 13 * 13,
        portalTreeOffset = 9 * 9,
        dopBoxSize = RingSide,
        nonTreesWidth = RingWidth,
        moveFactor = RingWidth,

        grassPrefabs = Scenery.Undergrowth,
        minGrassEnvDistance = 6,
        maxGrassEnvDistance = 10,
        nonGrassWidth = RingWidth,
        grassMoveFactor = RingWidth,
        distanceBettweenBushes = 16,

        wallPrefabs = Scenery.Walls,
        wallsCountPerTenPoints = 2,
        envConerPrefabs = Scenery.Corners,
        countAnglePerTenEnvironmentPoints = 12,
        angleDop = 1,

        lanternPrefabs = Scenery.Lanterns.ConvertAll(lantern => lantern with { HeightPosition = HalfWayUpTheBank }),
        countLights = 14,
        lightDistance = 32,
        lightStep = 3,
        lightShaftsPrefabs = Scenery.LightShafts,
        countLightShafts = 4,
        lightShaftsDistance = 55,
        dopShafts = 2,
        stepShafts = 5,
        roadPrefabs = Scenery.Litter,
        countRoadEnvironments = 70,
        raodEnvDistance = 9,
        dopRoad = 1,
        stepRoad = 1,
    };

    /// <summary>
    /// A snow monster that digs in where no tower can reach it stands for good, and its battle can never be won. A sky tower
    /// cannot strike it at all, so its longer range does not count. Drawn freely, many roads have such a stretch; the
    /// campaign keeps every road cell within 15.5 units of a build place.
    /// </summary>
    private static bool IsWithinReach(MapData map) =>
        MapGrid.FarthestFromPlaces(map.TerrainLine, map.DropAreData) <= CatalogueFiles.Shipped.AllTowerBasis
            .Where(basis => basis.AttackType != AttackType.AIR).Max(basis => basis.BaseRange);
}

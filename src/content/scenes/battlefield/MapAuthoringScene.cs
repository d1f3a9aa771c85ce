/*
 * Builds a battlefield whose heightmap has one sample per grid cell and joins the map generators
 * to it. Build takes the loader from Battlefield.Add, adjusts its carver, adds the castle and the
 * portal, and then makes one FullMapGenerator out of the smaller generators. These share the one
 * carver, and take their parents from the loader, so the loader has to be filled in before they
 * are made.
 */
namespace Wardkeep.Content.Scenes;

/// <summary>The scene in which ./dev map makes the campaign's maps: a battlefield with the authoring tool and nothing alive.</summary>
public static class MapAuthoringScene
{
    public const string Name = "MapAuthoringScene";

    public static void Build(SceneObject scene)
    {
        // With one sample per cell, the carver's sizes are plain cell counts: its road is 10 * 1 =
        // 10 samples wide, the same number that RoadWidth gives the generator below.
        var loader = Battlefield.Add(scene, samplesPerCell: 1);
        var carver = loader.terrainLineGenerator!;
        (carver.minLenght, carver.maxLength) = (28, 90);
        // Both transforms must be on the loader before the generator is made, because the
        // CastleCreator below reads them from it while it is constructed.
        loader.Castle = AddStandIn(scene, "Castle", CastleModel.Castle, MapSaver.castleScale);
        loader.Portal = AddStandIn(scene, "Portal", PortalModel.Portal, scale: 1);
        loader.fullMapGenerator = scene.Add(new FullMapGenerator
        {
            mapLoader = loader,
            terrainLineGenerator = carver,
            splatAlphaDrawer = loader.splatAlphaDrawer,
            astarPathMapGenerator = loader.astarPathMapGenerator,
            castleCreator = new CastleCreator(carver, loader.Castle, loader.Portal) { farEdge = MapGrid.Size - 1 },
            forestGenerator = Forest(carver, loader),
            environmentGenerator = Environment(carver, loader),
            wallGenerator = new WallGenerator(carver, loader.wallTransform!.Owner) { mapLoader = loader, wallItems = Scenery.Walls },
            dropAreaGenerator = new DropAreaGenerator(carver, loader.dropAreTransform!.Owner)
            {
                mapLoader = loader,
                PrefabItems = Scenery.BuildPlaces,
                Dop = 6,
                DropAreWidth = 11,
            },
            RoadWidth = Battlefield.RoadWidth,
            MinWallWidth = 17,
            CountPointsInRoad = 8,
            CountTreesPerTenPoints = 8,
            CountWallsPerTenPoints = 2,
            CountEnvironmentPerTenPoints = 3,
            CountRoadEnvironments = 90,
            CountAnglePerTenEnvironmentPoints = 12,
            CountLightShafts = 4,
        });
    }

    /// <summary>
    /// The ring numbers come from RandomMaps and are the same as in Environment, so trees and
    /// undergrowth leave the same hole for the grid.
    /// </summary>
    private static ForestGenerator Forest(TerrainLineGenerator carver, MapLoader loader) => new(carver, loader.treeTransform!.Owner)
    {
        mapLoader = loader,
        trees = Scenery.Trees,
        treeScaleFactor = new Vector2(0.75f, 1.2f),
        DistanceToRoad = 5,
        minStepBetweenTrees = 4,
        maxStepBetweenTrees = 9,
        DopBoxSize = RandomMaps.RingSide,
        NonTreesWidth = RandomMaps.RingWidth,
        moveFactor = RandomMaps.RingWidth,
        distanceBettweenTrees = 7.5f,
    };

    private static EnvironmentGenerator Environment(TerrainLineGenerator carver, MapLoader loader) => new(carver)
    {
        mapLoader = loader,
        grassParent = loader.grassTransform!.Owner,
        roadParent = loader.roadTransform!.Owner,
        AngleParent = loader.angleRoadTransform!.Owner,
        LightParent = loader.lightTransform!.Owner,
        envItems = Scenery.Undergrowth,
        StepGrass = 1,
        MinGrassEnvDistance = 5,
        MaxGrassEnvDistance = 9,
        DopBoxSize = RandomMaps.RingSide,
        NonGrassWidth = RandomMaps.RingWidth,
        moveFactor = RandomMaps.RingWidth,
        distanceBettweenTrees = 20,
        envConerItems = Scenery.Corners,
        lightItems = Scenery.Lanterns,
        countLights = 18,
        LightDistance = 32,
        StepLight = 3,
        LightShaftsItems = Scenery.LightShafts,
        LightShaftsDistance = 55,
        DopShafts = 2,
        roadItems = Scenery.Litter,
        RaodEnvDistance = 9,
        dopRoad = 1,
    };

    /// <summary>
    /// The root carries the scale while the model is shrunk by the same factor, so the two cancel
    /// out: at scale 2 the model is halved and then doubled, and shows at its own size. The scale
    /// must not be zero, since it is a divisor.
    /// </summary>
    private static Transform AddStandIn(SceneObject scene, string name, Model model, float scale)
    {
        var root = scene.AddChild(name);
        root.Transform.LocalScale = new Vector3(scale);
        model.Scaled(1 / scale).AddTo(root);
        return root.Transform;
    }
}

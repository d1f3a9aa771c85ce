namespace Wardkeep.Content.Scenes;

/// <summary>The part of a scene that a map is built in: the ground, the light, the objects' parents and the level builder.</summary>
public static class Battlefield
{
    public const float Side = (MapGrid.Size - 1) / MapGrid.CellsPerUnit;
    public const int HeightRange = 10;

    /// <summary>The plateau as a share of the height range: banks this low never hide a monster.</summary>
    public const float Plateau = 0.15f;

    /// <summary>Sizes in grid cells: the road's width, and the radii of the clearings at its ends.</summary>
    public const int RoadWidth = 10, CastleYard = 16, PortalYard = 10;

    /// <summary>The way in which the battle camera looks, in degrees.</summary>
    public const float CameraYaw = 225;

    private const float CameraPitch = 50, CameraHeight = 34;

    /// <summary>The side of the ground's colliders: beyond any view.</summary>
    private const float GroundReach = 1000;

    /// <summary>Adds a battlefield without its castle, portal or camera.</summary>
    /// <param name="scene">Its parent.</param>
    /// <param name="samplesPerCell">The heightmap's fineness. The authoring tool needs its samples to be the grid's cells.</param>
    public static MapLoader Add(SceneObject scene, int samplesPerCell = 2)
    {
        var field = scene.AddChild("Battlefield");
        var samples = (MapGrid.Size - 1) * samplesPerCell;
        var terrain = field.AddChild("Terrain").Add(new Terrain(Side, HeightRange, samples + 1, samples) { Enabled = false });
        var carver = Carver(terrain, samplesPerCell);
        var painter = Painter(carver);
        field.Add(new PathFinder { Graph = new WayGraph() });
        carver.astarPathMapGenerator = field.Add(new AstarPathMapGenerator { TerrainLineGenerator = carver, SplatAlphaDrawer = painter });
        return field.Add(new MapLoader
        {
            terrainLineGenerator = carver,
            splatAlphaDrawer = painter,
            astarPathMapGenerator = carver.astarPathMapGenerator,
            runTime = terrain.Owner.Add(new TerrainBaker(terrain)),
            clearUISelector = AddGroundColliders(field),
            SummerPrefabList = [.. Scenery.Summer],
            WinterPrefabList = [.. Scenery.Winter],
            summerObjects = [AddLight(field, "Summer", SeasonLooks.Summer())],
            winterObjects = [AddLight(field, "Winter", SeasonLooks.Winter())],
            treeTransform = field.AddChild("Trees").Transform,
            grassTransform = field.AddChild("Grass").Transform,
            roadTransform = field.AddChild("Litter").Transform,
            angleRoadTransform = field.AddChild("Corners").Transform,
            lightTransform = field.AddChild("Lights").Transform,
            wallTransform = field.AddChild("Walls").Transform,
            dropAreTransform = field.AddChild("BuildPlaces").Transform,

            // These put the castle towards a corner of the screen, with its gate clear of the controls there.
            TouchCameraFactor = 17.5f,
            TouchCameraFactorBottom = 6.5f,
            TouchCameraScaleFactor = 1 / MapGrid.CellsPerUnit,

            // The camera looks towards the low sides, and so sees much further beyond the road there.
            LeftDopPoint = -50,
            BotDopPoint = -50,
            RighDopPoint = 28,
            TopDopPoint = 28,
        });
    }

    /// <summary>Adds the camera for which the start distances and margins above are chosen.</summary>
    public static Camera AddCamera(SceneObject scene)
    {
        var rig = scene.AddChild("Camera", new Vector3(0, CameraHeight, 0));
        rig.Transform.LocalRotation = Rotation.FromAngles(CameraPitch, CameraYaw, 0);
        return rig.Add(new Camera { FieldOfView = 45 });
    }

    /// <summary>What that camera would see from over the origin, in a window of this shape.</summary>
    public static View Lens(float aspect) => AddCamera(new SceneObject("Dormant")).View.WithAspect(aspect);

    private static TerrainLineGenerator Carver(Terrain terrain, int samplesPerCell) => new(terrain)
    {
        Factor = samplesPerCell,
        maxHeight = Plateau,
        roadWidth = RoadWidth * samplesPerCell,
        castleR = CastleYard * samplesPerCell,
        castleR2 = 12 * samplesPerCell,
        castleDopDistance = 8 * samplesPerCell,
        portalR = PortalYard * samplesPerCell,

        // A pass reaches one sample, so the coarser map needs fewer for the same slope.
        Passes = samplesPerCell > 1 ? 3 : 1,
    };

    private static SplatAlphaDrawer Painter(TerrainLineGenerator carver) => new(carver)
    {
        grassColor = new Color(1, 0, 0),
        roadColor = new Color(0, 1, 0),
        UseDopRoad = true,
        DopRoadStep = 2 * carver.Factor,
        summerLayers = SeasonLooks.SummerGround,
        winterLayers = SeasonLooks.WinterGround,
    };

    private static ClearUISelector AddGroundColliders(SceneObject field)
    {
        var size = new Vector3(GroundReach, 1, GroundReach);
        var plateau = field.AddChild("DragPlane", new Vector3(0, (Plateau * HeightRange) - 0.5f, 0));
        plateau.Layer = Layers.Ground;
        plateau.Add(new CollisionBox { Size = size });

        // Level with the road, so that anything standing on the ground takes a click first.
        var floor = field.AddChild("ClickPlane", new Vector3(0, -0.5f, 0));
        floor.Add(new CollisionBox { Size = size });
        return floor.Add(new ClearUISelector());
    }

    private static SceneObject AddLight(SceneObject field, string season, Lighting look)
    {
        var light = field.AddChild(season);
        light.Active = false;
        light.Add(new SeasonLight(look));
        return light;
    }
}

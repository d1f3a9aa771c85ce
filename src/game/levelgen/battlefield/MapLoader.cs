/*
 * Builds a battlefield from a map record, either on the first frame of a battle scene or when a
 * caller asks for a level. Create finds the record, shapes the ground, sets the season and queues
 * the path graph, then places the objects and the spawner, and lastly sets up the camera. The
 * season must be known before anything is placed, because it decides which templates the names in
 * the record refer to. Create removes nothing, so a rebuild needs ClearAll first or the placed
 * objects would stand twice.
 */
namespace Wardkeep.Game.LevelGen;

/// <summary>Turns a map record into the battlefield. Each reference is optional: a step without its part is skipped.</summary>
public sealed partial class MapLoader : Component
{
    public const int RandomLevel = -1;

    /// <summary>The campaign level to build, or <see cref="RandomLevel"/>.</summary>
    public int MapLevel = 1;

    public TerrainLineGenerator? terrainLineGenerator;
    public SplatAlphaDrawer? splatAlphaDrawer;
    public AstarPathMapGenerator? astarPathMapGenerator;
    public TerrainBaker? runTime;
    public ClearUISelector? clearUISelector;
    public SpawnManager? Spawner;
    public Transform? Castle, Portal;

    /// <summary>The parents of each list's objects.</summary>
    public Transform? treeTransform, grassTransform, roadTransform, angleRoadTransform, lightTransform, dropAreTransform, wallTransform;

    /// <summary>Objects that are switched on for their season alone.</summary>
    public List<SceneObject> summerObjects = [], winterObjects = [];

    public List<Template> WinterPrefabList = [], SummerPrefabList = [];

    /// <summary>The record last built or saved.</summary>
    public MapData? MapData { get; private set; }

    /// <summary>
    /// Set at the end of Create even when no record was found, so it doesn't prove that a map
    /// stands; MapData tells that.
    /// </summary>
    public bool IsCreated { get; private set; }

    public bool IsWinter { get; private set; }

    /// <summary>
    /// Follows IsWinter at the moment of the call, so a lookup made before SetSeason would search
    /// the other season's templates.
    /// </summary>
    public List<Template> PrefabList => IsWinter ? WinterPrefabList : SummerPrefabList;

    public void CreateLevel(int level, bool simpleCerator)
    {
        MapLevel = level;
        Create(isButtonClick: false, simpleCerator, mapData: null);
    }

    /// <param name="isButtonClick">Leaves the terrain editable instead of converting it to meshes.</param>
    /// <param name="simpleCerator">Builds the ground and the path graph only.</param>
    /// <param name="mapData">The record to build; with none, that of <see cref="MapLevel"/>.</param>
    public void Create(bool isButtonClick, bool simpleCerator, MapData? mapData)
    {
        // A record passed in replaces only the map: the spawner's waves and the choice of opening
        // view still go by MapLevel.
        MapData = mapData ?? FindRecord();
        if (MapData is { } map)
        {
            CreateGround(map);
            if (!simpleCerator)
                Populate(map);

            // Runs for a simple build too, since the camera takes the castle's place from the
            // record and not from the scene.
            SetUpCamera(map);
        }

        terrainLineGenerator?.Terrain.Enabled = isButtonClick;
        if (!isButtonClick)
            runTime?.Convert();

        IsCreated = true;
    }

    /// <summary>Removes the placed objects, and leaves the ground, the castle and the portal.</summary>
    public void ClearAll()
    {
        // The parents themselves stay, as the next build fills them again.
        Transform?[] parents =
            [dropAreTransform, treeTransform, wallTransform, lightTransform, angleRoadTransform, roadTransform, grassTransform];
        foreach (var parent in parents)
            parent?.Owner.DestroyChildrenNow();

        IsCreated = false;
    }

    public void SetSeason(bool isWinter)
    {
        IsWinter = isWinter;
        clearUISelector?.SetMaterial(isWinter);
        var light = Lighting.Current;
        (light.AmbientSky, light.AmbientHorizon, light.AmbientGround) = isWinter
            ? (new Color(0.866f, 0.941f, 1), new Color(0.69f, 0.886f, 1), new Color(0.384f, 0.768f, 1))
            : (new Color(0.992f, 1, 0.741f), new Color(0.113f, 0.125f, 0.133f), new Color(0.047f, 0.043f, 0.035f));
        splatAlphaDrawer?.SetNewLayers(isWinter);
    }

    /// <summary>
    /// Compares names exactly and returns the first match, or null when the current season has no
    /// such template.
    /// </summary>
    public Template? TryGetPrefab(string name)
    {
        foreach (var template in PrefabList)
        {
            if (template.Name == name)
                return template;
        }

        return null;
    }

    protected override void OnFirstFrame()
    {
        // In a world without a loader the scene's own name decides, so a battle scene opened
        // directly can still build its mission.
        var scene = LoadingScript.Link?.ActivSceneName ?? Owner.Scene.Name;
        if (scene != LoadingScript.BattleScene || DataHolder.Link?.Mission is not { } mission)
            return;

        // Without its map or its waves a mission would open a battle that can never start or end.
        if (mission.Level != RandomLevel)
        {
            var catalogue = ScriptableObjectDatabase.Link;
            // Called only for the check, so the results are dropped. A random mission is exempt
            // because its map and waves come from the DataHolder, not from the catalogue.
            _ = (catalogue.MapDatas.Require(mission.Level), catalogue.levelSpawnDatas.Require(mission.Level));
        }

        CreateLevel(mission.Level, simpleCerator: false);
    }

    private MapData? FindRecord()
    {
        if (MapLevel == RandomLevel)
            return DataHolder.Link?.RandomLevelData;

        var catalogue = ScriptableObjectDatabase.Link;
        // May be null, in which case Create skips the ground, the objects and the camera.
        var map = catalogue.GetMapData(MapLevel);

        // Level 0 is a backdrop, which shows the season that the player has reached.
        if (MapLevel == 0 && DataHolder.Link is { } profile && catalogue.GetMapData(profile.GetCountCompliteMissions) is { } reached)
            map?.WinterLevel = reached.WinterLevel;

        return map;
    }

    private void CreateGround(MapData map)
    {
        // The road must be handed over before SetHeights, which shapes the ground from it.
        terrainLineGenerator?.generatedLine = map.TerrainLine;
        terrainLineGenerator?.SetHeights();
        splatAlphaDrawer?.Draw();
        SetSeason(map.WinterLevel);
        // The path finder builds its graph later, from a queued change that reads this line, so
        // the road has to be set before FindPath.
        astarPathMapGenerator?.line = map.TerrainLine;
        astarPathMapGenerator?.FindPath(save: false);
    }

    private void Populate(MapData map)
    {
        foreach (var seasonal in summerObjects)
            seasonal.Active = !IsWinter;
        foreach (var seasonal in winterObjects)
            seasonal.Active = IsWinter;

        Pose(Castle, map.CastleData);
        Pose(Portal, map.Portal);
        PrepareSpawner(map.Portal);
        CreateObjects(map.GrassData, grassTransform);
        CreateObjects(map.RoadData, roadTransform);
        CreateObjects(map.AngleRoadData, angleRoadTransform);
        CreateObjects(map.LightData, lightTransform);
        CreateObjects(map.WallsData, wallTransform);
        CreateObjects(map.TreesData, treeTransform);
        CreateObjects(map.DropAreData, dropAreTransform);
    }

    private void PrepareSpawner(MapDataItem portal)
    {
        if (Spawner is null)
            return;

        Spawner.Transform.Position = portal.Position;
        Spawner.Transform.Rotation = portal.PlacedRotation;
        // A random level has its waves in the DataHolder, beside its map; any other level looks
        // them up by number.
        var waves = MapLevel == RandomLevel ? DataHolder.Link?.RandomLevelSpawnData : ScriptableObjectDatabase.Link.GetLevelData(MapLevel);
        // Missing waves become an empty set, so PreLoadUnits has data to work on.
        Spawner.Data = waves ?? new LevelSpawnData();
        Spawner.PreLoadUnits();
    }

    private void CreateObjects(List<MapDataItem> items, Transform? parent)
    {
        foreach (var item in items)
        {
            // A name that the season's list lacks is passed over, and the rest of the list is
            // still placed.
            if (TryGetPrefab(item.PrefabName) is not { } template)
                continue;

            // Without a parent the object hangs under the loader itself, where ClearAll doesn't
            // reach it.
            var placed = (parent?.Owner ?? Owner).AddChild(StaticCreator.CreateObject(template));
            Pose(placed.Transform, item);
            // Saved drop areas are numbered from 1, so an Id of 0 means that none was stored and
            // the object keeps its own.
            if (item.Id > 0)
                placed.Get<DropArea>()?.Id = item.Id;
        }
    }

    /// <summary>
    /// Position is set in world space but scale relative to the parent, matching how Describe
    /// records them.
    /// </summary>
    private static void Pose(Transform? transform, MapDataItem item)
    {
        transform?.Position = item.Position;
        transform?.Rotation = item.PlacedRotation;
        transform?.LocalScale = item.Scale;
    }
}

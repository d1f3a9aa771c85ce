namespace Wardkeep.Game.LevelGen;

/// <summary>The commands with which the authoring tool builds a map for editing and writes the scene back into its record.</summary>
public sealed partial class MapLoader
{
    public FullMapGenerator? fullMapGenerator;

    public void CreateMapButton()
    {
        ClearAll();
        Create(isButtonClick: true, simpleCerator: false, mapData: null);
    }

    public void CreateMapButtonSimple()
    {
        ClearAll();
        Create(isButtonClick: true, simpleCerator: true, mapData: null);
    }

    public void ClearPrefabs()
    {
        WinterPrefabList.Clear();
        SummerPrefabList.Clear();
    }

    /// <summary>Overwrites the record of <see cref="MapLevel"/> from the scene, then clears the scene's layers.</summary>
    public void Save()
    {
        var map = MapData = ScriptableObjectDatabase.Link.GetMapData(MapLevel) ?? AddRecord();
        StaticCreator.SetDirty(map);
        Describe(map);
        StaticCreator.SaveAssets();
        fullMapGenerator?.ClearMap();
    }

    /// <summary>Writes what stands in the scene into a record.</summary>
    public MapData Describe(MapData map)
    {
        map.WinterLevel = IsWinter;
        map.TerrainLine = [.. terrainLineGenerator?.generatedLine ?? map.TerrainLine];
        map.CastleData = Castle is null ? map.CastleData : Describe(Castle, name: "");
        map.Portal = Portal is null ? map.Portal : Describe(Portal, name: "");
        map.TreesData = DescribeChildren(treeTransform) ?? map.TreesData;
        map.GrassData = DescribeChildren(grassTransform) ?? [];
        map.RoadData = DescribeChildren(roadTransform) ?? [];
        map.AngleRoadData = DescribeChildren(angleRoadTransform) ?? [];
        map.LightData = DescribeChildren(lightTransform) ?? [];
        map.DropAreData = DescribeChildren(dropAreTransform)?.Select((item, index) => item with { Id = index + 1 }).ToList()
            ?? map.DropAreData;
        map.WallsData = DescribeChildren(wallTransform) ?? map.WallsData;
        return map;
    }

    private MapData AddRecord()
    {
        var map = StaticCreator.CreateMapDataItem();
        map.LevelId = MapLevel;
        ScriptableObjectDatabase.Link.MapDatas.Set(MapLevel, () => map);
        return map;
    }

    private List<MapDataItem>? DescribeChildren(Transform? parent) => parent?.Owner.Children.Select(DescribeChild).ToList();

    private MapDataItem DescribeChild(SceneObject child)
    {
        // A duplicate is named like "Oak (2)", but must be stored under its template's name.
        if (child.Name.IndexOf(" (", StringComparison.Ordinal) is >= 0 and var suffix)
        {
            Log.Info(child.Name);
            child.Name = child.Name[..suffix];
            Log.Info(child.Name);
        }

        if (StaticCreator.GetPrefab(child) is { } template && !PrefabList.Contains(template))
            PrefabList.Add(template);

        return Describe(child.Transform, child.Name);
    }

    private static MapDataItem Describe(Transform transform, string name) =>
        new(name, transform.LocalScale, transform.Position, transform.Rotation);
}

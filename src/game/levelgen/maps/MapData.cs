namespace Wardkeep.Game.LevelGen;

/// <summary>Everything that describes one battlefield: its road, season, castle, portal and placed objects.</summary>
public sealed partial class MapData
{
    public int LevelId { get; set; } = 1;

    public bool WinterLevel { get; set; }

    /// <summary>The road in grid cells, from the portal to the castle; every segment follows an axis.</summary>
    public List<GridPoint> TerrainLine { get; set; } = [];

    public MapDataItem CastleData { get; set; }

    public MapDataItem Portal { get; set; }

    public List<MapDataItem> TreesData { get; set; } = [];

    public List<MapDataItem> GrassData { get; set; } = [];

    public List<MapDataItem> RoadData { get; set; } = [];

    /// <summary>Decoration at the road's bends.</summary>
    public List<MapDataItem> AngleRoadData { get; set; } = [];

    /// <summary>Lanterns and light shafts.</summary>
    public List<MapDataItem> LightData { get; set; } = [];

    public List<MapDataItem> WallsData { get; set; } = [];

    /// <summary>The build places.</summary>
    public List<MapDataItem> DropAreData { get; set; } = [];

    public CastlePositionOnScreen CastlePositionOnScreen { get; set; } = CastlePositionOnScreen.TopRight;
}

namespace Wardkeep.Game.LevelGen;

/// <summary>Everything that describes one battlefield: its road, season, castle, portal and placed objects.</summary>
public sealed partial class MapData
{
    // The layers hold at most a few times what the largest map has, which keeps every rule on them quick.
    private const int MostPlants = 10_000, MostOthers = 1000;

    [Holds(Least = 1, Most = 1000, Key = "level")]
    public int LevelId { get; set; } = 1;

    [Holds(Key = "season")]
    public bool WinterLevel { get; set; }

    /// <summary>The road in grid cells, from the portal to the castle; every segment follows an axis.</summary>
    [Holds(Entries = 2, MostEntries = 100, Least = 0, Most = MapGrid.Size - 1, Key = "road")]
    public List<GridPoint> TerrainLine { get; set; } = [];

    [Holds(Entries = 1, Key = "castle")]
    public MapDataItem CastleData { get; set; }

    [Holds(Entries = 1, Key = "portal")]
    public MapDataItem Portal { get; set; }

    [Holds(MostEntries = MostPlants, Key = "trees")]
    public List<MapDataItem> TreesData { get; set; } = [];

    [Holds(MostEntries = MostPlants, Key = "grass")]
    public List<MapDataItem> GrassData { get; set; } = [];

    [Holds(MostEntries = MostOthers, Key = "litter")]
    public List<MapDataItem> RoadData { get; set; } = [];

    /// <summary>Decoration at the road's bends.</summary>
    [Holds(MostEntries = MostOthers, Key = "corners")]
    public List<MapDataItem> AngleRoadData { get; set; } = [];

    /// <summary>Lanterns and light shafts.</summary>
    [Holds(MostEntries = MostOthers, Key = "lights")]
    public List<MapDataItem> LightData { get; set; } = [];

    [Holds(MostEntries = MostOthers, Key = "walls")]
    public List<MapDataItem> WallsData { get; set; } = [];

    /// <summary>The build places, told apart by their ids.</summary>
    [Holds(MostEntries = 100, Key = "places")]
    public List<MapDataItem> DropAreData { get; set; } = [];

    [Holds(Key = "corner")]
    public CastlePositionOnScreen CastlePositionOnScreen { get; set; } = CastlePositionOnScreen.TopRight;
}

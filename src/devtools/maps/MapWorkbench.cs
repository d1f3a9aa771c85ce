/*
 * Runs text commands against an authoring scene inside a game of its own. Run cuts the text into
 * commands and hands each to Execute, and a FormatException is how a command reports a mistake in
 * its input. Roads pass through SetRoad and whole maps through Show, which redraw the scene, while
 * Describe reads the scene back as a map. The workbench is also the world's asset editor: maps
 * marked as changed are turned into text by SaveChanged and stay in memory until WriteSavedMaps
 * writes them out.
 */
using Wardkeep.DevTools.Checks;
using Wardkeep.DevTools.Hosting;
using Wardkeep.DevTools.Shots;

namespace Wardkeep.DevTools.Maps;

/// <summary>An open authoring scene that takes commands as text. Saved maps are held back until they are asked for.</summary>
public sealed partial class MapWorkbench : IAssetEditor, IDisposable
{
    private readonly TestGame game = new();
    /// <summary>
    /// Maps marked since the last SaveChanged, which empties the list.
    /// </summary>
    private readonly List<MapData> changed = [];
    /// <summary>
    /// Map text by level. Saving a level twice keeps the later text, and the files are written in
    /// order of level.
    /// </summary>
    private readonly SortedDictionary<int, string> saved = [];
    private Darkroom? darkroom;
    /// <summary>
    /// Kept here and not read from the scene, so Describe and SaveChanged have to put it on the
    /// maps themselves.
    /// </summary>
    private CastlePositionOnScreen corner = CastlePositionOnScreen.TopRight;
    private bool isOpen;

    public MapWorkbench()
    {
        // A catalogue of its own, because saving changes the records in it.
        ScriptableObjectDatabase.LoadWith(() => CatalogueFiles.Read(DataFolder.Root));
        game.World.Services.Add<IAssetEditor>(this);
        game.World.Scenes.Register(MapAuthoringScene.Name, MapAuthoringScene.Build);
        // The scene's builder has to be registered before Load can find it by name.
        Tool = game.World.Scenes.Load(MapAuthoringScene.Name).Require<FullMapGenerator>();
    }

    public FullMapGenerator Tool { get; }

    public IEnumerable<string> LoggedLines => game.Logged.Select(line => line.Message);

    private MapLoader Loader => Tool.mapLoader!;

    private AstarPathMapGenerator Graph => Tool.astarPathMapGenerator!;
    private List<GridPoint> Road => Tool.terrainLineGenerator.generatedLine;

    /// <summary>Runs lines of commands and returns how many commands there were.</summary>
    /// <exception cref="InvalidDataException">One of them failed; the message names <paramref name="source"/> and the line.</exception>
    public int Run(string source, params string[] lines)
    {
        var count = 0;
        foreach (var (index, line) in lines.Index())
        {
            // Text after a # is dropped and semicolons part the commands: "a b; c # d" gives "a b"
            // and "c". An empty line gives none.
            foreach (var command in line.Split('#')[0].Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                try
                {
                    Execute(command.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
                    count++;
                }
                catch (FormatException fault)
                {
                    // Lines are counted from 1 in the message. Other kinds of exception pass
                    // through unchanged, and commands that ran before the failing one keep their
                    // effect.
                    throw new InvalidDataException($"{source}:{index + 1}: {command}: {fault.Message}", fault);
                }
            }
        }

        return count;
    }

    /// <summary>What stands in the scene now.</summary>
    public MapData Describe() => Loader.Describe(new MapData { LevelId = Loader.MapLevel, CastlePositionOnScreen = corner });

    public int WriteSavedMaps(string folder)
    {
        // The saved texts are not cleared, so a second call writes them all again. The count
        // returned is of levels, not of saves.
        foreach (var (level, text) in saved)
            WholeFile.Write(Path.Combine(folder, MapFile.NameOf(level)), text);

        return saved.Count;
    }

    public void Dispose()
    {
        darkroom?.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// The loader's prefabs are asked first, then the scenery of the present season by name; null
    /// means that neither has it.
    /// </summary>
    Template? IAssetEditor.TemplateOf(SceneObject placed) => Loader.TryGetPrefab(placed.Name)
        ?? (Loader.IsWinter ? Scenery.Winter : Scenery.Summer).FirstOrDefault(template => template.Name == placed.Name);

    void IAssetEditor.MarkChanged(MapData map) => changed.Add(map);

    void IAssetEditor.SaveChanged()
    {
        foreach (var map in changed)
        {
            // The corner is set before formatting, as the text is fixed here and later changes to
            // the map no longer reach it.
            map.CastlePositionOnScreen = corner;
            saved[map.LevelId] = MapFile.Format(map);
        }

        changed.Clear();
    }

    private void Open(int level, bool isWinter)
    {
        if (level < 1)
            throw new FormatException("levels count from 1");

        Loader.ClearAll();
        Tool.ClearMap();
        (Loader.MapLevel, isOpen, corner) = (level, true, CastlePositionOnScreen.TopRight);
        Tool.terrainLineGenerator.generatedLine = [];
        Loader.SetSeason(isWinter);
        // Seeded last, so that whatever the steps above draw does not alter what the commands
        // after opening get.
        Seed(level);
    }

    private void Load(int level)
    {
        // Looked up before Open clears anything, so an unknown level leaves the scene as it was.
        var map = game.Catalogue.GetMapData(level) ?? throw new FormatException($"there is no map of level {level}");
        Open(level, map.WinterLevel);
        Show(map);
        // Open has reset the corner to the top right, so the map's own is set only after it. The
        // second seeding undoes whatever Show drew, and a loaded level goes on from the same
        // random state as a newly opened one.
        corner = map.CastlePositionOnScreen;
        Seed(level);
    }

    /// <summary>
    /// Replaces what stands in the scene by the map. The road goes first, so a faulty one is
    /// refused before the objects are cleared. The tool gets copies of the terrain line, and
    /// editing its list leaves the map's alone.
    /// </summary>
    private void Show(MapData map)
    {
        // The generators find their free places only as they clear their layers, so that comes before the objects.
        SetRoad([.. map.TerrainLine]);
        Tool.ClearMap();
        Tool.environmentGenerator.FindFreePoints();
        map.Load();
        Tool.terrainLineGenerator.generatedLine = [.. map.TerrainLine];
    }

    /// <summary>
    /// The point is checked while the arguments are evaluated, so nothing is drawn for one off the
    /// terrain.
    /// </summary>
    private void AddPlace(GridPoint point, int level) => Tool.dropAreaGenerator!.DrawAt(
        MapGrid.Contains(point) ? point : throw new FormatException($"{point} lies off the terrain"), level);

    /// <summary>
    /// Faults are refused before anything is assigned, so a bad road leaves the old one in place.
    /// The list itself becomes the tool's road, not a copy, and the length and terrain are then
    /// renewed to match it.
    /// </summary>
    private void SetRoad(List<GridPoint> road)
    {
        Refuse(MapGrid.Faults(road));
        Tool.terrainLineGenerator.generatedLine = road;
        Tool.roadLength = MapGrid.Length(road);
        Tool.ReCreateTerrain();
        Tool.ReDrawAlpha();
    }

    private void SetSeason(bool isWinter)
    {
        // Built again, so that what already stands changes its look too.
        var map = Describe();
        map.WinterLevel = isWinter;
        Show(map);
    }

    private CastlePositionOnScreen BestCorner()
    {
        var map = Describe();
        var opening = new OpeningView(map, Battlefield.Lens(aspect: 16 / 9f));
        return Enum.GetValues<CastlePositionOnScreen>().MaxBy(each => opening.Worth(Loader.CameraStart(map.CastleData.Position, each)));
    }

    private void Save()
    {
        // The check comes before the loader saves, so a map with a problem is never handed on and
        // stays open.
        Refuse(MapCheck.Check(Loader.MapLevel, Describe()).Select(fault => fault.Problem));
        Loader.Save();
        isOpen = false;
    }

    private void TakePicture(string path)
    {
        // Made for the first picture, then reused until Dispose.
        darkroom ??= new Darkroom();
        game.Screen.Resolution = new Resolution(1600, 1200);
        var map = Describe();
        Lighting.Current = map.WinterLevel ? SeasonLooks.Winter() : SeasonLooks.Summer();
        Loader.SetSeason(map.WinterLevel);
        var camera = MapShots.AddOverview(Tool.Owner, map);
        using var picture = darkroom.Photograph(game.World);
        WritePicture(path, picture);
        // The overview camera is there only for the picture and must not stay in the scene.
        camera.DestroyNow();
    }

    private static void Seed(int seed)
    {
        Chance.Seed(seed);
        // The complement gives decoration a different seed from the same level: 3 seeds it with
        // -4.
        Chance.Decoration.Seed(~seed);
    }

    /// <summary>
    /// Only the first fault is reported, and an empty sequence passes. The exception's type
    /// matters, as Run adds the source and line to a FormatException alone.
    /// </summary>
    private static void Refuse(IEnumerable<string> faults)
    {
        if (faults.FirstOrDefault() is { } fault)
            throw new FormatException(fault);
    }
}

/*
 * Turns the words of one script command into a call on the map being made. Execute handles the
 * commands that need no open map and passes the rest to Edit, which has ParseEdit choose an
 * action, checks that the map is ready for it, runs it and then checks the road. ParseEdit tries
 * the commands of the script language first and then looks the word up in ToolCommands, the
 * authoring tool's methods by name. Bad input ends in a FormatException with a message for the
 * script's writer.
 */
using System.Globalization;

namespace Wardkeep.DevTools.Maps;

// The language of map scripts: a few lower-case commands with arguments, and the authoring tool's own by their names.
public sealed partial class MapWorkbench
{
    /// <summary>
    /// Text for Help alone; nothing is parsed from it. The grammar itself is in Execute and
    /// ParseEdit, so a new or changed command has to be entered here as well.
    /// </summary>
    private const string OwnCommands = """
        new LEVEL summer|winter   starts an empty map, seeded with its level
        load LEVEL                opens a campaign map
        seed N                    seeds the random choices that follow
        road X,Y X,Y ...          lays the road on the grid (0 to 256), from the portal to the castle
        random 0|1|2              lays a road as a small, middling or large random level would
        occupancy DIR             draws the cells that this road's search claimed, as DIR/map_LEVEL.png
        preset                    fills every layer by the random levels' rules, with this tool's settings
        season summer|winter      changes the season
        places N1 N2 N3           replaces the build places with well-spread ones: so many of each level
        place X,Y LEVEL           adds one build place
        scatter litter|corners    adds a large batch of road or bend decoration
        tidy                      removes scenery that hides or overlaps something, or that no camera can see
        woods KIND KIND ...       regroups the trees into stands of these kinds; the middle ones are the commonest
        corner CORNER|best        where the castle opens: TopLeft, TopRight, BotLeft or BotRight
        picture FILE              renders the whole map to a PNG file
        graph DIR                 writes the road's path graph to a cache file, which LoadCash reads back
        save                      checks the map, keeps it for writing, and closes it
        """;

    public string Help => $"{OwnCommands}\n\nAnd, without arguments:"
        + string.Concat(ToolCommands.Keys.Chunk(4).Select(row => "\n  " + string.Join(", ", row)));

    /// <summary>
    /// Built on first use and kept, with each delegate bound to the object that Tool, Loader or
    /// Graph gave at that moment. The key is the bare method name, so renaming a method renames its
    /// script command: HeightSwitcher's is called Switch. Two methods of one name would make
    /// ToDictionary throw, whatever classes they are in.
    /// </summary>
    private Dictionary<string, Action> ToolCommands => field ??= new Action[]
    {
        Tool.GenerateNewMap, Tool.GenerateTerrain, Tool.ReDrawAlpha, Tool.ReCreateTerrain,
        Tool.TryAddPoint, Tool.RemovePoint, Tool.RecalculateLastPoint, Tool.ReDraw,
        Tool.Left, Tool.Right, Tool.Up, Tool.Down,
        Tool.GenerateLayers, Tool.ClearMap, Tool.GenerateForest, Tool.AddTrees,
        Tool.DeleteLastCreatedTrees, Tool.ClearForest, Tool.forestGenerator.CreateRandomTree, Tool.forestGenerator.DeleteRandomTrees,
        Tool.forestGenerator.DrawRandomTree, Tool.forestGenerator.ClearTrees, Tool.GenerateWalls, Tool.AddWalls,
        Tool.wallGenerator!.Delete, Tool.Clear, Tool.GenerateDrops, Tool.AddDrops,
        Tool.AddDropsLevelTwo, Tool.AddDropsLevelThree, Tool.ClearDrops, Tool.GenerateAllEnvoronment,
        Tool.GenerateLight, Tool.TryAddLight, Tool.GenerateLightShafts, Tool.TryAddLightShafts,
        Tool.GenerateGrassEnvironment, Tool.TryAddGrassEnvironment, Tool.GenerateRoadEnvironment, Tool.TryAddRoadEnvironment,
        Tool.GenerateAngleEnvironment, Tool.TryAddAngleEnvironment, Tool.environmentGenerator.CreashClear,
        new HeightSwitcher(Tool.terrainLineGenerator, Tool.splatAlphaDrawer!).Switch,
        Loader.CreateMapButton, Loader.CreateMapButtonSimple, Loader.ClearPrefabs, Tool.splatAlphaDrawer!.GetTexturesFromTerain,
        Graph.LoadCash, Graph.LoadDefaultCash, Tool.forestGenerator.ReadState, Tool.environmentGenerator.GenerateEnvironment,
    }.ToDictionary(command => command.Method.Name);

    private void Execute(string[] words)
    {
        // A known word with the wrong number of arguments, such as 'load' alone, matches no case
        // here and goes on to Edit, where ParseEdit rejects it.
        switch (words)
        {
            case ["new", var level, var season]:
                Open(Number(level), MapFile.ParseSeason(season));
                break;
            case ["load", var level]:
                Load(Number(level));
                break;
            case ["seed", var seed]:
                Seed(Number(seed));
                break;
            default:
                Edit(words);
                break;
        }
    }

    private void Edit(string[] words)
    {
        // Parsing comes first, so a misspelt command is reported as such even when no map is open.
        // It also turns away an empty list of words, which lets the road test below read words[0].
        // Nothing on the map has changed until edit is called.
        var edit = ParseEdit(words);
        if (!isOpen)
            throw new FormatException("no map is open: begin with 'new' or 'load'");

        // A road needs two points, a portal end and a castle end. Only the commands that can lay
        // one are let through without it; a new command that makes a road must be added to this
        // list.
        if (Road.Count < 2 && words[0] is not ("road" or "random" or nameof(Tool.GenerateNewMap) or nameof(Tool.GenerateTerrain)))
            throw new FormatException("the map has no road yet");

        edit();
        // The road can be judged only once the edit has changed it. The check follows every
        // command that gets this far, not just those that touch the road, and comes before the
        // game takes its step.
        Refuse(MapGrid.Faults(Road));
        game.Step();
    }

    /// <summary>
    /// The first matching arm wins, so 'corner best' must stand above 'corner' with any name, or
    /// 'best' would be parsed as a corner. Arguments limited in the pattern fail here: 'random 3'
    /// fits no arm and reaches the last. Those parsed inside a lambda, such as the points of a
    /// road, fail only when the action runs, after Edit's checks. 'places 4 3 2' asks for four
    /// places of level 1, three of level 2 and two of level 3.
    /// </summary>
    private Action ParseEdit(string[] words) => words switch
    {
        ["road", .. var points] => () => SetRoad([.. points.Select(MapFile.ParsePoint)]),
        ["random", var size and ("0" or "1" or "2")] => () => LayRandomRoad(Number(size)),
        ["occupancy", var folder] => () => SaveOccupancy(folder),
        ["preset"] => FillAsRandomLevel,
        ["graph", var folder] => () => SaveGraph(folder),
        ["season", var season] => () => SetSeason(MapFile.ParseSeason(season)),
        ["places", _, _, _] => () => BuildPlacePlanner.Replace(Tool, [.. words[1..].Select(Number)]),
        ["place", var point, var level and ("1" or "2" or "3")] => () => AddPlace(MapFile.ParsePoint(point), Number(level)),
        ["tidy"] => new Gardener(Loader).Tidy,
        ["woods", _, ..] => () => new Gardener(Loader).Regroup(words[1..]),
        ["corner", "best"] => () => corner = BestCorner(),
        ["corner", var name] => () => corner = MapFile.ParseCorner(name),
        ["picture", var path] => () => TakePicture(path),
        ["save"] => Save,
        ["scatter", "litter"] => Tool.environmentGenerator.GenerateRoadEnvironment,
        ["scatter", "corners"] => Tool.environmentGenerator.GenerateAngleEnvironment,
        [var name] when ToolCommands.TryGetValue(name, out var command) => command,
        _ => throw new FormatException("no such command, or the wrong arguments; --list shows them all"),
    };

    /// <summary>
    /// NumberStyles.None takes digits alone: '7' passes, while '-7', '+7', ' 7' and '1,000' are
    /// refused, as is a number too large for an int. The invariant culture makes a script read the
    /// same on every machine.
    /// </summary>
    private static int Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"'{text}' is not a whole number");
}

using System.Globalization;

namespace Wardkeep.DevTools.Maps;

// The language of map scripts: a few lower-case commands with arguments, and the authoring tool's own by their names.
public sealed partial class MapWorkbench
{
    private const string OwnCommands = """
        new LEVEL summer|winter   starts an empty map, seeded with its level
        load LEVEL                opens a campaign map
        seed N                    seeds the random choices that follow
        road X,Y X,Y ...          lays the road on the grid (0 to 256), from the portal to the castle
        season summer|winter      changes the season
        places N1 N2 N3           replaces the build places with well-spread ones: so many of each level
        place X,Y LEVEL           adds one build place
        tidy                      removes scenery that hides or overlaps something, or that no camera can see
        woods KIND KIND ...       regroups the trees into stands of these kinds; the middle ones are the commonest
        corner CORNER|best        where the castle opens: TopLeft, TopRight, BotLeft or BotRight
        picture FILE              renders the whole map to a PNG file
        save                      checks the map, keeps it for writing, and closes it
        """;

    public string Help => $"{OwnCommands}\n\nAnd, without arguments:\n  {string.Join("\n  ", ToolCommands.Keys.Chunk(4).Select(row => string.Join(", ", row)))}";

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
    }.ToDictionary(command => command.Method.Name);

    private void Execute(string[] words)
    {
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
        var edit = ParseEdit(words);
        if (!isOpen)
            throw new FormatException("no map is open: begin with 'new' or 'load'");

        if (Road.Count < 2 && words[0] is not ("road" or nameof(Tool.GenerateNewMap) or nameof(Tool.GenerateTerrain)))
            throw new FormatException("the map has no road yet");

        edit();
        Refuse(MapGrid.Faults(Road));
        game.Step();
    }

    private Action ParseEdit(string[] words) => words switch
    {
        ["road", .. var points] => () => SetRoad([.. points.Select(MapFile.ParsePoint)]),
        ["season", var season] => () => SetSeason(MapFile.ParseSeason(season)),
        ["places", var first, var second, var third] => () => BuildPlacePlanner.Replace(Tool, [Number(first), Number(second), Number(third)]),
        ["place", var point, var level and ("1" or "2" or "3")] => () => Tool.dropAreaGenerator!.DrawAt(MapFile.ParsePoint(point), Number(level)),
        ["tidy"] => new Gardener(Loader).Tidy,
        ["woods", _, ..] => () => new Gardener(Loader).Regroup(words[1..]),
        ["corner", "best"] => () => corner = OpeningView.BestCorner(Loader, Describe()),
        ["corner", var name] => () => corner = MapFile.ParseCorner(name),
        ["picture", var path] => () => TakePicture(path),
        ["save"] => Save,
        [var name] when ToolCommands.TryGetValue(name, out var command) => command,
        _ => throw new FormatException("no such command, or the wrong arguments; --list shows them all"),
    };

    private static int Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"'{text}' is not a whole number");
}

using Wardkeep.DevTools.Checks;
using Wardkeep.Tests.Game.UI;

namespace Wardkeep.Tests.Content;

/// <summary>Each breakage of the shipped data is refused by the game, when it reads the file, with the line of ./dev check.</summary>
public sealed class RefusedDataTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wardkeep-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A breakage replaces the first <paramref name="intact"/> of a file by <paramref name="broken"/>. The fault is expected
    /// on the line that holds <paramref name="at"/>, or else where the broken text begins; a mission of 0 is refused at start.
    /// </summary>
    [Theory]
    [InlineData("towers.yaml", "Crossbow1: { price: 30,", "Crossbow1: { price: -30,", 0, "", "Crossbow1: price is -30, but it must be from 1 to 100000")]
    [InlineData("towers.yaml", "  Crossbow3:", "  Crossbow2:", 0, "", "\"Crossbow2\" is already named above.")]
    [InlineData("towers.yaml", "levels: 22, damage: 14,", "levels: 22, damage: 0,", 0, "", "Crossbow1: damage is 0, but it must be above 0 and at most 100000")]
    [InlineData("towers.yaml", "range: 12, critChance: 0.1,", "range: 12, critChance: 0.1, critMultiplier: 0.5,", 0, "", "Crossbow1: a critical hit needs a critMultiplier of 1 or more")]
    [InlineData("towers.yaml", "price: 36, levels: 23,", "price: 36, levels: 21,", 0, "Crossbow1:", "Crossbow1: needs fewer levels than Crossbow2")]
    [InlineData("castle.yaml", "towers: [Crossbow1,", "towers: [Crossbow2,", 0, "", "towers: the castle cannot mount Crossbow2")]
    [InlineData("missions.yaml", "- { level: 6,", "- { level: 5,", 0, "", "level 5: stands where level 6 belongs")]
    [InlineData("missions.yaml", "startEnergy: 135", "startEnergy: 99999999999", 0, "", "entry 1: startEnergy is 1E+11, but it must be from 1 to 100000")]
    [InlineData("missions.yaml", "startSouls: 3 }", "startSouls: 0 }", 0, "", "entry 1: startSouls is 0, but it must be from 1 to 100")]
    [InlineData("monsters.yaml", "Spiderling:\n  moveSpeed", "Spiderling:\n\tmoveSpeed", 0, "\tmoveSpeed", "a tab indents this line")]
    [InlineData("monsters.yaml", "{ hp: 45,", "{ hp: -45,", 0, "", "Spiderling.levels[0]: hp is -45, but it must be above 0 and at most 1000000000")]
    [InlineData("monsters.yaml", "\n    - { hp: 1600, damage: 24, reward: 4 }", "", 0, "  levels:", "Spiderling: levels has 2 entries, but it needs 3")]
    [InlineData("castle.yaml", "reflectValue: [0.1, 0.2, 0.3, 0.4, 0.5]", "reflectValue: [0.1]", 0, "", "reflectValue has 1 entry, but it needs 5")]
    [InlineData("castle.yaml", "simpleUpgradeCosts: [10,", "simpleUpgradeCosts: [-10,", 0, "", "entry 1 of simpleUpgradeCosts is -10, but it must be from 1 to 100000")]
    [InlineData("missions.yaml", "crystals: 10, difficulty: 0.33", "crystals: -10, difficulty: 0.33", 0, "", "entry 1: crystals is -10, but it must be from 0 to 100000")]
    [InlineData("maps/04.map", "160,174 160,104", "160,174 160,139", 4, "castle ", "castle: the castle is not at the road's end")]
    [InlineData("maps/04.map", "[places]\n", "[places]\nPlaceNone 87 0 52 0 1\n", 4, "PlaceNone 87", "places: PlaceNone at 87, 52 stands on the road")]
    [InlineData("waves/05.json", "\"Spiderling\"", "\"Spiderlng\"", 5, "", "waves[0]: 'Spiderlng' is no UnitTypes.")]
    [InlineData("monsters.yaml", "{ hp: 45,", "{ hp: 1e39,", 0, "", "'1e39' is too large a number")]
    [InlineData("missions.yaml", "crystals: 10, difficulty: 0.33", "crystals: 99999999999, difficulty: 0.33", 0, "", "'99999999999' is too large a number")]
    [InlineData("maps/04.map", "portal 87 0 52 270 1\n", "portal 87 0 52 270 1\nportal 120 0 52 270 1\n", 4, "portal 120", "line 6 gives the portal already")]
    [InlineData("maps/04.map", "PlaceNone 52.5 1.5 57.5 0 1 1", "PlaceNone 140 1.5 57.5 0 1 1", 4, "", "places: PlaceNone at 140, 57.5 stands off the ground")]
    [InlineData("waves/05.json", "{\"start\":0,\"length\":22,", "{\"start\":1e39,\"length\":22,", 5, "", "waves[0]: 1e39 is too large a number")]
    [InlineData("waves/05.json", "[\"KillerBee\",0,0.99,1]", "[\"KillerBee\",0,-0.99,1]", 5, "", "waves[0].units[1]: seconds is -0.99, but it must be from 0 to 3600")]
    [InlineData("waves/05.json", "[\"KillerBee\",0,0.99,1]", "[\"KillerBee\",0,100,1]", 5, "", "waves[0]: sends a monster after its length")]
    [InlineData("waves/05.json", "[\"KillerBee\",0,0.99,1]", "[\"KillerBee\",0,0.99,1,-2]", 5, "", "waves[0].units[1]: hit-point factor is -2, but it must be from 0 to 1000")]
    [InlineData("waves/05.json", "\"income\":88,", "\"income\":-88,", 5, "", "waves[0]: income is -88, but it must be from 0 to 1000000")]
    public void A_broken_file_is_refused_at_its_line_by_the_game_as_by_the_check(
        string file, string intact, string broken, int mission, string at, string problem)
    {
        CopyOfTheData();
        var (path, edited) = Break(file, intact, broken);
        AssertRefused($"{path}:{(at == "" ? edited : LineHolding(path, at))}: {problem}", mission);
    }

    [Fact]
    public void A_mission_past_the_last_tab_of_the_missions_panel_is_refused_at_its_line()
    {
        CopyOfTheData();
        var path = Path.Combine(folder, CatalogueFiles.Missions);
        var (shipped, held) = (File.ReadAllLines(path).Count(line => line.StartsWith('-')), MissionsScreen.MostTabs * MissionsPanel.CountMissionPerTab);
        File.AppendAllLines(path, Enumerable.Range(shipped + 1, held + 1 - shipped).Select(level => $"- {{ level: {level}, difficulty: 1 }}"));

        AssertRefused(
            $"{path}:{File.ReadAllLines(path).Length}: level {held + 1}: has no tab in the missions panel, whose {MissionsScreen.MostTabs} tabs hold {held}",
            mission: 0);
    }

    [Theory]
    [InlineData("maps/06.map", false)]
    [InlineData("maps", false)]
    [InlineData("maps/06.map", true)]
    public void A_missing_map_is_named_as_itself_when_its_mission_is_chosen(string missing, bool leaveAFolder)
    {
        CopyOfTheData();
        var gone = Path.Combine(folder, missing);
        if (Directory.Exists(gone))
            Directory.Delete(gone, recursive: true);
        else
            File.Delete(gone);
        if (leaveAFolder)
            Directory.CreateDirectory(gone);

        using var game = new TestGame();
        game.World.FailsOnFaults = false;
        ScriptableObjectDatabase.LoadWith(() => CatalogueFiles.Read(folder));
        var inGame = Assert.Throws<InvalidDataException>(() => game.LaunchAsVeteran(5).EnterMenu().Hit(Key.M).Choose("Mission6")).Message;

        Assert.Equal($"{Path.Combine(folder, "maps", "06.map")}: the file is missing, and mission 6 needs it.", inGame);
        Assert.Contains(inGame, Checked(game));
        Assert.DoesNotContain(Checked(game), fault => fault.Contains(PlanFile.Name, StringComparison.Ordinal));
    }

    private void AssertRefused(string line, int mission)
    {
        using var game = new TestGame();
        game.World.FailsOnFaults = false;
        ScriptableObjectDatabase.LoadWith(() => CatalogueFiles.Read(folder));
        var inGame = Assert.Throws<InvalidDataException>(() => Play(game, mission, folder)).Message;

        Assert.StartsWith(line, inGame);
        Assert.Contains(inGame, Checked(game));
    }

    /// <summary>A fault of the tables stops the start, which reads them before any scene; one of a mission, its opening or its battle.</summary>
    private static void Play(TestGame game, int mission, string data)
    {
        if (mission == 0)
            _ = CatalogueFiles.Read(data);
        else
            game.LaunchAsVeteran(mission - 1).EnterMenu().Hit(Key.M).Choose($"Mission{mission}", "MissionInfo/Start").AwaitScene();
    }

    /// <summary>What the checks of the data files say about the game's catalogue.</summary>
    private static List<string> Checked(TestGame game)
    {
        Func<TestGame, IEnumerable<ContentFault>>[] checks = [CatalogueCheck.Run, MapCheck.Run, WaveCheck.Run, CampaignCheck.Run];
        return [.. checks.SelectMany(check => ContentFault.Collect(() => check(game))).Select(fault => $"{fault}")];
    }

    private void CopyOfTheData()
    {
        foreach (var shipped in Directory.GetFiles(DataFolder.Own, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(DataFolder.Own, shipped));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(shipped, copy);
        }
    }

    /// <returns>The file, and the line where the change begins.</returns>
    private (string Path, int Line) Break(string file, string intact, string broken)
    {
        var path = Path.Combine(folder, file);
        var text = File.ReadAllText(path);
        var at = text.IndexOf(intact, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} no longer holds {intact}");
        File.WriteAllText(path, text[..at] + broken + text[(at + intact.Length)..]);
        return (path, LineAt(text, at));
    }

    private static int LineHolding(string path, string text)
    {
        var whole = File.ReadAllText(path);
        return LineAt(whole, whole.IndexOf(text, StringComparison.Ordinal));
    }

    private static int LineAt(string text, int index) => text[..index].Count(letter => letter == '\n') + 1;
}

/*
 * Breaks a copy of the shipped data in one place per case and demands the same complaint from the
 * game and from the content checks. A test first calls CopyOfTheData, then damages the copy
 * through Break or by writing bytes, and works out the path, line and problem it expects.
 * AssertRefused then loads the catalogue from that folder, lets Play reach the point where the
 * damaged file is read, and compares the exception with what Checked collects. The mission number
 * decides how far Play goes. LineAt turns positions in a text into line numbers, so no case has to
 * carry one for shipped text that may move.
 */
using System.Text;
using Wardkeep.DevTools.Checks;
using Wardkeep.Tests.Game.UI;

namespace Wardkeep.Tests.Content;

/// <summary>Each breakage of the shipped data is refused by the game, when it reads the file, with the line of ./dev check.</summary>
public sealed class RefusedDataTests : IDisposable
{
    /// <summary>
    /// Each case gets a new instance from xUnit and so an empty folder of its own. CopyOfTheData
    /// relies on that, since File.Copy throws when the target exists.
    /// </summary>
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
    [InlineData("maps/01.map", "PlaceRange1 74.5 1.5 55.5 0 1 1", "PlaceRange1 74.5 1.5 55.5 0 0 1", 1, "", "places[0]: scale is 0, 0, 0, but each of them must be above 0 and at most 10")]
    [InlineData("maps/01.map", "PlaceRange1 74.5 1.5 55.5 0 1 1", "PlaceRange1 74.5 1000 55.5 0 1 1", 1, "", "places[0]: the height of position is 1000, but it must be from -5 to 10")]
    [InlineData("maps/01.map", "PlaceRange1 74.5 1.5 55.5 0 1 1", "PlaceRange1 74.5 1.5 55.5 0,0,0,0 1 1", 1, "", "'0,0,0,0' is no rotation, for a quaternion's four numbers cannot all be 0")]
    [InlineData("profile.yaml", "gold: 100", "gold: -100", 0, "", "gold is -100, but it must be from 0 to 1000000")]
    [InlineData("monsters.yaml", "  attackOffset: 6.7\n  minDelay: 0.3", "  attackOffset: 500\n  minDelay: 0.3", 0, "", "TitanFragment: attackOffset is 500, but it must be from 0 to 15")]
    [InlineData("towers.yaml", "range: 12, targets: GROUND, splash: 2.3 }", "range: 12, targets: GROUND, splash: 2.3, evolvesInto: [Default] }", 0, "", "Fire3: entry 1 of evolvesInto is 'Default', which is not a tower of towers.yaml")]
    [InlineData("maps/01.map", "PlaceNone 60.5 1.5 74 0 1 2", "PlaceNone 60.5 1.5 74 0 1 1", 1, "", "places[1]: id 1 is given already by entry 1 of places")]
    [InlineData("monsters.yaml", "  levels:\n    - { hp: 70, damage: 24, reward: 2 }\n    - { hp: 420, damage: 36, reward: 4 }\n    - { hp: 2500, damage: 48, reward: 8 }", "  levels: []", 0, "", "TitanFragment: levels is empty, but it needs 3 entries")]
    [InlineData("story.yaml", "3: [Lans left, Princess right, Elder left]", "3: [Lans left, Princess rihgt, Elder left]", 0, "", "mission 3: speech 2, 'Princess rihgt', is not one of the speakers followed by left or right, and perhaps leaves")]
    [InlineData("text/en/story.yaml", "\"Plot/3_1\": \"Three roads, three portals. Last year the worst thing in these woods was a goose.\"", "\"Plot/3_1\": [Three roads, three portals]", 0, "", "the text of \"Plot/3_1\" is a list, but a text is a single value.")]
    [InlineData("castle.yaml", "firstUpgradeCost: 10", "firstUpgradeCost: 0", 0, "", "firstUpgradeCost is 0, but it must be from 1 to 100000")]
    [InlineData("castle.yaml", "infinityMinApgradeCost: 50", "infinityMinApgradeCost: -50", 0, "", "infinityMinApgradeCost is -50, but it must be from 1 to 100000")]
    [InlineData("towers.yaml", "damage: 14, attackSpeed: 100,", "damage: 14, attackSpeed: 10000000,", 0, "", "Crossbow1: attackSpeed is 10000000, but it must be above 0 and at most 10000")]
    [InlineData("towers.yaml", "range: 12, critChance: 0.1, evolvesInto: [Crossbow2]", "range: 12, critChance: 1.5, evolvesInto: [Crossbow2]", 0, "", "Crossbow1: critChance is 1.5, but it must be from 0 to 1")]
    [InlineData("towers.yaml", "range: 12, critChance: 0.1, evolvesInto: [Crossbow2]", "range: 500, critChance: 0.1, evolvesInto: [Crossbow2]", 0, "", "Crossbow1: range is 500, but it must be above 0 and at most 128")]
    [InlineData("towers.yaml", "splash: 1.8,", "splash: -1.8,", 0, "", "Fire1: splash is -1.8, but it must be from 0 to 20")]
    [InlineData("towers.yaml", "evolvesInto: [Crossbow2] }", "evolvesInto: [Crossbow2, Crossbow2] }", 0, "", "Crossbow1: Crossbow2 is given twice in evolvesInto")]
    [InlineData("towers.yaml", "damageBonusPerPermanentLevel: 0.1", "damageBonusPerPermanentLevel: -0.1", 0, "", "damageBonusPerPermanentLevel is -0.1, but it must be from 0 to 1")]
    [InlineData("towers.yaml", "{ myType: Damage1, damageBonus: 0.1 }", "{ myType: Damage1, damageBonus: -5 }", 0, "", "buildPlaces[1]: damageBonus is -5, but it must be from 0 to 10")]
    [InlineData("towers.yaml", "{ myType: Range3, rangeBonus: 0.3 }", "{ myType: Range3, rangeBonus: 0.3 }\n  - { myType: Damage1, damageBonus: 5 }", 0, "{ myType: Damage1, damageBonus: 5 }", "buildPlaces[7]: myType Damage1 is given already by entry 2 of buildPlaces")]
    [InlineData("missions.yaml", "crystals: 10, difficulty: 0.33,", "crystals: 10, difficulty: 5000,", 0, "", "entry 1: difficulty is 5000, but it must be above 0 and at most 1000")]
    [InlineData("missions.yaml", "- { level: 1, firstGold: 100,", "- { level: 1, firstGold: 2000000000,", 0, "", "entry 1: firstGold is 2000000000, but it must be from 1 to 1000000")]
    [InlineData("missions.yaml", "unAdjustedDifficulty: 0.9, startEnergy: 135", "unAdjustedDifficulty: -0.9, startEnergy: 135", 0, "", "entry 1: unAdjustedDifficulty is -0.9, but it must be from 0 to 1000")]
    [InlineData("castle.yaml", "timeCalmArray: [12, 10, 8, 6, 5]", "timeCalmArray: [12, 10, 8, 6, -5]", 0, "", "entry 5 of timeCalmArray is -5, but it must be from 0 to 600")]
    [InlineData("castle.yaml", "reflectValue: [0.1, 0.2, 0.3, 0.4, 0.5]", "reflectValue: [0.1, 0.2, 0.3, 0.4, 1.5]", 0, "", "entry 5 of reflectValue is 1.5, but it must be from 0 to 1")]
    [InlineData("castle.yaml", "towers: [Crossbow1, Gatling1, Patron1, Ion1, Rocket1]", "towers: [Crossbow1, Gatling1, Patron1, Ion1, Rocket1, Rocket1]", 0, "", "towers has 6 entries, but it needs 5")]
    [InlineData("castle.yaml", "regeneration: 0.01", "regeneration: -0.01", 0, "", "regeneration is -0.01, but it must be from 0 to 1")]
    [InlineData("castle.yaml", "infinityApgradeCostFactor: 0.1", "infinityApgradeCostFactor: -1", 0, "", "infinityApgradeCostFactor is -1, but it must be from 0 to 10")]
    [InlineData("monsters.yaml", "  moveSpeed: 4.2", "  moveSpeed: 1000", 0, "", "Spiderling: moveSpeed is 1000, but it must be from 0 to 50")]
    [InlineData("monsters.yaml", "{ hp: 45, damage: 12, reward: 1 }", "{ hp: 45, damage: 12, reward: 1000000 }", 0, "", "Spiderling.levels[0]: reward is 1000000, but it must be from 0 to 100000")]
    [InlineData("monsters.yaml", "  minDelay: 0.25", "  minDelay: -1", 0, "", "Spiderling: minDelay is -1, but it must be from 0 to 600")]
    [InlineData("monsters.yaml", "{ hp: 45, damage: 12, reward: 1 }", "{ hp: 45, damage: 12, reward: 1, maxDelay: 100000 }", 0, "", "Spiderling.levels[0]: maxDelay is 100000, but it must be from 0 to 600")]
    [InlineData("plans.yaml", "debuts: { Spiderling: 1 } }", "debuts: { Spiderling: -1 } }", 2, "", "2: debuts Spiderling is -1, but it must be from 0 to 99")]
    [InlineData("plans.yaml", "  kinds: [TitanFragment, Titan],", "  kinds: [TitanFragment, All],", 2, "", "2: entry 2 of kinds is 'All', which is not a single monster kind of monsters.yaml")]
    [InlineData("waves/05.json", "{\"level\":5,\"difficulty\":0.925,", "{\"level\":5,\"difficulty\":0,", 5, "", "difficulty is 0, but it must be above 0 and at most 1000")]
    [InlineData("waves/05.json", "{\"start\":0,\"length\":22,\"income\":88,", "{\"start\":99999,\"length\":22,\"income\":88,", 5, "", "waves[0]: start is 99999, but it must be from 0 to 3600")]
    [InlineData("waves/05.json", "{\"start\":0,\"length\":22,\"income\":88,", "{\"start\":0,\"length\":1000000,\"income\":88,", 5, "", "waves[0]: length is 1000000, but it must be from 0 to 3600")]
    [InlineData("waves/05.json", "[\"KillerBee\",0,0.99,1]", "[\"KillerBee\",0,0.99,1,1000000]", 5, "", "waves[0].units[1]: hit-point factor is 1000000, but it must be from 0 to 1000")]
    [InlineData("maps/04.map", "castle 52 0 80 90 3", "castle 52 500 80 90 3", 4, "", "castle: the height of position is 500, but it must be from -5 to 10")]
    [InlineData("maps/01.map", "Oak -15.9 1.5 21.1 173 0.78", "Oak -15.9 1.5 21.1 173 50", 1, "", "trees[0]: scale is 50, 50, 50, but each of them must be above 0 and at most 10")]
    [InlineData("maps/01.map", "Brazier 63.5 0.28 52 90 1", "Brazier -500 0.28 52 90 1", 1, "", "lights[0]: position along the ground is -500, 52, but each of them must be from -100 to 228.5")]
    [InlineData("store.yaml", "{ id: ferry, package: example.lanternferry, gold: 300,", "{ id: ferry, package: example.lanternferry, gold: -300,", 0, "", "promotedApps[0]: gold is -300, but it must be from 0 to 100000")]
    [InlineData("store.yaml", "{ id: bakery,", "{ id: ferry,", 0, "", "promotedApps[1]: id 'ferry' is given already by entry 1 of promotedApps")]
    [InlineData("store.yaml", "ribbon: ribbon_snow,", "ribbon: ribbon_snw,", 0, "", "seasonalSprites ribbon is 'ribbon_snw', which is not a picture in sprites")]
    [InlineData("store.yaml", "crystal.6: 79.99,", "crystal.6: 7999,", 0, "", "prices crystal.6 is 7999, but it must be above 0 and at most 1000")]
    [InlineData("profile.yaml", "shields: 1", "shields: -1", 0, "", "shields is -1, but it must be from 0 to 1000000")]
    [InlineData("text/en/story.yaml", "\"Plot/3_1\": \"Three roads, three portals. Last year the worst thing in these woods was a goose.\"", "\"Plot/3_1\": { roads: 3 }", 0, "", "the text of \"Plot/3_1\" is a table, but a text is a single value.")]
    [InlineData("story.yaml", "3: [Lans left, Princess right, Elder left]", "0: [Lans left, Princess right, Elder left]", 0, "", "the key is 0, but it must be from 1 to 1000")]
    [InlineData("story.yaml", "3: [Lans left, Princess right, Elder left]", "3: [Lans left, Bob right, Elder left]", 0, "", "mission 3: speech 2, 'Bob right', is not one of the speakers followed by left or right, and perhaps leaves")]
    public void A_broken_file_is_refused_at_its_line_by_the_game_as_by_the_check(
        string file, string intact, string broken, int mission, string at, string problem)
    {
        // The copy has to come first, because Break edits a file in the temporary folder and
        // leaves the shipped one alone.
        CopyOfTheData();
        var (path, edited) = Break(file, intact, broken);
        AssertRefused($"{path}:{(at == "" ? edited : LineHolding(path, at))}: {problem}", mission);
    }

    /// <summary>
    /// Breakages that are written whole: a sprite emptied, cut in half or not a drawing at all, a text in another encoding, and a wave of a hundred thousand monsters, which the check must refuse as quickly as the game.
    /// </summary>
    [Theory]
    [InlineData("sprites/bars/castle_hp_bar.svg", "empty", 0, 0, "the file is empty, but a sprite is an SVG drawing")]
    [InlineData("sprites/bars/castle_hp_bar.svg", "half", 0, 3, "the drawing breaks off here, or is not well-formed XML")]
    [InlineData("sprites/bars/castle_hp_bar.svg", "page", 0, 1, "the drawing begins with <html>, but a sprite is an <svg> drawing")]
    [InlineData("text/en/menu.yaml", "latin", 0, 25, "this line holds bytes that are not UTF-8 text")]
    [InlineData("waves/05.json", "crowd", 5, 2, "waves[0]: units has 100000 entries, but it needs at most 1000")]
    public void A_file_written_anew_is_refused_at_its_line_by_the_game_as_by_the_check(
        string file, string how, int mission, int line, string problem)
    {
        CopyOfTheData();
        var path = Path.Combine(folder, file);
        // Read as bytes, since one case cuts the file at a byte count and another puts in bytes
        // that no text could carry.
        var shipped = File.ReadAllBytes(path);
        File.WriteAllBytes(path, how switch
        {
            "empty" => [],
            "half" => shipped[..(shipped.Length / 2)],
            "page" => "<html><body>castle</body></html>"u8.ToArray(),
            "latin" => Replaced(shipped, "Warden!"u8, [.. "Ward"u8, 0xff, 0xfe, .. "en!"u8]),
            _ => Encoding.UTF8.GetBytes(
                "{\"level\":5,\"difficulty\":1,\"waves\":[\n{\"start\":0,\"length\":22,\"income\":0,\"units\":[\n"
                + string.Join(",\n", Enumerable.Repeat("[\"KillerBee\",0,1,0]", 100_000)) + "]}]}\n"),
        });

        // A line of 0 means that the message gives none: an empty file has no line to point at, so
        // the path is followed directly by the problem.
        AssertRefused($"{path}{(line > 0 ? $":{line}" : "")}: {problem}", mission);
    }

    /// <summary>
    /// The limit is worked out from the panel's own constants, so the test follows when the number
    /// of tabs or of missions per tab changes.
    /// </summary>
    [Fact]
    public void A_mission_past_the_last_tab_of_the_missions_panel_is_refused_at_its_line()
    {
        CopyOfTheData();
        var path = Path.Combine(folder, CatalogueFiles.Missions);
        // Counts the shipped missions by the lines that start with a dash, which relies on each
        // mission beginning its own line at the left margin. The second number is how many
        // missions the tabs can hold.
        var (shipped, held) = (File.ReadAllLines(path).Count(line => line.StartsWith('-')), MissionsScreen.MostTabs * MissionsPanel.CountMissionPerTab);
        // Adds missions up to the first one too many. If 20 were shipped and the tabs held 30,
        // Range(21, 11) would give levels 21 to 31, and only 31 would lack a tab. The levels have
        // to go on without a gap, or the reader would complain of their order instead.
        File.AppendAllLines(path, Enumerable.Range(shipped + 1, held + 1 - shipped).Select(level => $"- {{ level: {level}, difficulty: 1 }}"));

        // The mission too many was appended last, so its line number equals the count of lines in
        // the file.
        AssertRefused(
            $"{path}:{File.ReadAllLines(path).Length}: level {held + 1}: has no tab in the missions panel, whose {MissionsScreen.MostTabs} tabs hold {held}",
            mission: 0);
    }

    /// <summary>
    /// Covers three ways for a map to be absent: the file is gone, the whole maps folder is gone,
    /// or a folder stands under the file's name. The message has to be the same for all of them and
    /// name the map itself.
    /// </summary>
    [Theory]
    [InlineData("maps/06.map", false)]
    [InlineData("maps", false)]
    [InlineData("maps/06.map", true)]
    public void A_missing_map_is_named_as_itself_when_its_mission_is_chosen(string missing, bool leaveAFolder)
    {
        CopyOfTheData();
        var gone = Path.Combine(folder, missing);
        // The case may name a file or a folder, and each needs its own call: File.Delete does not
        // remove folders.
        if (Directory.Exists(gone))
            Directory.Delete(gone, recursive: true);
        else
            File.Delete(gone);
        if (leaveAFolder)
            Directory.CreateDirectory(gone);

        using var game = new TestGame();
        game.World.FailsOnFaults = false;
        ScriptableObjectDatabase.LoadWith(() => CatalogueFiles.Read(folder));
        // Choosing the mission in the panel is enough to bring up the fault; the start button is
        // not pressed. The launch as a veteran of 5 missions is what puts mission 6 within reach.
        var inGame = Assert.Throws<InvalidDataException>(() => game.LaunchAsVeteran(5).EnterMenu().Hit(Key.M).Choose("Mission6")).Message;

        // Compared whole and without a line number, as a missing file has none. Even when all of
        // maps is gone, the message must name 06.map and not the folder.
        Assert.Equal($"{Path.Combine(folder, "maps", "06.map")}: the file is missing, and mission 6 needs it.", inGame);
        Assert.Contains(inGame, Checked(game));
        // The missing map must not cause a second complaint that blames the plan file.
        Assert.DoesNotContain(Checked(game), fault => fault.Contains(PlanFile.Name, StringComparison.Ordinal));
    }

    /// <summary>
    /// Expects the game to throw InvalidDataException with a message that starts with the given
    /// line, and the checks to report that same message in full. The folder must hold the damaged
    /// copy by now.
    /// </summary>
    private void AssertRefused(string line, int mission)
    {
        using var game = new TestGame();
        game.World.FailsOnFaults = false;
        // Set before Play, so that the launch and the later checks both work on the damaged copy
        // and not on the shipped data.
        ScriptableObjectDatabase.LoadWith(() => CatalogueFiles.Read(folder));
        var inGame = Assert.Throws<InvalidDataException>(() => Play(game, mission, folder)).Message;

        // Only the start is compared, because a case may leave out the end of a long message.
        // Assert.True is used for its own text, which shows the whole of what the game said.
        Assert.True(inGame.StartsWith(line, StringComparison.Ordinal), $"The game said {inGame}");
        // Here the full message counts: a check that finds the same fault but words it
        // differently, or places it on another line, fails the test.
        Assert.Contains(inGame, Checked(game));
    }

    /// <summary>A fault of the tables stops the start, which reads them before any scene; one of a mission, its opening or its battle.</summary>
    private static void Play(TestGame game, int mission, string data)
    {
        // Mission 0 needs no launch: reading the tables must already throw, and the result is of
        // no interest. Mission 1 goes straight into its battle. A later one is reached through the
        // menu by a veteran of the missions before it, so 4 means LaunchAsVeteran(3), then
        // Mission4 and its start button. AwaitScene belongs to the path because a fault may show
        // only while the battle loads.
        if (mission == 0)
            _ = CatalogueFiles.Read(data);
        else if (mission == 1)
            game.LaunchAsVeteran(0).EnterBattle(1);
        else
            game.LaunchAsVeteran(mission - 1).EnterMenu().Hit(Key.M).Choose($"Mission{mission}", "MissionInfo/Start").AwaitScene();
    }

    /// <summary>What the checks of the data files say about the game's catalogue.</summary>
    private static List<string> Checked(TestGame game)
    {
        // All four checks run whichever file was damaged, so a case need not say which of them
        // should find its fault.
        Func<TestGame, IEnumerable<ContentFault>>[] checks = [CatalogueCheck.Run, MapCheck.Run, WaveCheck.Run, CampaignCheck.Run];
        // Each check is passed on as a delegate and so runs inside ContentFault.Collect, not
        // before it. The faults are turned into text because they are compared with exception
        // messages.
        return [.. checks.SelectMany(check => ContentFault.Collect(() => check(game))).Select(fault => $"{fault}")];
    }

    private void CopyOfTheData()
    {
        // Takes the subfolders along, since cases damage maps, waves, sprites and texts as well as
        // the tables at the top.
        foreach (var shipped in Directory.GetFiles(DataFolder.Own, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(DataFolder.Own, shipped));
            // Creates the missing parent folders and does nothing if they exist, so it can run for
            // each file without a test.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(shipped, copy);
        }
    }

    /// <returns>The file, and the line where the change begins.</returns>
    private (string Path, int Line) Break(string file, string intact, string broken)
    {
        var path = Path.Combine(folder, file);
        var text = File.ReadAllText(path);
        // Finds the first occurrence only, so the intact text of a case must be long enough to hit
        // the intended entry first. The ordinal comparison takes tabs, spaces and line breaks
        // exactly as they are written.
        var at = text.IndexOf(intact, StringComparison.Ordinal);
        // Fails with a plain message when the shipped data has changed and the case no longer
        // fits. Without it, the slice below would throw on an index of -1 and say nothing of the
        // cause.
        Assert.True(at >= 0, $"{file} no longer holds {intact}");
        File.WriteAllText(path, text[..at] + broken + text[(at + intact.Length)..]);
        // Counting in the old text is correct for the new one too, because everything before the
        // change stays the same.
        return (path, LineAt(text, at));
    }

    /// <summary>
    /// The counterpart of Break for bytes. Going through a string would not do, as bytes that are
    /// not UTF-8 would be lost in the conversion. Only the first match is replaced, and a missing
    /// one fails the test.
    /// </summary>
    private static byte[] Replaced(byte[] text, ReadOnlySpan<byte> intact, ReadOnlySpan<byte> broken)
    {
        var at = text.AsSpan().IndexOf(intact);
        Assert.True(at >= 0);
        return [.. text[..at], .. broken, .. text[(at + intact.Length)..]];
    }

    /// <summary>
    /// Reads the file again after the damage, so it can find text that only the broken version
    /// holds, such as a place that was added. The first occurrence counts; text that is absent
    /// gives -1, on which the slice in LineAt throws.
    /// </summary>
    private static int LineHolding(string path, string text)
    {
        var whole = File.ReadAllText(path);
        return LineAt(whole, whole.IndexOf(text, StringComparison.Ordinal));
    }

    private static int LineAt(string text, int index) => text[..index].Count(letter => letter == '\n') + 1;
}

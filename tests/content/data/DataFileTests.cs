/*
 * Tests the readers of the settings, simulator, pace, store and wave files on small files written
 * to a temporary folder. A test writes its text through Write, calls the reader and compares
 * either the values or the message of the InvalidDataException, which starts with the path and,
 * where one applies, the line. The level test goes further: it plays mission 1 in a TestGame and
 * holds the game's message against the content checks. xUnit builds a new instance for each case,
 * so cases share neither folder nor catalogue.
 */
using Wardkeep.DevTools.Checks;
using Wardkeep.Tests.Engine;

namespace Wardkeep.Tests.Content;

public sealed class DataFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wardkeep-").FullName;
    /// <summary>
    /// Holds a single monster, Titan of level 1, so that a spawn of Titan level 2 names a known
    /// kind but a missing level, while Unicorn is no kind at all.
    /// </summary>
    private readonly ScriptableObjectDatabase catalogue = new() { Units = [new UnitStats { UnitType = UnitTypes.Titan, Level = 1 }] };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_players_settings_override_only_what_they_name()
    {
        Write("settings.yaml", "platform: Android\ninstalledPackages: [a.b]");

        var settings = SettingsFile.Read(folder);

        // The file names no product prefix, so the expected "wardkeep." can come only from the
        // defaults.
        Assert.Equal(
            (ReportedPlatform.Android, "a.b", "wardkeep."),
            (settings.Platform, settings.InstalledPackages.Single(), settings.ProductIdPrefix));
    }

    [Theory]
    [InlineData("platfrom: Android")]
    [InlineData("platform: Toaster")]
    [InlineData("platform: 7")]
    [InlineData("billingMode: again")]
    [InlineData("installedPackages: a.b")]
    [InlineData("installedPackages: [a.b, ~]")]
    [InlineData("installedPackages: [a\nb: {")]
    [InlineData("timeHost:")]
    [InlineData("timeHost: \"unclosed")]
    [InlineData("platform: |\n  Android\n  Linux")]
    public void A_faulty_line_is_reported_in_one_line_with_its_file_and_number(string line)
    {
        var path = Write("settings.yaml", "billingMode: Local\n" + line);

        var message = Assert.Throws<InvalidDataException>(() => SettingsFile.Read(folder)).Message;

        Assert.StartsWith($"{path}:2: ", message);
        // Type names from the code would carry this namespace, so the message has to be worded for
        // whoever edits the file.
        Assert.DoesNotContain("Wardkeep.", message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData(FileKind.Pipe)]
    [InlineData(FileKind.Device)]
    [InlineData(FileKind.Folder)]
    public void Settings_that_are_not_a_plain_file_are_refused_in_one_line_and_never_read(FileKind kind)
    {
        var path = Path.Combine(folder, SettingsFile.Name);
        // The switch is used for what its arms do: each puts something other than a plain file at
        // the settings path. The resulting string is discarded.
        _ = kind switch
        {
            FileKind.Pipe => OddFiles.Pipe(path),
            FileKind.Device => OddFiles.NullDevice(path),
            _ => Directory.CreateDirectory(path).FullName,
        };

        var refusal = OddFiles.Refusal(path, () => SettingsFile.Read(folder));

        Assert.Equal($"{path}: is {kind.Told()}, not a plain file.", Assert.IsType<InvalidDataException>(refusal).Message);
        Assert.Equal(kind, FileKinds.Of(path));
    }

    [Fact]
    public void A_long_value_is_quoted_only_in_part()
    {
        // The value is 1 << 20, or 1,048,576, letters long. The message may exceed the path by 400
        // characters at most, so quoting the value whole would fail.
        var path = Write("settings.yaml", "billingMode: Local\nplatform: " + new string('x', 1 << 20));

        var message = Assert.Throws<InvalidDataException>(() => SettingsFile.Read(folder)).Message;

        Assert.StartsWith($"{path}:2: 'xxxxxxxx", message);
        Assert.InRange(message.Length, 1, path.Length + 400);
    }

    [Theory]
    [InlineData("simulator.yaml", "hitPointFactors:\n  Takshaka: 1.25", null)]
    [InlineData("simulator.yaml", "hitPointFactors:\n  Takshaka: 0", ":3: hitPointFactors Takshaka is 0, but it must be above 0 and at most 1000")]
    [InlineData("simulator.yaml", "hitPointFactors:\n  Takshaka: -1", ":3: hitPointFactors Takshaka is -1, but it must be above 0 and at most 1000")]
    [InlineData("simulator.yaml", "hitPointFactors:\n  All: 2", ":3: hitPointFactors All is 'All', which is not a single monster kind of monsters.yaml")]
    [InlineData("pace.yaml", "Titan: { 0: 0.5, 1: -0.4 }", ":2: Titan 1 is -0.4, but it must be 0 or more")]
    [InlineData("pace.yaml", "Titan: { -1: 0.5 }", ":2: the key is -1, but it must be 0 or more")]
    public void The_tables_of_the_simulator_and_of_the_random_levels_pace_hold_no_nonsense(string file, string text, string? fault)
    {
        var path = Write(file, $"# Written by hand.\n{text}\n");

        var refusal = Record.Exception(() => file == PaceFile.Name ? (object)PaceFile.Read(path) : SimulatorFile.Read(path));

        // A null fault means that the file is sound: nothing is thrown, refusal is null, and null
        // equals null.
        Assert.Equal(fault is null ? null : path + fault, refusal?.Message);
    }

    [Theory]
    [InlineData("hp.2_d: 2.79", "hp.2_d: 3.99", "prices: hp.2_d: needs a price below that of hp.2")]
    [InlineData("gold.1: 0.99", "gold.1: 0", "prices gold.1 is 0, but it must be above 0 and at most 1000")]
    [InlineData("hp.2_d: 2.79", "hp.2_d: -2.79", "prices hp.2_d is -2.79, but it must be above 0 and at most 1000")]
    public void A_pack_that_the_store_cannot_sell_as_it_should_is_refused_at_its_line(string intact, string broken, string problem)
    {
        var shipped = File.ReadAllText(DataFolder.PathOf(StoreFile.Name));
        var path = Write(StoreFile.Name, shipped.Replace(intact, broken, StringComparison.Ordinal));
        // FindIndex counts from 0 and messages count from 1, hence the + 1. The line is looked up
        // in the written file, so the case holds wherever the shipped file lists that price.
        var line = File.ReadAllLines(path).ToList().FindIndex(text => text.Contains(broken, StringComparison.Ordinal)) + 1;

        Assert.Equal($"{path}:{line}: {problem}", Assert.Throws<InvalidDataException>(() => StoreFile.Read(path)).Message);
    }

    [Fact]
    public void Waves_read_back_as_they_were_written_and_an_empty_one_is_a_fault()
    {
        // One spawn leaves the optional values at their defaults and the other sets a side and a
        // hit-point factor, so both forms go through Format and Read.
        SpawnUnit[] units = [new(catalogue.Units[0], 0), new(catalogue.Units[0], 1.25f, WalkAlignment.Left, HpModifier: 2.5f)];
        var wave = new WaveItem { StartTimeOffset = 4, WaveLength = 9.5f, GoldOnSpawnedFinished = 30, Units = [.. units] };

        var path = Write("07.json", WaveFile.Format(new LevelSpawnData { LevelId = 7, Difficulty = 1, WaveList = [wave, new WaveItem()] }));
        var level = WaveFile.Read(path, catalogue);

        Assert.Equal(units, level.WaveList[0].Units);
        Assert.Equivalent(new { StartTimeOffset = 4f, WaveLength = 9.5f, GoldOnSpawnedFinished = 30f }, level.WaveList[0]);
        // The wave without units survives reading and is left to WaveCheck, which must report that
        // one alone. Indexes count from 0, so the second wave is waves[1].
        Assert.Equal("waves/07.json: waves[1]: units is empty", Assert.Single(WaveCheck.Check(7, level)).ToString());
    }

    [Theory]
    [InlineData("""["Unicorn",1,0,0]""", ":1: waves[0]: 'Unicorn'")]
    [InlineData("""["Titan",2,0,0]""", ":1: waves[0]: monsters.yaml has no Titan of level 2")]
    [InlineData("[\"Titan\",1,0,0],\n[\"Titan\",1,0,5]", ":2: waves[0]: [")]
    [InlineData("\n[\"Titan\" 1]", ":2: ")]
    [InlineData("""["Titan",99999999999,0,0]""", ":1: waves[0]: [")]
    public void A_faulty_spawn_is_reported_with_its_place(string spawn, string place)
    {
        var path = Write("01.json", $$"""{"level":1,"difficulty":1,"waves":[{"start":0,"length":1,"income":0,"units":[{{spawn}}]}]}""");

        Assert.StartsWith(path + place, Assert.Throws<InvalidDataException>(() => WaveFile.Read(path, catalogue)).Message);
    }

    [Theory]
    [InlineData("maps/01.map", "level 1\nseason spring", ":2: the season")]
    [InlineData("maps/01.map", "level 1\nroad 10,10 50,60\ncastle 30 0 25 0 1\nportal 5 0 5 0 1", ":2: road: the road runs diagonally")]
    [InlineData("maps/01.map", "level 1\nroad 10,10 10,60", ": castle is missing")]
    [InlineData("waves/01.json", "{", ":1: this is not well-formed")]
    [InlineData("waves/01.json", """{"level":99999999999,"difficulty":1,"waves":[]}""", ":1: level: 99999999999 is not a level")]
    [InlineData("waves/01.json", """{"level":1,"difficulty":1,"waves":[]}""", ":1: waves is empty")]
    [InlineData("waves/01.json", "{\"level\":1,\"difficulty\":1,\"waves\":[\n{\"start\":0,\"length\":1,\"income\":0,\"units\":[]}]}", ":2: waves[0]: units is empty")]
    [InlineData("waves/01.json", null, ": the file is missing, and mission 1 needs it.")]
    [InlineData("maps/01.map", null, ": the file is missing, and mission 1 needs it.")]
    public void A_faulty_or_missing_level_met_in_play_ends_the_game_with_its_message(string name, string? text, string problem)
    {
        // GetFiles takes only the files directly in the data folder. The map and the waves of
        // mission 1 lie in subfolders and are copied by the next loop, which first creates those,
        // as File.Copy does not.
        foreach (var file in Directory.GetFiles(DataFolder.Root))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        foreach (var level in new[] { MapFile.Folder + "/01.map", WaveFile.Folder + "/01.json" })
        {
            Directory.CreateDirectory(Path.Combine(folder, Path.GetDirectoryName(level)!));
            File.Copy(DataFolder.PathOf(level), Path.Combine(folder, level));
        }

        var path = Path.GetFullPath(Path.Combine(folder, name));
        // No text stands for a missing file: the copy made above is deleted rather than
        // overwritten.
        if (text is null)
            File.Delete(path);
        else
            Write(name, text);

        using var game = new TestGame();
        game.World.FailsOnFaults = false;
        // The catalogue is read from the copy as well, and this is set before the launch so that
        // the battle meets the altered level.
        ScriptableObjectDatabase.LoadWith(() => CatalogueFiles.Read(folder));

        var line = Assert.Throws<InvalidDataException>(() => game.LaunchAsVeteran(0).EnterBattle(1)).Message;

        Assert.StartsWith(path + problem, line);
        // The case gives only the start of the message, but here the whole line must be among the
        // faults of the checks, so game and checks have to agree word for word.
        Assert.Contains(line, MapCheck.Run(game).Concat(WaveCheck.Run(game)).Select(fault => fault.ToString()));
    }

    /// <summary>
    /// Overwrites a file of that name and returns its path for comparison with messages. A
    /// subfolder in the name must exist already, for WriteAllText creates none.
    /// </summary>
    private string Write(string name, string text)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}

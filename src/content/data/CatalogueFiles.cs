/*
 * Builds the catalogue in one pass: tables are read and checked field by field, levels are listed,
 * and then the rules that compare records run over the whole. The first fault found is thrown as
 * an InvalidDataException, so a catalogue is returned only when these checks pass. Level files are
 * merely registered by number, with a reader that runs later, so their faults surface when a level
 * is asked for.
 */
namespace Wardkeep.Content.Data;

/// <summary>Fills the catalogue from the data folder. Maps and waves are only listed here, and read when a level needs them.</summary>
public static class CatalogueFiles
{
    public const string Missions = "missions.yaml";
    public const string Castle = "castle.yaml";

    /// <summary>
    /// The folder is taken at first use, so DataFolder.Use must come before it. Lazy also keeps an
    /// exception: after a failed read, each later access throws the same one.
    /// </summary>
    private static readonly Lazy<ScriptableObjectDatabase> Own = new(() => Read(DataFolder.Root));

    /// <summary>The game's own catalogue, read once for all the worlds of a process.</summary>
    public static ScriptableObjectDatabase Shipped => Own.Value;

    public static ScriptableObjectDatabase Read(string folder)
    {
        var towers = YamlFile.Read<TowerFile>(Path.Combine(folder, TowerFile.Name));
        // Tower names come from the table just read, which spares DataNames a second reading of
        // the file. The function runs only when a checked field names a tower.
        var names = new DataNames(folder, towers: () => towers.Towers.Keys.Select(type => $"{type}").ToHashSet());
        DataRules.CheckedYaml(towers, Path.Combine(folder, TowerFile.Name), names);
        var catalogue = new ScriptableObjectDatabase
        {
            MyMissions = Checked<Mission[]>(Missions),
            AllCastleUpgrades = Checked<CastleUpgradesDatabase>(Castle),
            Units = MonsterFile.Read(Path.Combine(folder, MonsterFile.Name)),
            UnitsMaterials =
                [.. MonsterModels.Designs.Select(kind => new ScriptableObjectDatabase.UnitsMaterial(kind.Key, kind.Value.Materials))],
            DamageMaterial = MonsterModels.HitFlash,
            Plot = StoryFile.Read(Path.Combine(folder, StoryFile.Name)),
            PriceClasses = TowerKinds.Prices,
        };
        towers.AddTo(catalogue);
        // ToDictionary throws if two entries share a tower type.
        catalogue.Towers = catalogue.AllTowerBasis.ToDictionary(basis => basis.MyTowerType, TowerTemplates.Of);
        ListLevels(catalogue.MapDatas, Path.Combine(folder, MapFile.Folder), MapFile.Extension, MapFile.NameOf, ReadMap);
        ListLevels(catalogue.levelSpawnDatas, Path.Combine(folder, WaveFile.Folder), WaveFile.Extension, WaveFile.NameOf, ReadWaves);
        PlanFile.AddTo(catalogue, Path.Combine(folder, PlanFile.Name));
        // The sprites are examined only when the catalogue itself has no fault.
        if ((CatalogueRules.FirstFault(catalogue, folder) ?? SpriteFiles.FirstFault(Path.Combine(folder, SpriteFiles.Folder))) is { } fault)
            throw fault.Refusal();

        // What the start reads besides, each refused as the catalogue is.
        TextFiles.CheckAll(folder == DataFolder.Root ? GameBoot.Texts : new TextFiles(Path.Combine(folder, TextFiles.Folder)));
        // The results are dropped; the files are read here so that a faulty one is refused at the
        // start.
        _ = (NewProfileFile.Read(folder), StoreFile.ReadValues(Path.Combine(folder, StoreFile.Name)));
        return catalogue;

        T Checked<T>(string file) where T : class =>
            DataRules.CheckedYaml(YamlFile.Read<T>(Path.Combine(folder, file)), Path.Combine(folder, file), names);

        MapData ReadMap(int level, string path) => Named(path, () => MapFile.ReadPlayable(path, level));
        // Captures the catalogue, which is complete by the time a level's waves are read.
        LevelSpawnData ReadWaves(int level, string path) => Named(path, () => WaveFile.ReadPlayable(path, level, catalogue));
    }

    /// <summary>
    /// A level that cannot be read is named like one that cannot be played: either would leave a battle that never starts or
    /// never ends.
    /// </summary>
    private static T Named<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The launcher shows an InvalidDataException as one short line, so file errors are
            // turned into it, with the path in front. An InvalidDataException from the reader
            // itself passes through unchanged.
            throw new InvalidDataException($"{path}: {fault.Message}", fault);
        }
    }

    private static void ListLevels<T>(
        LevelRecords<T> records, string folder, string extension, Func<int, string> nameOf, Func<int, string, T> read) where T : class
    {
        records.Absence = level => $"{Path.Combine(folder, nameOf(level))}: the file is missing, and mission {level} needs it.";
        // A missing folder lists no levels and throws nothing here; the message in Absence then
        // tells which file a mission lacks.
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + extension) : [])
        {
            // The name without its extension must be a whole number: "12" registers level 12,
            // while "notes" is skipped.
            if (int.TryParse(Path.GetFileNameWithoutExtension(path), out var level))
                records.Set(level, () => read(level, path));
        }
    }
}

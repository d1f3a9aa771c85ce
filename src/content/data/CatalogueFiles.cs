namespace Wardkeep.Content.Data;

/// <summary>Fills the catalogue from the data folder. Maps and waves are only listed here, and read when a level needs them.</summary>
public static class CatalogueFiles
{
    public const string Missions = "missions.yaml";
    public const string Castle = "castle.yaml";

    private static readonly Lazy<ScriptableObjectDatabase> Own = new(() => Read(DataFolder.Root));

    /// <summary>The game's own catalogue, read once for all the worlds of a process.</summary>
    public static ScriptableObjectDatabase Shipped => Own.Value;

    public static ScriptableObjectDatabase Read(string folder)
    {
        var catalogue = new ScriptableObjectDatabase
        {
            MyMissions = YamlFile.Read<Mission[]>(Path.Combine(folder, Missions)),
            AllCastleUpgrades = YamlFile.Read<CastleUpgradesDatabase>(Path.Combine(folder, Castle)),
            Units = MonsterFile.Read(Path.Combine(folder, MonsterFile.Name)),
            UnitsMaterials =
                [.. MonsterModels.Designs.Select(kind => new ScriptableObjectDatabase.UnitsMaterial(kind.Key, kind.Value.Materials))],
            DamageMaterial = MonsterModels.HitFlash,
            Plot = StoryFile.Read(Path.Combine(folder, StoryFile.Name)),
            PriceClasses = TowerKinds.Prices,
        };
        YamlFile.Read<TowerFile>(Path.Combine(folder, TowerFile.Name)).AddTo(catalogue);
        catalogue.Towers = catalogue.AllTowerBasis.ToDictionary(basis => basis.MyTowerType, TowerTemplates.Of);
        ListLevels(catalogue.MapDatas, Path.Combine(folder, MapFile.Folder), MapFile.Extension, MapFile.NameOf, ReadMap);
        ListLevels(catalogue.levelSpawnDatas, Path.Combine(folder, WaveFile.Folder), WaveFile.Extension, WaveFile.NameOf, ReadWaves);
        PlanFile.AddTo(catalogue, Path.Combine(folder, PlanFile.Name));
        return CatalogueRules.FirstFault(catalogue, folder) is { } fault ? throw fault.Refusal() : catalogue;

        MapData ReadMap(int level, string path) => Named(path, () => MapFile.ReadPlayable(path, level));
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
            throw new InvalidDataException($"{path}: {fault.Message}", fault);
        }
    }

    private static void ListLevels<T>(
        LevelRecords<T> records, string folder, string extension, Func<int, string> nameOf, Func<int, string, T> read) where T : class
    {
        records.Absence = level => $"{Path.Combine(folder, nameOf(level))}: the file is missing, and mission {level} needs it.";
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + extension) : [])
        {
            if (int.TryParse(Path.GetFileNameWithoutExtension(path), out var level))
                records.Set(level, () => read(level, path));
        }
    }
}

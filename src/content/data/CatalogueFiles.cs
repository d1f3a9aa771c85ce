namespace Wardkeep.Content.Data;

/// <summary>Fills the catalogue from the data folder. Maps and waves are only listed here, and read when a level needs them.</summary>
public static class CatalogueFiles
{
    public const string Missions = "missions.yaml";
    public const string Castle = "castle.yaml";

    /// <summary>The game's own catalogue, read once for all the worlds of a process.</summary>
    public static ScriptableObjectDatabase Shipped => field ??= Read(DataFolder.Root);

    public static ScriptableObjectDatabase Read(string folder)
    {
        var catalogue = new ScriptableObjectDatabase
        {
            MyMissions = YamlFile.Read<Mission[]>(Path.Combine(folder, Missions)),
            AllCastleUpgrades = YamlFile.Read<CastleUpgradesDatabase>(Path.Combine(folder, Castle)),
            Units = MonsterFile.Read(Path.Combine(folder, MonsterFile.Name)),
            UnitsMaterials = [.. MonsterModels.Designs.Select(kind => new ScriptableObjectDatabase.UnitsMaterial(kind.Key, kind.Value.Materials))],
            DamageMaterial = MonsterModels.HitFlash,
            Plot = StoryFile.Read(Path.Combine(folder, StoryFile.Name)),
        };
        YamlFile.Read<TowerFile>(Path.Combine(folder, TowerFile.Name)).AddTo(catalogue);
        catalogue.Towers = catalogue.AllTowerBasis.ToDictionary(basis => basis.MyTowerType, TowerTemplates.Of);
        ListLevels(catalogue.MapDatas, Path.Combine(folder, MapFile.Folder), MapFile.Extension, MapFile.Read);
        ListLevels(catalogue.levelSpawnDatas, Path.Combine(folder, WaveFile.Folder), WaveFile.Extension, ReadWaves);
        PlanFile.AddTo(catalogue, Path.Combine(folder, PlanFile.Name));
        return catalogue;

        LevelSpawnData ReadWaves(string path) => WaveFile.Read(path, catalogue);
    }

    private static void ListLevels<T>(LevelRecords<T> records, string folder, string extension, Func<string, T> read) where T : class
    {
        foreach (string path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + extension) : [])
        {
            if (int.TryParse(Path.GetFileNameWithoutExtension(path), out int level))
                records.Set(level, () => read(path));
        }
    }
}

namespace Wardkeep.Game.Foundation;

/// <summary>The catalogue of authored data. A look-up gives the first match, or null when there is none.</summary>
public sealed partial class ScriptableObjectDatabase
{
    private static Lazy<ScriptableObjectDatabase> _link = new(() =>
        throw new InvalidOperationException("No catalogue has a source yet."));

    public static ScriptableObjectDatabase Link => _link.Value;

    /// <summary>The difficulty, 0 to 2, of the current random level: the only value here that play changes.</summary>
    public int SelectedDifficulty { get; set; }
    public Basis[] AllTowerBasis { get; set; } = [];
    public List<UnitStats> Units { get; set; } = [];
    public SkillData[] MySkills { get; set; } = [];
    public Mission[] MyMissions { get; set; } = [];
    public DropAreaBonus[] BonusData { get; set; } = [];
    public float towerDamageBonusPerTowerLevel { get; set; } = 0.05f;
    public TowersTree TowerTypesTree { get; set; } = new();
    public LevelRecords<MapData> MapDatas { get; } = new();
    public LevelRecords<LevelSpawnData> levelSpawnDatas { get; } = new();
    public LevelRecords<LevelSpecialty> LevelSpecialties { get; } = new();
    public CastleUpgradesDatabase AllCastleUpgrades { get; set; } = new();
    public PlotManager Plot { get; set; } = new();

    /// <summary>Says how to load the catalogue; that happens when <see cref="Link"/> is next read.</summary>
    public static void LoadWith(Func<ScriptableObjectDatabase> load) => _link = new(load);

    public static SkillData? GetSkillByTypeS(SkillType type) => Link.GetSkillByType(type);

    public static Mission? GetMissionbyLevelS(int level) => Link.GetMission(level);

    public Basis? GetBasis(TowerType type) => Array.Find(AllTowerBasis, basis => basis.MyTowerType == type);

    public UnitStats? GetUnitStat(UnitTypes type, int level)
    {
        // A plain loop, because monsters ask for their children's stats in the middle of a battle.
        foreach (var stats in Units)
        {
            if (stats.UnitType == type && stats.Level == level)
                return stats;
        }

        return null;
    }

    public SkillData? GetSkillByType(SkillType type) =>
        Array.Find(MySkills, skill => skill.type == type) ?? MySkills.FirstOrDefault();

    public Mission? GetMission(int level) => Array.Find(MyMissions, mission => mission.Level == level);

    public DropAreaBonus? GetDropAreaBonus(CurrentDropAreaBonus myBonus) => Array.Find(BonusData, bonus => bonus.MyType == myBonus);

    public TowerType[]? GetTowerChildrens(TowerType towerType) => TowerTypesTree.GetLeafByType(towerType)?.MyChildrensTowerType;

    public MapData? GetMapData(int level) => MapDatas.Find(level);

    public LevelSpawnData? GetLevelData(int level) => levelSpawnDatas.Find(level);

    public LevelSpecialty? GetLevelSpecialty(int level) => LevelSpecialties.Find(level);
}

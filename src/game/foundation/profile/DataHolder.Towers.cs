namespace Wardkeep.Game.Foundation;

/// <summary>The unlocked towers and their permanent levels.</summary>
public sealed partial class DataHolder
{
    public const int MaxUpgradeTowerLevel = 99;
    /// <summary>The tutorial's stage once the first battle's lesson and then the castle's are done, and once all of them are.</summary>
    public const int CastleLessonDone = 1;
    public const int TowerLessonDue = 2;
    public const int LessonsDone = 3;

    private List<TowerItem> unlockTowers = [];

    public static List<TowerItem> StartTower => [new(TowerType.Crossbow1, 1), new(TowerType.Crossbow2, 1), new(TowerType.Mortar1, 1)];

    /// <summary>The permanent level, or 0 for a locked tower.</summary>
    public int TowerLevel(TowerType towerType) => unlockTowers.Find(tower => tower.TowerType == towerType).Level;

    public bool CanCreateTower(TowerType type) => UnlockTowerHasTower(type);

    public bool UnlockTowerHasTower(TowerType towerType) => unlockTowers.Exists(tower => tower.TowerType == towerType);

    public bool UnlockTowerHasTower(string towerType) => UnlockTowerHasTower(Enum.Parse<TowerType>(towerType));

    /// <summary>Whether the tower tree offers to unlock or to upgrade the tower.</summary>
    public bool UpgradeTowerIsAvailable(TowerType towerType)
    {
        // The tutorial's tower lesson unlocks this one, so it must still be locked when the lesson comes.
        if (towerType == TowerType.Mortar2 && Prefs.ReadInt(TUTORIAL_STAGE) < TowerLessonDue)
            return false;
        if (UnlockTowerHasTower(towerType))
            return TowerLevel(towerType) is >= 1 and < MaxUpgradeTowerLevel;

        var parent = ScriptableObjectDatabase.Link.TowerTypesTree.GetTowerParent(towerType);
        return parent != TowerType.Default && TowerLevel(parent) > 0;
    }

    /// <summary>Buys the next permanent level with gold, or with <paramref name="upgrade"/> false the tower with crystals.</summary>
    public void UpgradeTower(TowerType towerType, int cost, bool upgrade)
    {
        if (!(upgrade ? CanSpendGold(cost) : CanSpendCrystals(cost)))
            return;

        if (UnlockTowerHasTower(towerType))
            unlockTowers = unlockTowers.ConvertAll(tower => tower.TowerType == towerType ? tower with { Level = tower.Level + 1 } : tower);
        UnlockTower(towerType);
        if (upgrade)
        {
            FirebaseInit.SpendCurrency(FirebaseInit.Gold, cost, $"{FirebaseInit.UpgradeTower}_{towerType}");
            SpendGold(cost);
        }
        else
        {
            FirebaseInit.SpendCurrency(FirebaseInit.Crystall, cost, $"{FirebaseInit.UnlockTower}_{towerType}");
            SpendCrystals(cost);
        }

        Announce(GameEvents.TOWERS_UPGRADES_UPDATE);
    }

    public void UnlockTower(TowerType towerType)
    {
        if (!UnlockTowerHasTower(towerType))
            unlockTowers.Add(new TowerItem(towerType, 1));
        SaveUnlockTowers();
    }

    /// <summary>What an unlocked tower evolves into: at level 1 where that is unlocked too, else at 0.</summary>
    public List<TowerItem> GetNexLevelTowers(TowerType towerType) => UnlockTowerHasTower(towerType)
        ? [.. ScriptableObjectDatabase.Link.TowerTypesTree.GetTowerChildrens(towerType)
            .Select(child => new TowerItem(child, UnlockTowerHasTower(child) ? 1 : 0))]
        : [];
}

using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that the tables hold every row that the game can ask for, with values it can use.</summary>
public static class CatalogueCheck
{
    public static IEnumerable<ContentFault> Run(TestGame game) =>
        [.. Missions(game.Catalogue), .. Castle(game.Catalogue.AllCastleUpgrades), .. Towers(game.Catalogue), .. Monsters(game.Catalogue)];

    private static IEnumerable<ContentFault> Missions(ScriptableObjectDatabase catalogue)
    {
        foreach (var (index, mission) in catalogue.MyMissions.Index())
        {
            if (mission.Level != index + 1)
                yield return new(CatalogueFiles.Missions, $"level {mission.Level}", $"stands where level {index + 1} belongs");
            if (mission.Difficulty <= 0 || mission.FirstGold <= 0 || mission.StartSouls <= 0)
                yield return new(CatalogueFiles.Missions, $"level {mission.Level}", "needs a difficulty, gold and souls above 0");
        }
    }

    private static IEnumerable<ContentFault> Castle(CastleUpgradesDatabase castle)
    {
        (string Key, int Count)[] lists =
        [
            ("simpleUpgradeCosts", castle.simpleUpgradeCosts.Count),
            ("reflectValue", castle.ReflectValue.Count),
            ("timeCalmArray", castle.TimeCalmArray.Length),
            ("towers", castle.Towers.Count),
        ];
        return lists.Where(list => list.Count < DataHolder.maxUpgradesInBranch)
            .Select(list => new ContentFault(CatalogueFiles.Castle, list.Key, $"needs {DataHolder.maxUpgradesInBranch} entries"));
    }

    private static IEnumerable<ContentFault> Towers(ScriptableObjectDatabase catalogue)
    {
        foreach (var basis in catalogue.AllTowerBasis)
        {
            var (type, costs) = (basis.MyTowerType, basis.TotalCost);
            if (costs.Length == 0 || costs.Length > Basis.MostLevels || !costs.SequenceEqual(costs.Order()))
                yield return new(TowerFile.Name, $"{type}", $"needs 1 to {Basis.MostLevels} total costs that never fall");
            foreach (var problem in Prices(catalogue, type))
                yield return new(TowerFile.Name, $"{type}", problem);
        }

        foreach (var bonus in Enum.GetValues<CurrentDropAreaBonus>().Where(bonus => bonus != CurrentDropAreaBonus.None))
        {
            if (catalogue.GetDropAreaBonus(bonus) is null)
                yield return new(TowerFile.Name, "buildPlaces", $"{bonus} is missing");
        }
    }

    /// <summary>
    /// A tower that is neither owned from the start nor given by a mission is unlocked with crystals, and every tower is
    /// levelled up with gold: a price of nothing would give it away.
    /// </summary>
    private static IEnumerable<string> Prices(ScriptableObjectDatabase catalogue, TowerType type)
    {
        var given = DataHolder.StartTower.Exists(tower => tower.TowerType == type) || BuildTowerPanel.towerTypes.Contains(type);
        if (!given && catalogue.GetUpgradeTowerCost(type, level: 0) <= 0)
            yield return "needs an unlock price in crystals above 0";

        var free = Enumerable.Range(1, DataHolder.MaxUpgradeTowerLevel - 1).Where(level => catalogue.GetUpgradeTowerCost(type, level) <= 0);
        if (free.Any())
            yield return $"levels up for no gold from permanent level {free.First()}";
    }

    private static IEnumerable<ContentFault> Monsters(ScriptableObjectDatabase catalogue) =>
        catalogue.Units.Where(stats => stats.MaxHp <= 0 || stats.MinDelay > stats.MaxDelay)
            .Select(stats => new ContentFault(MonsterFile.Name, $"{stats.UnitType} level {stats.Level}",
                "needs hit points, and minDelay at most maxDelay"));
}

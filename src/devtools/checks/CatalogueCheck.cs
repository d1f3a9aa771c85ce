using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>
/// Checks what reading the tables leaves open: the prices that the code gives each tower, and the files of the simulator and of
/// the random levels' pace, which the campaign never reads. The game itself refuses the tables' faults at their lines, and the catalogue meets them here first.
/// </summary>
public static class CatalogueCheck
{
    public static IEnumerable<ContentFault> Run(TestGame game) =>
    [
        .. game.Catalogue.AllTowerBasis.SelectMany(basis => Prices(game.Catalogue, basis.MyTowerType)
            .Select(problem => new ContentFault(TowerFile.Name, $"{basis.MyTowerType}", problem))),
        .. ContentFault.Collect(Simulator),
    ];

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

    /// <summary>The tables of the balance tool and of the random levels, which the campaign never reads.</summary>
    private static IEnumerable<ContentFault> Simulator()
    {
        _ = (SimulatorFile.Read(DataFolder.PathOf(SimulatorFile.Name)), PaceFile.Read(DataFolder.PathOf(PaceFile.Name)));
        return [];
    }
}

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
        foreach (var type in Enum.GetValues<TowerType>().Where(type => type != TowerType.Default))
        {
            if (catalogue.GetBasis(type) is not { TotalCost: var costs })
                yield return new(TowerFile.Name, $"{type}", "is missing");
            else if (costs.Length == 0 || costs.Length > Basis.BaseDmgInc.Length || !costs.SequenceEqual(costs.Order()))
                yield return new(TowerFile.Name, $"{type}", $"needs 1 to {Basis.BaseDmgInc.Length} total costs that never fall");
        }

        foreach (var bonus in Enum.GetValues<CurrentDropAreaBonus>().Where(bonus => bonus != CurrentDropAreaBonus.None))
        {
            if (catalogue.GetDropAreaBonus(bonus) is null)
                yield return new(TowerFile.Name, "buildPlaces", $"{bonus} is missing");
        }
    }

    private static IEnumerable<ContentFault> Monsters(ScriptableObjectDatabase catalogue)
    {
        foreach (var kind in Enum.GetValues<UnitTypes>().Where(kind => kind != UnitTypes.All && catalogue.GetUnitStat(kind, 0) is null))
            yield return new(MonsterFile.Name, $"{kind}", "is missing");

        foreach (var stats in catalogue.Units.Where(stats => stats.MaxHp <= 0 || stats.MinDelay > stats.MaxDelay))
            yield return new(MonsterFile.Name, $"{stats.UnitType} level {stats.Level}", "needs hit points, and minDelay at most maxDelay");
    }
}

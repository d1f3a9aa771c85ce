/*
 * Tests the tower and monster tables against the rules of battle, and reports each broken rule as
 * a fault at the tower's or monster's key. Run hands each tower basis and monster prefab to Tower
 * or Monster, which yield plain problem texts, and Each turns those into faults. A last rule
 * compares the towers named in the castle's upgrades with the types that the castle can mount.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that every tower can evolve from every level, and that every monster can use its ability.</summary>
public static class BattleCheck
{
    private const int MonsterLevels = 3;

    public static IEnumerable<ContentFault> Run(TestGame game) =>
    [
        .. game.Catalogue.AllTowerBasis.SelectMany(basis =>
            Each(TowerFile.Name, $"{basis.MyTowerType}", () => Tower(game.Catalogue, basis))),
        .. MonsterTemplates.All.SelectMany(prefab => Each(MonsterFile.Name, $"{prefab.UnitType}", () => Monster(game.Catalogue, prefab))),
        .. game.Catalogue.AllCastleUpgrades.Towers.Except(CastleTarget.MountableTypes)
            .Select(type => new ContentFault(CatalogueFiles.Castle, "towers", $"the castle cannot mount {type}")),
    ];

    /// <summary>
    /// The problems are enumerated inside Collect, so an exception in one tower or monster becomes
    /// a fault at its key and the rest are still checked.
    /// </summary>
    private static List<ContentFault> Each(string file, string key, Func<IEnumerable<string>> problems) => ContentFault.Collect(
        () => problems().Select(problem => new ContentFault(file, key, problem)), nameof(BattleCheck), file, key);

    private static IEnumerable<string> Tower(ScriptableObjectDatabase catalogue, Basis basis)
    {
        var type = basis.MyTowerType;
        if (basis.BaseDamage <= 0 || basis.BaseAttackSpeed <= 0 || basis.BaseRange <= 0)
            yield return "needs damage, attackSpeed and range above 0";
        if (basis.BaseAOE > 0 && (basis.AttackType != AttackType.GROUND || TowerKinds.Of(type).Steady))
            yield return "a splash hits only the ground, and cannot be a steady beam";
        if (!BuildTowerPanel.towerTypes.Contains(type) && catalogue.TowerTypesTree.GetTowerParent(type) == TowerType.Default)
            yield return "can be neither built nor evolved into";

        foreach (var next in (catalogue.GetTowerChildrens(type) ?? []).Select(catalogue.GetBasis).OfType<Basis>())
        {
            // The costs are compared one step apart: totals of 100, 180 here against 90, 150, 240
            // in the next tower give the pairs 100 and 150, 180 and 240, which pass, while 100 in
            // place of 150 would be reported.
            if (next.MaxLevel <= basis.MaxLevel)
                yield return $"needs fewer levels than {next.MyTowerType}, to evolve from its last one";
            else if (basis.TotalCost.Zip(next.TotalCost.Skip(1)).Any(costs => costs.Second <= costs.First))
                yield return $"would evolve into {next.MyTowerType} for nothing";
        }
    }

    private static IEnumerable<string> Monster(ScriptableObjectDatabase catalogue, UnitPrefab prefab)
    {
        var levels = catalogue.Units.FindAll(stats => stats.UnitType == prefab.UnitType);
        if (levels.Count != MonsterLevels)
            yield return $"needs {MonsterLevels} levels";
        if (!MonsterSpecies.IsRooted(prefab.UnitType) && !levels.TrueForAll(CanFight))
            yield return "needs moveSpeed, attackSpeed, damage and reward above 0";

        var hub = prefab.Template.Prototype;
        // Only the first level's children count, and stats of another type than HydraStats have
        // none.
        var children = (levels.FirstOrDefault() as HydraStats)?.Children ?? [];
        // IceGuardianS is among the kinds in Breeds, so an empty list is caught here and
        // children[0] below exists.
        if (children.Length == 0 && Breeds(hub))
            yield return "needs children";
        else if (hub is IceGuardianS && MonsterSpecies.Hub(children[0].UnitType) is not IceShard)
            yield return "needs a shard as its first child";
    }

    private static bool Breeds(UnitBase hub) =>
        hub is BroodmotherBase or EggBase or TitanBase or TreantBase or IceGuardianS or IceShard or IceGuardianXL or ElementalSorceress;

    private static bool CanFight(UnitStats stats) =>
        stats is { MoveSpeed: > 0, Damage: > 0, Reward: > 0, AttackSpeed: > 0 };
}

/*
 * Adds the monster checks to the catalogue's rules. Each fault is a tuple of file, place, key and
 * problem, which FirstFault turns into a line of the file. The faults of all checks are gathered
 * before the first is picked, so these methods must also cope with data that another check
 * refuses.
 */
namespace Wardkeep.Content.Data;

public static partial class CatalogueRules
{
    /// <summary>Every level of a kind has a wave's spacing that can be drawn.</summary>
    private static IEnumerable<(string, string, string, string)> Monsters(List<UnitStats> units) =>
        units.Where(stats => stats.MinDelay > stats.MaxDelay)
            .Select(stats => (MonsterFile.Name, $"{stats.UnitType}.levels[{stats.Level}]", $"{stats.UnitType} level {stats.Level}",
                "needs minDelay at most maxDelay"));

    /// <summary>Each kind described can fight unless it is rooted, and has the children that its ability breeds.</summary>
    private static IEnumerable<(string, string, string, string)> Kinds(ScriptableObjectDatabase catalogue) =>
        MonsterTemplates.Kinds.SelectMany(kind => KindFaults(catalogue, kind).Select(problem => (MonsterFile.Name, $"{kind}", $"{kind}", problem)));

    private static IEnumerable<string> KindFaults(ScriptableObjectDatabase catalogue, UnitTypes kind)
    {
        var levels = catalogue.Units.FindAll(stats => stats.UnitType == kind);
        if (levels.Count == 0)
            yield return "the file does not describe this kind";
        // TrueForAll holds for an empty list, so a kind that is not described gets no second
        // complaint here.
        if (!MonsterSpecies.IsRooted(kind) && !levels.TrueForAll(CanFight))
            yield return "needs moveSpeed, attackSpeed, damage and reward above 0";

        var hub = MonsterSpecies.Hub(kind);
        // Only the first listed level is examined. A kind without levels, or whose stats are not
        // HydraStats, counts as having no children.
        var children = (levels.FirstOrDefault() as HydraStats)?.Children ?? [];
        // Breeds includes IceGuardianS, so an empty list is caught here and children[0] below has
        // an entry to read. Taking that type out of Breeds would break this.
        if (children.Length == 0 && Breeds(hub))
            yield return "needs children";
        else if (hub is IceGuardianS && MonsterSpecies.Hub(children[0].UnitType) is not IceShard)
            yield return "needs a shard as its first child";
    }

    private static bool Breeds(UnitBase hub) =>
        hub is BroodmotherBase or EggBase or TitanBase or TreantBase or IceGuardianS or IceShard or IceGuardianXL or ElementalSorceress;

    /// <summary>
    /// Zero fails as well as a negative number, and one failing level is enough to refuse the kind.
    /// </summary>
    private static bool CanFight(UnitStats stats) =>
        stats is { MoveSpeed: > 0, Damage: > 0, Reward: > 0, AttackSpeed: > 0 };
}

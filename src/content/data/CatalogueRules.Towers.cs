namespace Wardkeep.Content.Data;

public static partial class CatalogueRules
{
    /// <summary>A tower must fight, be reachable in battle, and evolve from its last level into a dearer tower.</summary>
    private static IEnumerable<(string, string, string, string)> Towers(ScriptableObjectDatabase catalogue) =>
        catalogue.AllTowerBasis.SelectMany(basis => TowerFaults(catalogue, basis)
            .Select(problem => (TowerFile.Name, FileLines.Join("towers", $"{basis.MyTowerType}"), $"{basis.MyTowerType}", problem)));

    private static IEnumerable<string> TowerFaults(ScriptableObjectDatabase catalogue, Basis basis)
    {
        var type = basis.MyTowerType;
        // A multiplier below 1 would make the critical hit the weaker one, and one below 0 would heal.
        if (basis.CritChance > 0 && basis.CritMult < 1)
            yield return "a critical hit needs a critMultiplier of 1 or more";
        if (basis.BaseAOE > 0 && (basis.AttackType != AttackType.GROUND || TowerKinds.Of(type).Steady))
            yield return "a splash hits only the ground, and cannot be a steady beam";
        if (!BuildTowerPanel.towerTypes.Contains(type) && catalogue.TowerTypesTree.GetTowerParent(type) == TowerType.Default)
            yield return "can be neither built nor evolved into";

        foreach (var next in (catalogue.GetTowerChildrens(type) ?? []).Select(catalogue.GetBasis).OfType<Basis>())
        {
            if (next.MaxLevel <= basis.MaxLevel)
                yield return $"needs fewer levels than {next.MyTowerType}, to evolve from its last one";
            else if (basis.TotalCost.Zip(next.TotalCost.Skip(1)).Any(costs => costs.Second <= costs.First))
                yield return $"would evolve into {next.MyTowerType} for nothing";
        }
    }
}

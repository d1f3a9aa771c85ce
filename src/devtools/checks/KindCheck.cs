using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that every kind of tower and of monster is in every table that describes kinds.</summary>
public static class KindCheck
{
    private const string Families = "src/content/templates/towers";

    private static IEnumerable<TowerType> Towers => Enum.GetValues<TowerType>().Where(type => type != TowerType.Default);

    public static IEnumerable<ContentFault> Run(TestGame game) =>
    [
        .. Towers.Where(type => game.Catalogue.GetBasis(type) is null).Select(type => new ContentFault(TowerFile.Name, $"{type}", "is missing")),
        .. Towers.Where(type => !TowerKinds.IsDeclared(type))
            .Select(type => new ContentFault(Families, $"{type}", "belongs to no kind of tower: declare it with its family")),
        .. MonsterTemplates.Kinds.Where(kind => game.Catalogue.GetUnitStat(kind, 0) is null)
            .Select(kind => new ContentFault(MonsterFile.Name, $"{kind}", "is missing")),
        .. MonsterTemplates.Kinds.Where(kind => !MonsterModels.Designs.ContainsKey(kind))
            .Select(kind => new ContentFault("src/content/models/monsters", $"{kind}", "has no model")),
        .. MonsterTemplates.All.Where(prefab => MonsterModels.Designs.ContainsKey(prefab.UnitType))
            .SelectMany(prefab => ContentFault.Collect(() => Built(prefab), nameof(KindCheck), "src/content/templates", $"{prefab.UnitType}")),
    ];

    /// <summary>Builds a monster, whose ability and visual its kind must name even where they are plain.</summary>
    private static IEnumerable<ContentFault> Built(UnitPrefab prefab)
    {
        _ = prefab.Template.Prototype;
        return [];
    }
}

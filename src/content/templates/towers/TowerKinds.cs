namespace Wardkeep.Content.Templates;

/// <summary>Every kind of tower, family by family. The texts in data/text/*/towers.yaml quote the numbers of their abilities.</summary>
public static class TowerKinds
{
    public static IReadOnlyList<TowerKind> All { get; } =
        [.. BoltKinds.All, .. CrystalKinds.All, .. StormKinds.All, .. ShellKinds.All, .. RayKinds.All];

    private static readonly Dictionary<TowerType, TowerKind> ByFirstTier = All.ToDictionary(kind => kind.First);

    /// <summary>The price class of each kind, for the catalogue.</summary>
    public static IReadOnlyDictionary<TowerType, PriceClass> Prices { get; } =
        All.ToDictionary(kind => kind.First, kind => kind.Prices);

    public static bool IsDeclared(TowerType type) => type != TowerType.Default && ByFirstTier.ContainsKey(TowerTiers.KindOf(type));

    public static TowerKind Of(TowerType type) => type != TowerType.Default && ByFirstTier.TryGetValue(TowerTiers.KindOf(type), out var kind)
        ? kind
        : throw new KeyNotFoundException($"{type} belongs to no kind of tower in src/content/templates/towers.");

    /// <summary>The hub of a tower on the castle. Each set takes a greater share in a second than the one bought before it.</summary>
    public static TowerBase CastleHub(TowerType type)
    {
        const UnitTypes Giants = UnitTypes.Titan | UnitTypes.BroodMother | UnitTypes.Treant | UnitTypes.Fafnir | UnitTypes.Nidhogg
            | UnitTypes.IceGuardianL | UnitTypes.IceGuardianXL | UnitTypes.SnowMonster | UnitTypes.ElementalSorceress;

        var share = type switch
        {
            TowerType.Crossbow1 => 0.04f,
            TowerType.Gatling1 => 0.02f,
            TowerType.Patron1 => 0.22f,
            TowerType.Ion1 => 0.08f,
            TowerType.Rocket1 => 0.14f,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "The castle mounts no such tower."),
        };
        return new CastleTowerBase { minPercent = share, castleTowerBaseDatas = [new(Giants, share / 2)] };
    }

    /// <summary>The value of a tier, from the first tier's to the last one's.</summary>
    internal static T ByTier<T>(TowerType type, params T[] values) => values[TowerTiers.IndexOf(type)];

    /// <summary>A chance for each tier, in percent. A tower's chance passes once more in a hundred than its value says.</summary>
    internal static int Odds(TowerType type, params int[] percents) => ByTier(type, percents) - 1;
}

namespace Wardkeep.Game.Battle;

/// <summary>Every kind of tower comes in three tiers, which follow one another in <see cref="TowerType"/>.</summary>
public static class TowerTiers
{
    public const int Count = 3;

    /// <summary>The first tier of a type's kind, which stands for the kind.</summary>
    public static TowerType KindOf(TowerType type) => type - IndexOf(type);

    /// <summary>From 0 for a kind's first tier to 2 for its last.</summary>
    public static int IndexOf(TowerType type) => (type - TowerType.Crossbow1) % Count;

    /// <summary>The three types of a kind.</summary>
    public static IEnumerable<TowerType> Of(TowerType kind) => Enumerable.Range(0, Count).Select(tier => kind + tier);
}

using System.Collections.Concurrent;

namespace Wardkeep.Content.Models;

/// <summary>
/// The model of each tower type. All have a "Muzzle" point; those that aim have a "Turret" part, and those that
/// recoil a "Barrel". A "Spinner" part turns slowly by itself, and "Glow" points take a halo.
/// </summary>
public static class TowerModels
{
    private const int Tiers = 3;

    /// <summary>In the order of <see cref="TowerType"/>; each takes the tier, from 1 to 3.</summary>
    private static readonly Func<int, Model>[] Kinds =
    [
        BoltTowers.Crossbow, BoltTowers.Gatling, BoltTowers.Fire, BoltTowers.Poison, BoltTowers.Protector, BoltTowers.Patron,
        CrystalTowers.IceCrystal, CrystalTowers.DeathCrystal, CrystalTowers.LifeCrystal,
        StormTowers.Ion, StormTowers.Sky,
        ShellTowers.Mortar, ShellTowers.Destroyer, ShellTowers.Rocket,
        RayTowers.Synergy, RayTowers.Entropy, RayTowers.Chaos,
        StormTowers.Earth,
    ];

    private static readonly ConcurrentDictionary<TowerType, Model> Built = [];

    public static Model Of(TowerType type) => Built.GetOrAdd(type, Build);

    private static Model Build(TowerType type)
    {
        var (kind, tier) = Math.DivRem(type - TowerType.Crossbow1, Tiers);
        return Model.Named(type.ToString()).Add(Kinds[kind](tier + 1));
    }
}

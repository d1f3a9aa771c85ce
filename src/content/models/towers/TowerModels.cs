using System.Collections.Concurrent;

namespace Wardkeep.Content.Models;

/// <summary>
/// The model of each tower type, as its kind declares it. All have a "Muzzle" point; those that aim have a "Turret" part,
/// and those that recoil a "Barrel". A "Spinner" part turns slowly by itself, and "Glow" points take a halo.
/// </summary>
public static class TowerModels
{
    private static readonly ConcurrentDictionary<TowerType, Model> Built = [];

    public static Model Of(TowerType type) => Built.GetOrAdd(type, Build);

    private static Model Build(TowerType type) =>
        Model.Named(type.ToString()).Add(TowerKinds.Of(type).Model(TowerTiers.IndexOf(type) + 1));
}

/*
 * Declares the mortar, destroyer and rocket kinds. Their visuals are handed the moving parts of
 * the model by name, so the part names in the models and in this table must match.
 */
using static Wardkeep.Game.Battle.TowerType;

namespace Wardkeep.Content.Templates;

/// <summary>The mortar and its descendants, which fire shells and rockets.</summary>
internal static class ShellKinds
{
    /// <summary>
    /// Counts the first muzzle too, so the numbered ones run from 2 to 6.
    /// </summary>
    private const int MostRocketBarrels = 6;

    /// <summary>
    /// Rocket alone replaces the default AI here, and it does so for all its tiers.
    /// </summary>
    public static TowerKind[] All =>
    [
        new(Mortar1)
        {
            // The mortar needs one Barrel at every tier. The destroyer below needs Muzzle2 as
            // well, and at its third tier Muzzle3 and Muzzle4.
            Prices = PriceClass.Basic,
            Model = ShellTowers.Mortar,
            Look = (tower, _) => new Mortar1TowerVisual(tower.Part("Barrel")),
            Shot = ShotStyles.Mortar,
            Sounds = new("MortarShot", "MortarHit") { Flight = "MortarFlight" },
            Ability = _ => new TowerBase(),
            MissileSpeed = 20,
        },
        new(Destroyer1)
        {
            Prices = PriceClass.Advanced,
            Model = ShellTowers.Destroyer,
            Look = (tower, type) => type == Destroyer3
                ? new Destroyer3TowerVisual(tower.Part("Barrel"), tower.Part("Muzzle2"), tower.Part("Muzzle3"), tower.Part("Muzzle4"))
                : new Destroyer1TowerVisual(tower.Part("Barrel"), tower.Part("Muzzle2")),
            Shot = ShotStyles.Destroyer,
            Sounds = new("DestroyerShot", "DestroyerHit"),
            Ability = _ => new TowerBase(),
        },
        new(Rocket1)
        {
            Prices = PriceClass.Advanced,
            Model = ShellTowers.Rocket,
            Look = (tower, _) => new RocketTowerVisual(Muzzles(tower)),
            Shot = ShotStyles.Rocket,
            Sounds = new("RocketShot", "RocketHit") { Flight = "RocketFlight" },
            Ability = _ => new TowerBase(),
            Brain = (_, sensor) => new RocketTowerAI { attackRangeWatcher = sensor },
            MissileSpeed = 20,
        },
    ];

    /// <summary>
    /// The first muzzle is required and throws when missing. The others are optional: Range(2, 5)
    /// tries Muzzle2 to Muzzle6, and OfType drops the nulls, so a model with Muzzle2 and Muzzle3
    /// yields three. A gap in the numbers does not end the search.
    /// </summary>
    private static Transform[] Muzzles(SceneObject tower) =>
    [
        tower.Part("Muzzle"),
        .. Enumerable.Range(2, MostRocketBarrels - 1).Select(number => tower.Find($"Muzzle{number}")?.Transform).OfType<Transform>(),
    ];
}

/*
 * Declares six kinds of tower as data: prices, model, visual, shot, sounds, ability and, for some,
 * missile speed. TowerKinds gathers the entries into its own list and looks them up by first tier.
 * The delegates run later, when a tower is built, and receive the exact tier, which is how one
 * entry serves all three. None of these entries sets a Brain, so they aim with the plain TowerAI.
 */
using static Wardkeep.Content.Templates.TowerKinds;
using static Wardkeep.Game.Battle.TowerType;

namespace Wardkeep.Content.Templates;

/// <summary>The crossbow and its descendants, which shoot bolts, darts and balls.</summary>
internal static class BoltKinds
{
    /// <summary>
    /// Goes to the visual at every tier, since the Gatling's Look ignores the type, so the barrel
    /// models of all three tiers have to agree with it.
    /// </summary>
    private const int GatlingBarrels = 6;

    /// <summary>
    /// Each read builds new records, so compare kinds by First rather than by reference. A new
    /// entry needs a first tier that no other family uses, because TowerKinds keys its dictionary
    /// by it and a duplicate key throws.
    /// </summary>
    public static TowerKind[] All =>
    [
        new(Crossbow1)
        {
            // The third crossbow has a second bowstring and a second muzzle, so its model must
            // contain a part named Muzzle2. Part throws when a name is missing, and it does so
            // when the tower is dressed, not when this table is read. The same holds for the
            // Barrel parts below. Where MissileSpeed is left out, as here, it stays null and the
            // visual's own speed applies.
            Prices = PriceClass.Basic,
            Model = BoltTowers.Crossbow,
            Look = (tower, type) => type == Crossbow3
                ? new Crossbow3TowerVisual(TowerLooks.Bowstring(tower, ""), TowerLooks.Bowstring(tower, "2"), tower.Part("Muzzle2"))
                : new Crossbow1TowerVisual(TowerLooks.Bowstring(tower, "")),
            Shot = ShotStyles.Crossbow,
            Sounds = new("CrossbowShot", "CrossbowHit"),
            Ability = _ => new TowerBase(),
        },
        new(Gatling1)
        {
            Prices = PriceClass.Advanced,
            Model = BoltTowers.Gatling,
            Look = (tower, _) => new Gatling1TowerVisual(tower.Part("Barrel"), GatlingBarrels),
            Shot = ShotStyles.Gatling,
            Sounds = new("GatlingShot", "GatlingHit"),
            Ability = _ => new TowerBase(),
            MissileSpeed = 45,
        },
        new(Fire1)
        {
            Prices = PriceClass.Elite,
            Model = BoltTowers.Fire,
            Look = (tower, type) => type == Fire3
                ? new Fire3TowerVisual(TowerLooks.Barrel(tower, SpittingTowerVisual.BarrelAtRest))
                : new Fire1TowerVisual(TowerLooks.Barrel(tower, SpittingTowerVisual.BarrelAtRest)),
            Shot = ShotStyles.Fire,
            Sounds = new("FireShot", "FireHit") { Flight = "FireFlight" },
            Ability = type => new Fire1TowerBase { burnPercentagePerSecond = ByTier(type, 0.02f, 0.025f, 0.03f) },
            MissileSpeed = 25,
        },
        new(Poison1)
        {
            Prices = PriceClass.Elite,
            Model = BoltTowers.Poison,
            Look = (tower, type) => type == Poison3
                ? new Poison3TowerVisual(TowerLooks.Barrel(tower, SpittingTowerVisual.BarrelAtRest))
                : new Poison1TowerVisual(TowerLooks.Barrel(tower, SpittingTowerVisual.BarrelAtRest)),
            Shot = ShotStyles.Poison,
            Sounds = new("PoisonShot", "PoisonHit"),
            Ability = type => new Poison1TowerBase
            {
                poisonDuration = 6,
                poisonPercentagePerSecond = ByTier(type, 0.01f, 0.015f, 0.02f),
                poisonSlowDownPercentage = ByTier(type, 0.15f, 0.2f, 0.25f),
            },
            MissileSpeed = 25,
        },
        new(Protector1)
        {
            Prices = PriceClass.Advanced,
            Model = BoltTowers.Protector,
            Look = (tower, _) => new Protector1TowerVisual(tower.Part("Barrel")),
            Shot = ShotStyles.Protector,
            Sounds = new("ProtectorShot", "ProtectorHit"),
            Ability = _ => new ProtectorTowerBase(),
            MissileSpeed = 45,
        },
        new(Patron1)
        {
            Prices = PriceClass.Elite,
            Model = BoltTowers.Patron,
            Look = (tower, _) => new Patron1TowerVisual(tower.Part("Barrel")),
            Shot = ShotStyles.Patron,
            Sounds = new("PatronShot", "PatronHit"),
            Ability = _ => new TowerBase(),
            MissileSpeed = 25,
        },
    ];
}

/*
 * Declares the three crystal kinds, whose visuals turn their missiles around a ring object that
 * Look adds to the tower. The helpers at the end make that ring, either at the muzzle or without a
 * given place. Abilities take their numbers by tier through ByTier and Odds, while effectType
 * stays the kind's first tier at every tier.
 */
using static Wardkeep.Content.Templates.TowerKinds;
using static Wardkeep.Game.Battle.TowerType;

namespace Wardkeep.Content.Templates;

/// <summary>The crystals, whose missiles circle them before they fly, and which hinder what they hit.</summary>
internal static class CrystalKinds
{
    /// <summary>
    /// Odds stores one less than the chance it is given: 2, 3 and 4 for the death crystal become 1,
    /// 2 and 3, and the life crystal's 15, 20 and 25 become 14, 19 and 24.
    /// </summary>
    public static TowerKind[] All =>
    [
        new(IceCrystal1)
        {
            // The first two ice crystals circle 3 + 0 and 3 + 1 missiles. The third has a visual
            // class of its own with 5, and is also the one tier here that swaps the plain AI for
            // SplitTowerAI, so a change to that tier touches both Look and Brain.
            Prices = PriceClass.Basic,
            Model = CrystalTowers.IceCrystal,
            Look = (tower, type) => type == IceCrystal3
                ? new IceCrystal3TowerVisual { rotationPoint = RingAtHeart(tower), ProjectileCount = 5, rotationTime = 1 }
                : new IceCrystalTowerVisual
                {
                    rotationPoint = RingAtHeart(tower),
                    ProjectileCount = 3 + TowerTiers.IndexOf(type),
                    rotationTime = 1,
                },
            Shot = ShotStyles.IceCrystal,
            Sounds = new("IceCrystalShot", "IceCrystalHit"),
            Ability = type => new IceCrystalTowerBase { effectType = IceCrystal1, SlowFactor = ByTier(type, 0.35f, 0.4f, 0.45f) },
            Brain = (type, sensor) => type == IceCrystal3
                ? new SplitTowerAI { attackRangeWatcher = sensor }
                : new TowerAI { attackRangeWatcher = sensor },
        },
        new(DeathCrystal1)
        {
            Prices = PriceClass.Advanced,
            Model = CrystalTowers.DeathCrystal,
            Look = (tower, type) => new DeathCrystalTowerVisual
            {
                rotationPoint = Ring(tower),
                ProjectileCount = 2 + TowerTiers.IndexOf(type),
                rotationTime = 1,
            },
            Shot = ShotStyles.DeathCrystal,
            Sounds = new("DeathCrystalShot", "DeathCrystalHit"),
            Ability = type => new DeathCrystalTowerBase { effectType = DeathCrystal1, SlowFactor = 0.3f, percent = Odds(type, 2, 3, 4) },
        },
        new(LifeCrystal1)
        {
            Prices = PriceClass.Advanced,
            Model = CrystalTowers.LifeCrystal,
            Look = (tower, _) => new LifeCrystalTowerVisual { rotationPoint = Ring(tower), rotationTime = 0.8f },
            Shot = ShotStyles.LifeCrystal,
            Sounds = new("LifeCrystalShot", "LifeCrystalHit"),
            Ability = type => new LifeCrystalTowerBase
            {
                effectType = LifeCrystal1,
                SlowFactor = 0.3f,
                percent = Odds(type, 15, 20, 25),
                rewardFactor = 2,
            },
        },
    ];

    /// <summary>
    /// Adds a new child on each call, so call it once per tower.
    /// </summary>
    private static Transform Ring(SceneObject tower) => tower.AddChild("Ring").Transform;

    /// <summary>
    /// The muzzle's position is turned into the tower's own space first, because the child is
    /// placed relative to the tower. The model must already be on the tower, or Part finds no
    /// Muzzle and throws.
    /// </summary>
    private static Transform RingAtHeart(SceneObject tower) =>
        tower.AddChild("Ring", tower.Transform.ToLocal(tower.Part("Muzzle").Position)).Transform;
}

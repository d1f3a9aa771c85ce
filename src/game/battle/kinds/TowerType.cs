/*
 * Gives each kind three consecutive numbers from Crossbow1 on, which the arithmetic in TowerTiers
 * needs: for Gatling3, (6 - 1) % 3 is tier index 2, and 6 - 2 leads back to Gatling1. A new kind
 * must therefore take three consecutive numbers after Earth3.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A tower's kind and tier. Profiles store these numbers, so they never change.</summary>
public enum TowerType
{
    /// <summary>
    /// Lies before the first block of three, so it is no tier of a kind.
    /// </summary>
    Default = 0,
    Crossbow1 = 1, Crossbow2 = 2, Crossbow3 = 3,
    Gatling1 = 4, Gatling2 = 5, Gatling3 = 6,
    Fire1 = 7, Fire2 = 8, Fire3 = 9,
    Poison1 = 10, Poison2 = 11, Poison3 = 12,
    Protector1 = 13, Protector2 = 14, Protector3 = 15,
    Patron1 = 16, Patron2 = 17, Patron3 = 18,
    IceCrystal1 = 19, IceCrystal2 = 20, IceCrystal3 = 21,
    DeathCrystal1 = 22, DeathCrystal2 = 23, DeathCrystal3 = 24,
    LifeCrystal1 = 25, LifeCrystal2 = 26, LifeCrystal3 = 27,
    Ion1 = 28, Ion2 = 29, Ion3 = 30,
    Sky1 = 31, Sky2 = 32, Sky3 = 33,
    Mortar1 = 34, Mortar2 = 35, Mortar3 = 36,
    Destroyer1 = 37, Destroyer2 = 38, Destroyer3 = 39,
    Rocket1 = 40, Rocket2 = 41, Rocket3 = 42,
    Synergy1 = 43, Synergy2 = 44, Synergy3 = 45,
    Entropy1 = 46, Entropy2 = 47, Entropy3 = 48,
    Chaos1 = 49, Chaos2 = 50, Chaos3 = 51,
    Earth1 = 52, Earth2 = 53, Earth3 = 54,
}

/*
 * Declares the ion, sky and earth kinds, all of which aim through the shared Split brain. Ion has
 * a plain hub, while Sky and Earth add a slowing or stunning chance that rises with the tier.
 */
using static Wardkeep.Content.Templates.TowerKinds;
using static Wardkeep.Game.Battle.TowerType;

namespace Wardkeep.Content.Templates;

/// <summary>The engines that call on lightning and rock, and strike several monsters at once.</summary>
internal static class StormKinds
{
    /// <summary>
    /// Odds lowers each chance by one before it is stored: 30, 40 and 50 for Sky become 29, 39 and
    /// 49. The slow's strength and length, like the stun's length, are the same at each tier.
    /// </summary>
    public static TowerKind[] All =>
    [
        new(Ion1)
        {
            // Lightning's material and speed are shared with Sky, so a change to those effects
            // shows on both.
            Prices = PriceClass.Basic,
            Model = StormTowers.Ion,
            Look = (_, _) => new IonTowerVisual { material = TowerEffects.Lightning, materialSpeed = TowerEffects.LightningSpeed },
            Shot = ShotStyles.Ion,
            Sounds = new("IonShot", "IonHit") { Beam = "IonBeam" },
            Ability = _ => new TowerBase(),
            Brain = Split,
        },
        new(Sky1)
        {
            Prices = PriceClass.Advanced,
            Model = StormTowers.Sky,
            Look = (_, _) => new SkyTowerVisual { material = TowerEffects.Lightning, materialSpeed = TowerEffects.LightningSpeed },
            Shot = ShotStyles.Sky,
            Sounds = new("SkyShot", "SkyHit"),
            Ability = type => new Sky2TowerBase { SlowFactor = 0.4f, SlowDuration = 3, SlowChance = Odds(type, 30, 40, 50) },
            Brain = Split,
        },
        new(Earth1)
        {
            Prices = PriceClass.Advanced,
            Model = StormTowers.Earth,
            Look = (tower, _) => new EarthTowerVisual(tower.Part("Hammer")) { ProjectileVerticalOffset = 2 },
            Shot = ShotStyles.Earth,
            Sounds = new("EarthShot", "EarthHit") { Flight = "EarthFlight" },
            Ability = type => new StunTowerBase { StunDuration = 1.5f, StunChance = Odds(type, 20, 25, 30) },
            Brain = Split,
        },
    ];

    /// <summary>
    /// The type goes unused, but the signature must fit the Brain delegate. Each call makes a new
    /// AI tied to that tower's sensor.
    /// </summary>
    private static TowerAI Split(TowerType type, UnitsWatcher sensor) => new SplitTowerAI { attackRangeWatcher = sensor };
}

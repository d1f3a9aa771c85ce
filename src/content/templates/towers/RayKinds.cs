/*
 * Declares the three obelisk kinds. Synergy and Entropy share the SynergyTowerBase ability and a
 * laser visual that is told its exact tier, while Chaos has a plain hub and a barrel that moves
 * from a start point.
 */
using static Wardkeep.Game.Battle.TowerType;

namespace Wardkeep.Content.Templates;

/// <summary>The obelisks, whose rays grow stronger the longer they fire.</summary>
internal static class RayKinds
{
    /// <summary>
    /// Entropy alone sets Steady, which TowerTemplates passes to the attacker as ContinuousAttack.
    /// A Beam sound does not imply it: Synergy names one and leaves Steady false.
    /// </summary>
    public static TowerKind[] All =>
    [
        new(Synergy1)
        {
            // This ability keeps the class's own growth figures, whereas Entropy overrides both of
            // them. The third Entropy also fires from a second point, so its model must have a
            // Muzzle2.
            Prices = PriceClass.Basic,
            Model = RayTowers.Synergy,
            Look = (_, type) => new SynergyTowerVisual { material = TowerEffects.Ray, laserType = type },
            Shot = ShotStyles.Synergy,
            Sounds = new("SynergyShot", "SynergyHit") { Beam = "SynergyBeam" },
            Ability = _ => new SynergyTowerBase(),
        },
        new(Entropy1)
        {
            Prices = PriceClass.Advanced,
            Model = RayTowers.Entropy,
            Look = (tower, type) => type == Entropy3
                ? new Entropy3TowerVisual { material = TowerEffects.TwistedRay, laserType = type, dopAttackPoint = tower.Part("Muzzle2") }
                : new SynergyTowerVisual { material = TowerEffects.TwistedRay, laserType = type },
            Shot = ShotStyles.Entropy,
            Sounds = new("EntropyShot", "EntropyHit") { Beam = "EntropyBeam" },
            Ability = _ => new SynergyTowerBase { percentageAttackDamageUp = 2.5f, percentagePerAttack = 0.25f },
            Steady = true,
        },
        new(Chaos1)
        {
            Prices = PriceClass.Advanced,
            Model = RayTowers.Chaos,
            Look = (tower, _) => new ChaosTowerVisual(TowerLooks.Barrel(tower, Vector3.UnitZ * ChaosTowerVisual.startPoint)),
            Shot = ShotStyles.Chaos,
            Sounds = new("ChaosShot", "ChaosHit"),
            Ability = _ => new TowerBase(),
        },
    ];
}

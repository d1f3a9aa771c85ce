namespace Wardkeep.Game.Presentation;

/// <summary>The top prism, whose second beam is only for show, and is silent, since the first one's hum is heard already.</summary>
public sealed class Entropy3TowerVisual : SynergyTowerVisual
{
    public required Transform dopAttackPoint { get; init; }

    protected override void Shoot(IAttacker attacker, ITarget target)
    {
        base.Shoot(attacker, target);
        Effects.DrawBeam(dopAttackPoint, target, AttackDelayOf(attacker), laserType, onComplete: default, isSilent: true);
    }
}

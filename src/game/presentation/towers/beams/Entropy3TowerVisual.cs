namespace Wardkeep.Game.Presentation;

/// <summary>The top prism, whose second beam is only for show.</summary>
public sealed class Entropy3TowerVisual : SynergyTowerVisual
{
    public required Transform dopAttackPoint { get; init; }

    protected override void Shoot(IAttacker attacker, ITarget target)
    {
        base.Shoot(attacker, target);
        Effects.DrawBeam(dopAttackPoint, target, AttackDelayOf(attacker), laserType, onComplete: default);
    }
}

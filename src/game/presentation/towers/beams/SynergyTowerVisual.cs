namespace Wardkeep.Game.Presentation;

/// <summary>A lens whose beams follow each other without a gap, each as long as its reload.</summary>
public class SynergyTowerVisual : BeamTowerVisual
{
    private SoundHandle hum;

    public TowerType laserType { get; init; }

    protected override void OnTearDown()
    {
        base.OnTearDown();
        hum.Stop();
    }

    protected override void Shoot(IAttacker attacker, ITarget target)
    {
        hum.Stop();
        hum = Effects.DrawBeam(attackPoint, target, AttackDelayOf(attacker), laserType, Completion.Hit(attacker, target));
    }
}

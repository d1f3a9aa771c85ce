namespace Wardkeep.Game.Presentation;

/// <summary>A lens whose beams follow each other without a gap, each as long as its reload.</summary>
public class SynergyTowerVisual : BeamTowerVisual
{
    private SoundHandle hum;
    private double humEnds;

    public TowerType laserType { get; init; }

    protected override void OnTearDown()
    {
        base.OnTearDown();
        hum.Stop();
    }

    // One hum runs on, at one pitch, while the beams follow each other, and stops when the last of them has ended.
    protected override void Shoot(IAttacker attacker, ITarget target)
    {
        var seconds = AttackDelayOf(attacker);
        Effects.DrawBeam(attackPoint, target, seconds, laserType, Completion.Hit(attacker, target), isSilent: true);
        if (hum == default)
            hum = Sound.PlayFollowing(Effects.BeamSoundOf(laserType), attackPoint);

        humEnds = Clock.Now + seconds;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (hum == default || Clock.Now <= humEnds)
            return;

        hum.Stop();
        hum = default;
    }
}

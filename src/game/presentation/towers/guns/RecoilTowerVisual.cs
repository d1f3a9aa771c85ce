/*
 * Fires in two steps, the kick and then the shot, and sends the barrel home with the same Beat
 * that the first step fixed.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>A gun whose barrel kicks back, fires and slides home.</summary>
public abstract class RecoilTowerVisual : TowerVisual
{
    private const float timeToAnimateRecoil = 0.05f;

    private readonly Glide recoil;
    private readonly Vector3 rest;
    private readonly float kick;
    private readonly bool isArc;

    protected RecoilTowerVisual(Transform recoilPart, float kick, bool isArc) =>
        (recoil, rest, this.kick, this.isArc) = (AddGlide(recoilPart), recoilPart.LocalPosition, kick, isArc);

    protected override float? ShootCoroutine(TowerShot shot)
    {
        if (shot.Step == 0)
        {
            // At most half the time left, so that kick and return both fit: 0.08 seconds left
            // gives 0.04, while 0.2 is capped at 0.05.
            shot.Beat = MathF.Min(TimeLeft(shot.Attacker) / 2, timeToAnimateRecoil);
            recoil.To(rest - Vector3.UnitZ * kick, shot.Beat);
            return shot.Beat;
        }

        ShootOnce(attackPoint, shot.Attacker, shot.Target, isArc);
        recoil.To(rest, shot.Beat);
        return Done;
    }
}

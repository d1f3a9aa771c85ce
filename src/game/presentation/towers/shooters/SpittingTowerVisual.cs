namespace Wardkeep.Game.Presentation;

/// <summary>A tower that draws its barrel in, rears up and spits its shot in an arc.</summary>
public abstract class SpittingTowerVisual : TowerVisual
{
    public static readonly Vector3 BarrelAtRest = new(0, 0, 0.43f);

    private const float timeToAnimateRecoil = 0.05f;
    private static readonly Vector3 BarrelDrawnIn = new(0, 0, 0.18f);
    private static readonly Vector3 Reared = new(-15, 0, 0);

    private readonly Glide slide;
    private readonly Glide tilt;

    protected SpittingTowerVisual(Transform barrel)
    {
        slide = AddGlide(barrel);

        // Only the pitch changes: the turret keeps facing its target.
        tilt = AddGlide(Vector3.Zero, angles => rotationRoot.LocalAngles = angles with { Y = rotationRoot.LocalAngles.Y });
    }

    protected override float? ShootCoroutine(TowerShot shot)
    {
        if (shot.Step == 0)
        {
            shot.Beat = TimeLeft(shot.Attacker) - timeToAnimateRecoil;
            slide.To(BarrelDrawnIn, timeToAnimateRecoil);
            tilt.To(Reared, timeToAnimateRecoil);
            return timeToAnimateRecoil;
        }

        ShootOnce(attackPoint, shot.Attacker, shot.Target, isArc: true);
        slide.To(BarrelAtRest, MathF.Min(shot.Beat, 2 * timeToAnimateRecoil));
        tilt.To(Vector3.Zero, MathF.Min(shot.Beat, timeToAnimateRecoil));
        return Done;
    }
}

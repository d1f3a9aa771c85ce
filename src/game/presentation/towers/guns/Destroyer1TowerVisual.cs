namespace Wardkeep.Game.Presentation;

/// <summary>A gun that fires its two barrels in quick succession, each for a full hit.</summary>
public class Destroyer1TowerVisual : TowerVisual
{
    protected const float Pause = 0.015f;
    private const float timeToAnimateRecoil = 0.03f;
    private const float Kick = 0.25f;

    private readonly Glide recoil;
    private readonly Transform[] otherMuzzles;
    private readonly Vector3 defaultRecoilPosition;

    public Destroyer1TowerVisual(Transform recoilPart, Transform attackPoint2) : this(recoilPart, [attackPoint2]) { }

    protected Destroyer1TowerVisual(Transform recoilPart, Transform[] otherMuzzles) =>
        (recoil, defaultRecoilPosition, this.otherMuzzles) = (AddGlide(recoilPart), recoilPart.LocalPosition, otherMuzzles);

    private Vector3 maxRecoilPosition => defaultRecoilPosition - Vector3.UnitZ * Kick;

    private Vector3 halfRecoilPosition => defaultRecoilPosition - Vector3.UnitZ * Kick / 2;

    /// <summary>The longest kick with which the whole salvo still fits into the time left.</summary>
    protected virtual float LongestKick(float timeLeft) => (timeLeft - Pause) / 4;

    // Each barrel takes two steps: the kick, and then the shot.
    protected override float? ShootCoroutine(TowerShot shot)
    {
        if (shot.Step == 0)
            shot.Beat = MathF.Min(LongestKick(TimeLeft(shot.Attacker)), timeToAnimateRecoil);

        if (shot.Step % 2 == 0)
        {
            recoil.To(maxRecoilPosition, shot.Beat);
            return shot.Beat;
        }

        var barrel = shot.Step / 2;
        ShootOnce(barrel == 0 ? attackPoint : otherMuzzles[barrel - 1], shot.Attacker, shot.Target);
        if (barrel == otherMuzzles.Length)
        {
            recoil.To(defaultRecoilPosition, shot.Beat);
            return Done;
        }

        if (barrel == 0)
            recoil.To(halfRecoilPosition, Pause);

        return Pause;
    }
}

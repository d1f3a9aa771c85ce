namespace Wardkeep.Game.Presentation;

/// <summary>A great hammer: at each blow a rock falls from the sky on every target.</summary>
public sealed class EarthTowerVisual : TowerVisual
{
    private const float timeOfHammerLowestPosition = 1 / 6f;
    private const float LiftSeconds = 0.7f;
    private const float DropHeight = 10;
    private static readonly Vector3 Struck = new(70, 0, 0);

    private readonly Glide swing;
    private double landsAt = double.PositiveInfinity;

    public EarthTowerVisual(Transform hammer) => swing = AddGlide(Vector3.Zero, angles => hammer.LocalAngles = angles);

    /// <summary>How far the rocks have fallen by the time the hammer lands.</summary>
    public float ProjectileVerticalOffset { get; init; }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Clock.Now < landsAt)
            return;

        landsAt = double.PositiveInfinity;
        swing.To(Vector3.Zero, LiftSeconds, Ease.InOutQuad);

        // The blow is heard, but it shows no flash: the rocks falling on the targets are the shot.
        Effects.SoundShot(attackPoint.Position, muzzleType);
    }

    protected override void OnSplitAttackEvent(IAttacker attacker, ITarget[] targets)
    {
        var delay = MathF.Max(timeOfHammerLowestPosition - ProjectileVerticalOffset / projectileSpeed, 0);
        foreach (var target in targets)
        {
            if (IsPresent(target))
                StartShot(attacker, target, delay: delay);
        }

        swing.To(Struck, timeOfHammerLowestPosition, Ease.InQuad);
        landsAt = Clock.Now + timeOfHammerLowestPosition;
    }

    protected override float? ShootCoroutine(TowerShot shot)
    {
        if (shot.Target is { GlobalPosition: { } position, AttackPoint.Parent: { } feet })
        {
            var onComplete = Exploding(shot.Attacker, shot.Target);
            var above = position + Vector3.UnitY * DropHeight;
            Effects.ShootProjectile(above, Quaternion.Identity, feet, projectileSpeed, onComplete, projectileType);
        }

        return Done;
    }
}

namespace Wardkeep.Game.Presentation;

/// <summary>The death crystal: its ring spirals up and falls back, and only blinks out while copies of it fly.</summary>
public sealed class DeathCrystalTowerVisual : IceCrystalTowerVisual
{
    private static readonly (float Radius, float Height)[] Spiral = [(0.6f, 2.7f), (0.1f, 3.8f), (1.2f, 1.7f)];

    protected override TweenSequence StartMove()
    {
        // A round must start where it ends, or the ring would jump between two rounds.
        rotationPoint.LocalScale = ScaleAt(Spiral[^1].Radius);
        rotationPoint.LocalPosition = Vector3.UnitY * Spiral[^1].Height;

        var round = new TweenSequence(this);
        foreach (var (step, (radius, height)) in Spiral.Index())
        {
            round.Next(RingTurn(step))
                .Alongside(rotationPoint.ScaleTo(ScaleAt(radius), rotationTime).Eased(Ease.Linear))
                .Alongside(rotationPoint.MoveLocallyTo(Vector3.UnitY * height, rotationTime).Eased(Ease.Linear));
        }

        return round;

        static Vector3 ScaleAt(float radius) => new(radius, 1, radius);
    }

    protected override void LaunchRing(Destination destination, Completion onComplete)
    {
        ShowRing(false);
        for (var slot = 0; slot < projectile.Count; slot++)
            Effects.ShootProjectile(projectile[slot].Transform, destination, speed, slot == 0 ? onComplete : default, projectileType);

        SoundAndRearm();
    }

    protected override void ReCreateFrostMissile() => ShowRing(true);

    private void ShowRing(bool isShown)
    {
        foreach (var missile in projectile)
        {
            missile.Model?.Active = isShown;
            missile.Trail?.Owner.Active = isShown;
        }
    }
}

/*
 * Moves rotationPoint itself through six points, with the missile held at its centre, so one round
 * lasts six times rotationTime.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>The life crystal: a single missile that loops over and around it.</summary>
public sealed class LifeCrystalTowerVisual : IceCrystalTowerVisual
{
    private static readonly Vector3[] Loop =
        [new(0, 1.7f, 1.4f), new(0, 3.9f, 0), new(0, 1.7f, -1.4f), new(-1.4f, 1.7f, 0), new(0, 3.9f, 0), new(1.4f, 1.7f, 0)];

    protected override void GetNewMissile()
    {
        base.GetNewMissile();
        // The base class sets the missile one unit off centre; this needs ProjectileCount to be at
        // least 1.
        projectile[0].Transform.LocalPosition = Vector3.Zero;
    }

    protected override TweenSequence StartMove()
    {
        rotationPoint.LocalPosition = Loop[^1];
        var round = new TweenSequence(this);
        foreach (var point in Loop)
            round.Next(rotationPoint.MoveLocallyTo(point, rotationTime).Eased(Ease.Linear));

        return round;
    }
}

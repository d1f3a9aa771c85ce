/*
 * Steers a homing shot in two phases: it first moves along its nose while turning, then straight
 * at the target whichever way the nose points.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>A rocket: it first flies on ahead, turning as it goes, and then makes straight for its target.</summary>
public sealed class RocketTowerProjectile : Projectile
{
    private bool isToTarget;

    public float timeToFlyForward { get; init; }
    public float damping { get; init; } = 6;

    public override void DoShoot(Destination target, float speed, Completion onComplete)
    {
        // Reset before the base call, which already flies the first step through Steer.
        isToTarget = false;
        base.DoShoot(target, speed, onComplete);
    }

    public override void DoShootCurve(Destination target, float speed, Completion onComplete, float height) =>
        DoShoot(target, speed, onComplete);

    protected override void Steer(Vector3 goal, float step)
    {
        if (!IsHoming)
        {
            base.Steer(goal, step);
            return;
        }

        var toGoal = goal - Transform.Position;
        var direction = isToTarget ? toGoal.Direction() : Transform.Forward;
        // Set after the direction is chosen, so the switch shows from the next step.
        isToTarget |= SecondsInFlight > timeToFlyForward;
        // With damping 6, a frame of 0.02 s closes 0.12 of the remaining turn.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotation.Facing(toGoal), Scalar.ClampShare(Clock.Delta * damping));
        Transform.Position += direction * step;
    }
}

/*
 * Each frame the bullet faces a living target and moves toward it by Speed times the frame's
 * duration; without one it stays put. The handler added in OnCreate ignores contact with anything
 * but that target.
 */
namespace Wardkeep.DevTools.Sandbox;

/// <summary>The prototype turret's bullet, which chases its target and vanishes on touching it.</summary>
public sealed class bulletTower : Component
{
    public float Speed { get; init; }
    public required Transform LookAtBul { get; init; }
    public Transform? target { get; set; }
    public Tower? twr { get; set; }

    protected override void OnCreate() => Owner.Require<Collider>().Entered += other =>
    {
        if (other.Transform == target)
            Owner.Destroy();
    };

    protected override void OnFrame()
    {
        if (target is not { Owner.IsDestroyed: false })
            return;

        LookAtBul.Face(target.Position);
        Transform.Position = Scalar.Approach(Transform.Position, target.Position, Speed * Clock.Delta);
    }
}

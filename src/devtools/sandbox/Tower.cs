/*
 * While its target lives, the turret turns LookAtObj toward it each frame and keeps one Shoot
 * routine going, which waits, creates a bullet and gives it the target.
 */
namespace Wardkeep.DevTools.Sandbox;

/// <summary>A prototype turret that knows nothing of the battle's rules: it faces its target and keeps bullets coming.</summary>
public sealed class Tower : Component
{
    /// <summary>
    /// True from the start of the wait until the bullet exists; without it OnFrame would start
    /// another routine every frame.
    /// </summary>
    private bool isShoot;

    public required Transform shootElement { get; init; }
    public required Transform LookAtObj { get; init; }
    public required Template<bulletTower> bullet { get; init; }
    public Transform? target { get; set; }
    public float shootDelay { get; init; }

    protected override void OnFrame()
    {
        if (target is not { Owner.IsDestroyed: false })
            return;

        LookAtObj.Face(target.Position);
        if (!isShoot)
            StartRoutine(Shoot());
    }

    private IEnumerator<Wait> Shoot()
    {
        isShoot = true;
        yield return Wait.Seconds(shootDelay);
        // The target is read after the wait, so the bullet chases the one set now.
        var shot = bullet.Create(shootElement.Position, Quaternion.Identity, Owner.Scene);
        (shot.target, shot.twr) = (target, this);
        isShoot = false;
    }
}

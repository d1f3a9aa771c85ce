/*
 * Queues a strike for each target and sends the whole ring to a point above the tower, where its
 * completion calls Scatter to launch one missile per queued strike.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>The top ice crystal: its missiles gather above it, and from there one flies to each target.</summary>
public sealed class IceCrystal3TowerVisual : IceCrystalTowerVisual
{
    private readonly Queue<(IAttacker Attacker, ITarget Target, bool EndsVolley)> gathering = [];
    private readonly Completion onGathered;

    public IceCrystal3TowerVisual() => onGathered = new Completion(Scatter);

    public float riseHeight { get; init; } = 3;

    protected override void OnSplitAttackEvent(IAttacker attacker, ITarget[] targets)
    {
        // An empty volley would queue no end flag, and its Scatter would use up the strikes of a
        // later one.
        if (targets is not [_, ..])
            return;

        for (var index = 0; index < targets.Length; index++)
            gathering.Enqueue((attacker, targets[index], index == targets.Length - 1));

        LaunchRing(attackPoint.Position + Vector3.UnitY * riseHeight, onGathered);
    }

    private void Scatter(Vector3 point)
    {
        // With volleys of three and two queued, the first call stops at the third strike and
        // leaves two for the next.
        while (!IsDestroyed && gathering.TryDequeue(out var strike))
        {
            var onHit = Hitting(strike.Attacker, strike.Target);
            Effects.ShootProjectile(point, attackPoint.Rotation, AimAt(strike.Target), speed, onHit, projectileType);
            if (strike.EndsVolley)
                return;
        }
    }
}

namespace Wardkeep.Game.Presentation;

/// <summary>A rack that turns to its first target and fires one rocket at each, barrel after barrel.</summary>
public sealed class RocketTowerVisual(Transform[] attackPoints) : TowerVisual
{
    private readonly List<ITarget> volley = [];
    private int currentBarrelNum = -1;

    public float timeBetweenRockets { get; init; } = 0.2f;

    protected override void OnSplitAttackEvent(IAttacker attacker, ITarget[] targets)
    {
        if (targets is not [var first, ..])
            return;

        // A volley that still waits for its turn leaves before the new one takes its place.
        FinishTurn();
        volley.Clear();
        volley.AddRange(targets);
        OnAttackEvent(attacker, first);
    }

    protected override void Shoot(IAttacker attacker, ITarget target)
    {
        for (var index = 0; index < volley.Count; index++)
        {
            currentBarrelNum = (currentBarrelNum + 1) % attackPoints.Length;
            StartShot(attacker, volley[index], currentBarrelNum, timeBetweenRockets * index);
        }
    }

    protected override float? ShootCoroutine(TowerShot shot)
    {
        ShootOnce(attackPoints[shot.Barrel], shot.Attacker, shot.Target);
        return Done;
    }
}

namespace Wardkeep.Game.Presentation;

/// <summary>A crossbow with two bows, the second a moment behind the first: two hits to an attack.</summary>
public sealed class Crossbow3TowerVisual(StrokeRenderer bowstring1, StrokeRenderer bowstring2, Transform attackPoint2) : BowTowerVisual
{
    private const float SecondBowDelay = 0.1f;

    protected override void Shoot(IAttacker attacker, ITarget target)
    {
        StartShot(attacker, target);
        StartShot(attacker, target, barrel: 1, SecondBowDelay);
    }

    protected override float? ShootCoroutine(TowerShot shot) =>
        shot.Barrel == 0 ? LooseAndDraw(shot, attackPoint, bowstring1) : LooseAndDraw(shot, attackPoint2, bowstring2);
}

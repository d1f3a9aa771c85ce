/*
 * Passes each step of a shot to LooseAndDraw with its single bowstring and attackPoint.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>A crossbow with one bow.</summary>
public sealed class Crossbow1TowerVisual(StrokeRenderer bowstring) : BowTowerVisual
{
    protected override float? ShootCoroutine(TowerShot shot) => LooseAndDraw(shot, attackPoint, bowstring);
}

/*
 * Turns the attack clip's hit event into a Fire1 projectile, so the damage waits until it lands.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>The sorceress, who throws fire.</summary>
public sealed class SorceressVisual : CasterUnitVisual
{
    public required Transform RightHand { get; init; }
    public required Transform LeftHand { get; init; }
    public required Transform projectileStartPoint { get; init; }

    protected override void OnAttackConnected() => ShootFrom(projectileStartPoint, TowerType.Fire1);
}

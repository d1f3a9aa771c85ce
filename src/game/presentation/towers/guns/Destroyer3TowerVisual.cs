/*
 * Fires four barrels through the base class's steps, with a tighter limit on the kick.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>The destroyer with four barrels.</summary>
public sealed class Destroyer3TowerVisual(Transform recoilPart, Transform attackPoint2, Transform attackPoint3, Transform attackPoint4)
    : Destroyer1TowerVisual(recoilPart, [attackPoint2, attackPoint3, attackPoint4])
{
    /// <summary>
    /// With 0.3 seconds left, the limit is (0.3 - 0.06) / 8 = 0.03.
    /// </summary>
    protected override float LongestKick(float timeLeft) => (timeLeft - 4 * Pause) / 8;
}

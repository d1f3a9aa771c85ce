/*
 * Rolls once for each buff event of the attacker, and slows the target only when the roll passes.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A tower whose strikes now and then slow a monster.</summary>
public sealed class Sky2TowerBase : TowerBase
{
    public float SlowDuration { get; init; } = 2;
    /// <summary>
    /// The share of speed lost: 0.2 leaves the monster 80%.
    /// </summary>
    public float SlowFactor { get; init; } = 0.2f;
    public int SlowChance { get; init; } = 20;

    protected override void AttachAbility(Attacker attacker) => attacker.OnHitBuff += TryToSlow;

    private void TryToSlow(ITarget target)
    {
        if (Passes(SlowChance))
            Slow(target, SlowDuration, SlowFactor, TowerType.Sky2);
    }
}

/*
 * Draws at spawn whether the reward is the rich or the poor one; ApplyLastHitUnitBuff forces the
 * rich one.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A chest that pays either little or much. On average it pays its stats' reward.</summary>
public sealed class MimicBase : UnitBase
{
    public float IncreasedRewardChance { get; init; }
    public float IncreasedRewardMul { get; init; } = 1;
    public bool RewardIncreased { get; private set; }

    public override int Reward => (int)(base.Reward * RewardFactor(RewardIncreased));

    /// <summary>
    /// With a chance of 0.1 and a multiplier of 5 the divisor is 1.4, so rich pays 3.57 times and
    /// poor 0.71 times.
    /// </summary>
    public float RewardFactor(bool isRich) => (isRich ? IncreasedRewardMul : 1) / (IncreasedRewardChance * (IncreasedRewardMul - 1) + 1);

    public override void SpawnItselfStart(int side)
    {
        base.SpawnItselfStart(side);
        RewardIncreased = Chance.Value < IncreasedRewardChance;
    }

    public override void ApplyLastHitUnitBuff()
    {
        base.ApplyLastHitUnitBuff();
        RewardIncreased = true;
    }
}

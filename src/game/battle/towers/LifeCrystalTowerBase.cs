/*
 * Hooks a chance-based payout beside the inherited slow: it adds energy to the player's side,
 * shows the sum at the tower and deals no damage.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A slowing crystal whose hits now and then pay the monster's reward without killing it.</summary>
public sealed class LifeCrystalTowerBase : IceCrystalTowerBase
{
    public float percent { get; init; } = 1;
    public int rewardFactor { get; init; } = 1;

    protected override void AttachAbility(Attacker attacker)
    {
        base.AttachAbility(attacker);
        attacker.OnHit += TryToHarvest;
    }

    private void TryToHarvest(ITarget target, float damage)
    {
        if (!Passes(percent) || (target as Target)?.Owner.Get<UnitBase>() is not { } monster)
            return;

        try
        {
            var energy = monster.Reward * rewardFactor;
            // Energy is added before the display, so a fault in the effect is logged and the
            // payment stands.
            Energy += energy;
            EffectsVisualManager.Link?.ShowRevenueForUnit(Transform.Position, energy);
        }
        catch (Exception fault)
        {
            Log.Warning(fault.ToString());
        }
    }
}

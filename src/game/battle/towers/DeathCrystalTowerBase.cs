/*
 * Hooks a chance-based kill onto the attacker's hit event, beside the slow that the base class
 * hooks onto the buff event.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A slowing crystal whose hits now and then kill outright.</summary>
public sealed class DeathCrystalTowerBase : IceCrystalTowerBase
{
    public float percent { get; init; } = 1;

    protected override void AttachAbility(Attacker attacker)
    {
        // Keeps the slow, which the base class subscribes.
        base.AttachAbility(attacker);
        attacker.OnHit += TryToKill;
    }

    private void TryToKill(ITarget target, float damage)
    {
        if (!Passes(percent))
            return;

        target.ShowStatus("GameScene/Death");
        target.ForceKill();
    }
}

namespace Wardkeep.Game.Battle;

/// <summary>A shell that counts blows rather than damage, and that splashes and steady beams cannot crack.</summary>
public sealed class EggTarget : UnitTarget
{
    public static bool ShrugsOff(Base? attacker) => attacker?.MyAttackerInfo is { AOERange: > 0 } or { ContinuousAttack: true };

    public override bool TakeDamage(float damage, Base? attacker) => !ShrugsOff(attacker) && base.TakeDamage(1, attacker);
}

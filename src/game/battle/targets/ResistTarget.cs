namespace Wardkeep.Game.Battle;

/// <summary>A monster's target that abilities can armour. Damage is rounded up, so every landed hit costs something.</summary>
public class ResistTarget : UnitTarget
{
    /// <summary>The share of incoming damage that gets through.</summary>
    public float AcceptedDamage { get; set; } = 1;

    public override void Init(float maxHp, UnitTypes type)
    {
        base.Init(maxHp, type);
        AcceptedDamage = 1;
    }

    public override bool TakeDamage(float damage, Base? attacker) => base.TakeDamage(MathF.Ceiling(AcceptedDamage * damage), attacker);
}

/*
 * Shows the armour on the claimed goblin, then scales the damage it takes by a factor set by the
 * caster's level.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A goblin that armours another in ice.</summary>
public sealed class GoblinFrost : GoblinBase
{
    public float BuffDamageResist { get; init; }

    /// <summary>
    /// The inner assignment also keeps the factor in the buff's Value.
    /// </summary>
    public override void Empower(Buff buff, int level) => buff.ScaleDamageTaken(buff.Value = DamageLeftBy(BuffDamageResist, level));

    protected override void ApplySpellEffect(Buff mBuff)
    {
        mBuff.Target!.ShowStatus("GameScene/Ice Armor");
        mBuff.Wear(UnitType, mBuff.Transform);
        Empower(mBuff, Level);
    }
}

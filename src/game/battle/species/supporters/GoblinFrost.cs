namespace Wardkeep.Game.Battle;

/// <summary>A goblin that armours another in ice.</summary>
public sealed class GoblinFrost : GoblinBase
{
    public float BuffDamageResist { get; init; }

    protected override void ApplySpellEffect(Buff mBuff)
    {
        mBuff.Target!.ShowStatus("GameScene/Ice Armor");
        mBuff.Wear(UnitType, mBuff.Transform);
        mBuff.Value = DamageLeftBy(BuffDamageResist, Level);
        mBuff.ScaleDamageTaken(mBuff.Value);
    }
}

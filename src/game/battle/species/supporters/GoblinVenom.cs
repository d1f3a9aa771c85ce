/*
 * Puts an effect on each foot of the claimed goblin and speeds it up for the buff's duration.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A goblin that makes another rush ahead.</summary>
public sealed class GoblinVenom : GoblinBase
{
    public float MoveSpeedIncrease { get; init; }

    /// <summary>
    /// Levels count from zero: an increase of 0.2 gives 1.2 at level 0 and 1.6 at level 2.
    /// </summary>
    public override void Empower(Buff buff, int level) => buff.ScaleSpeed(1 + MoveSpeedIncrease * (level + 1));

    protected override void ApplySpellEffect(Buff mBuff)
    {
        var visual = mBuff.Owner.Get<GoblinUnitVisual>();
        mBuff.Target!.ShowStatus("GameScene/Rush");
        mBuff.Wear(UnitType, visual?.LeftFoot);
        mBuff.Wear(UnitType, visual?.RightFoot);
        Empower(mBuff, Level);
    }
}

namespace Wardkeep.Game.Battle;

/// <summary>A goblin that makes another rush ahead.</summary>
public sealed class GoblinVenom : GoblinBase
{
    public float MoveSpeedIncrease { get; init; }

    protected override void ApplySpellEffect(Buff mBuff)
    {
        var visual = mBuff.Owner.Get<GoblinUnitVisual>();
        mBuff.Target!.ShowStatus("GameScene/Rush");
        mBuff.Wear(UnitType, visual?.LeftFoot);
        mBuff.Wear(UnitType, visual?.RightFoot);
        mBuff.ScaleSpeed(1 + MoveSpeedIncrease * LevelFactor);
    }
}

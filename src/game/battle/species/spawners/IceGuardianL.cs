/*
 * Times its walking in OnFrame, then halts the brain and starts the clone visual; SpawnClone
 * heals, spawns the twin and turns the brain on again.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A titan of ice that heals and splits in two whenever it has walked for long enough.</summary>
public sealed class IceGuardianL : TitanBase
{
    private float walkTime;

    public float CloneDelay { get; init; }
    public float HealPercentage { get; init; }
    public string effectSound { get; init; } = "";

    public override void SpawnEnd()
    {
        base.SpawnEnd();
        walkTime = HeadStart(CloneDelay);
    }

    public void SpawnClone()
    {
        if (HP < 0)
            return;

        Sound.PlayAt(effectSound, Transform.Position);
        // The lane is set before the brain restarts, since only the next FollowPath takes it up.
        MyMovement!.WalkAlignment = WalkAlignment.Left;
        // At 40 of 100 with HealPercentage 0.2, both twins go on with 60.
        MyTarget!.HP = MathF.Min(MaxHP, HP + MaxHP * HealPercentage);
        SpawnKin(GetStats, Transform.Position, Transform.Rotation, WalkAlignment.Right)?.MyTarget!.HP = HP;
        IsBrainOn = true;
    }

    protected override void OnFrame()
    {
        if (!IsWalking || (walkTime += Clock.Delta) <= CloneDelay)
            return;

        walkTime = 0;
        IsBrainOn = false;
        (UnitVisual as IceGuardianVisualL)?.Clone();
    }
}

/*
 * The hit that crosses HpPercentage makes Action stop the wolf and start its clip. CastSpell,
 * called from outside this class, sets it walking and spurs each pack member in range. Spur adds a
 * timed buff of up to MaxStacks, and each one added brings its own speed factor.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A pack leader that howls once it is wounded, which makes the wolves around it run faster. Howls stack.</summary>
public sealed class ThreeTailedWolf : TakeDamageAction, ICaster
{
    private const UnitTypes Pack = UnitTypes.ThreeTailedWolf | UnitTypes.IceWolf;

    public float BuffRange { get; init; }
    public float BuffDuration { get; init; }
    public float BuffSpeedIncrease { get; init; }
    public int MaxStacks { get; init; }

    public void Empower(Buff buff, int level) => buff.ScaleSpeed(1 + BuffSpeedIncrease * (level + 1));

    public void CastSpell()
    {
        WalkOn();
        foreach (var ally in AlliesWithin(BuffRange))
        {
            // Pack includes the leader's own type, and its own target is not left out here.
            if (ally.IsAnyOf(Pack))
                Spur(ally);
        }
    }

    protected override void Action()
    {
        IsBrainOn = false;
        (UnitVisual as CasterUnitVisual)?.Cast();
    }

    private static (Transform? Left, Transform? Right) RearLegsOf(UnitTarget wolf) => wolf.Owner.Get<UnitVisual>() switch
    {
        ThreeTailedWolfVisual leader => (leader.LeftRearLeg, leader.RightRearLeg),
        IceWolfVisual follower => (follower.LeftRearLeg, follower.RightRearLeg),
        _ => (null, null),
    };

    private void Spur(UnitTarget wolf)
    {
        // Has to be asked before AddBuff, which would change the answer.
        var isFirstHowl = Buff.CanCastBuff(wolf.Owner, GetType(), stacks: 1);
        if (Buff.AddBuff(wolf, origin: null, GetType(), BuffDuration, MaxStacks) is not { } buff)
            return;

        wolf.ShowStatus("GameScene/Howl");
        Empower(buff, Level);
        // Later howls add only speed; the legs already wear the effect from the first.
        if (!isFirstHowl)
            return;

        var (left, right) = RearLegsOf(wolf);
        buff.Wear(UnitTypes.GoblinVenom, right);
        buff.Wear(UnitTypes.GoblinVenom, left);
    }
}

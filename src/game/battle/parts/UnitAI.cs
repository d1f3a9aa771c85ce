/*
 * Switches a monster between two states. Enabling it starts Walk; OnFrame moves it to Attack once
 * the path's end is reached, and from then on each ReadyToFire notice strikes the current goal.
 * When the watched goal dies, the brain watches the next one and walks again.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A monster's brain: walk to the current goal, then strike it whenever the attack is ready.</summary>
public class UnitAI : Component, IAI
{
    private UnitBase myBase = null!;
    private ITarget? watchedGoal;

    public AIState AIState { get; private set; }
    public int Side { get; set; }

    public new bool Enabled
    {
        get;
        set
        {
            // An equal value is not skipped: setting true again returns an attacking monster to
            // Walk and calls FollowPath anew.
            if (value)
                Walk();
            else
                myBase.StopMovement();

            field = value;
        }
    }

    private static ITarget? Goal => GoalTracker.Link?.NextTarget;

    public void OnSpawnEnd() => Enabled = true;

    public void Die_Uninit() => Enabled = false;

    protected virtual void Subscribe()
    {
        myBase.MyAttackerInfo?.ReadyToFire += OnReadyToFire;
        Watch(Goal);
    }

    protected virtual void Unsubscribe()
    {
        myBase.MyAttackerInfo?.ReadyToFire -= OnReadyToFire;
        Watch(null);
    }

    protected override void OnCreate() => myBase = Owner.Require<UnitBase>();

    protected override void OnFirstFrame() => Subscribe();

    protected override void OnTearDown() => Unsubscribe();

    protected override void OnFrame()
    {
        if (!Enabled || AIState != AIState.Walk || myBase.MyMovement is not { ReachedPathEnd: true })
            return;

        AIState = AIState.Attack;
        myBase.StopMovement();
        // ReadyToFire is ignored while walking, so an attack loaded on the way has to be used
        // here.
        if (myBase.MyAttackerInfo is { IsReadyToFire: true } attacker)
            OnReadyToFire(attacker);
    }

    private void Walk()
    {
        AIState = AIState.Walk;
        myBase.FollowPath();
    }

    private void OnReadyToFire(IAttackerInfo attacker)
    {
        if (Enabled && AIState == AIState.Attack && Goal is { } goal)
            myBase.Attack(goal);
    }

    private void OnMainTargetDie(ITarget dead)
    {
        var next = Goal;
        // If the tracker still names the dead goal, there is nowhere new to walk.
        if (!Enabled || next == dead)
            return;

        Watch(next);
        Walk();
    }

    private void Watch(ITarget? goal)
    {
        // Leaving the old goal first keeps at most one subscription; null only leaves.
        watchedGoal?.DieStartEvent -= OnMainTargetDie;
        watchedGoal = goal;
        watchedGoal?.DieStartEvent += OnMainTargetDie;
    }
}

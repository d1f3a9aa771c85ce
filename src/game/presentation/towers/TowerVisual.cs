/*
 * Turns rotationRoot towards the target and decides when an attack reaches Shoot. An attack on the
 * target already followed shoots at once; any other goes through TurnTo, and OnFrame keeps turning
 * until the angle is small enough for FinishTurn to run the waiting action. The same class runs
 * the grow-in routine, which can start over after a deactivation, and notes the attack time from
 * which TimeLeft counts.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>
/// What all towers share: growing in, turning to a target before the first shot and following it afterwards.
/// Each kind adds its own way of firing.
/// </summary>
public partial class TowerVisual : Visual
{
    public static readonly TowerKey BuildEffect = new(TowerType.Crossbow1, 0);

    private const float angleToStopTurn = 5;
    private const float rotationSpeed = 400;
    private const float SpawnPause = 0.5f;
    private const float GrowSeconds = 0.3f;

    private readonly Action shootAndFollow;
    private Destination? targetToTurn;
    private Action? actionAfterTurn;
    private (IAttacker Attacker, ITarget Target) awaitingTurn;
    private ITarget? targetToFollow;
    private double timeAttackStart;
    private Vector3? scaleToGrowTo;
    private SceneObject? buildEffect;

    public TowerVisual()
    {
        explosion = Explosion;
        // Built once and reused by each attack that needs a turn, so it reads awaitingTurn when it
        // runs, not when the turn begins.
        shootAndFollow = () =>
        {
            Shoot(awaitingTurn.Attacker, awaitingTurn.Target);
            FollowTarget(awaitingTurn.Target);
        };
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        (myBase as TowerBase)?.OnLevelUpEvent += OnLevelUpEvent;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        (myBase as TowerBase)?.OnLevelUpEvent -= OnLevelUpEvent;
    }

    // The castle switches its towers off and on, which stops a grow-in half way.
    protected override void OnActivated()
    {
        // A scale still stored here means the grow-in never reached its end, so it starts again
        // from zero.
        if (scaleToGrowTo is not null)
            StartRoutine(SpawnCorotinue());
    }

    protected override void OnDeactivated() => CollectBuildEffect();

    protected override void OnFrame()
    {
        AdvanceShots();
        // A followed target that can no longer be attacked is dropped, so the next attack turns to
        // its target first.
        if (targetToFollow is { EnabledToAttack: true })
            rotationRoot.Rotation = FacingTowards(AimAt(targetToFollow));
        else
            targetToFollow = null;

        if (targetToTurn is { } goal)
            Turn(FacingTowards(goal.Updated()));
    }

    protected override void OnSpawnStartEvent() => StartRoutine(SpawnCorotinue());

    protected override void OnAttackEvent(IAttacker attacker, ITarget target)
    {
        if (!IsPresent(target))
            return;

        timeAttackStart = Clock.Now;
        if (targetToFollow == target)
        {
            Shoot(attacker, target);
            return;
        }

        TurnTo(AimAt(target), shootAndFollow);
        // Must come after TurnTo, which may still fire the earlier attack, and that action reads
        // the old pair from here.
        awaitingTurn = (attacker, target);
    }

    protected virtual void OnLevelUpEvent(TowerBase towerBase) { }

    /// <summary>Starts a turn. A shot still waiting for an earlier turn leaves now.</summary>
    protected virtual void TurnTo(Destination targetToTurn, Action actionAfterTurn)
    {
        // Runs before the fields are replaced, because the earlier action sets targetToFollow,
        // which the next line has to clear.
        FinishTurn();
        (this.targetToTurn, this.actionAfterTurn, targetToFollow) = (targetToTurn, actionAfterTurn, null);
    }

    protected virtual void FollowTarget(ITarget targetToFollow) => this.targetToFollow = targetToFollow;

    protected void FinishTurn()
    {
        // Copied and cleared before the call, so that an action which starts a new turn does not
        // have it wiped.
        var action = actionAfterTurn;
        (targetToTurn, actionAfterTurn) = (null, null);
        action?.Invoke();
    }

    /// <summary>The part of the reload still to come, by which the kinds pace their mechanisms.</summary>
    protected float TimeLeft(IAttacker attacker) => AttackDelayOf(attacker) - (float)(Clock.Now - timeAttackStart);

    private Quaternion FacingTowards(Destination goal) => Rotation.Facing((goal.Point - rotationRoot.Position).WithY(0));

    private void Turn(Quaternion wanted)
    {
        // Below 5 degrees the turn counts as done, and following then sets the exact rotation.
        if (Rotation.AngleBetween(rotationRoot.Rotation, wanted) >= angleToStopTurn)
            rotationRoot.Rotation = Rotation.Approach(rotationRoot.Rotation, wanted, rotationSpeed * Clock.Delta);
        else
            FinishTurn();
    }

    private IEnumerator<Wait> SpawnCorotinue()
    {
        // Keeps the full scale from the first run; a restarted routine would otherwise take a zero
        // or half-grown scale as its goal.
        var scale = scaleToGrowTo ??= Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        yield return Wait.NextFrame;

        buildEffect = Effects.ShowEffect(BuildEffect.MyType, Transform.Position + Vector3.UnitY, BuildEffect.ID);
        yield return Wait.Seconds(SpawnPause);

        Transform.ScaleTo(scale, GrowSeconds);
        yield return Wait.Seconds(SpawnPause);

        scaleToGrowTo = null;
        CollectBuildEffect();
        myBase?.SpawnEnd();
    }

    private void CollectBuildEffect()
    {
        EffectsVisualManager.Link?.CollectEffect(buildEffect);
        buildEffect = null;
    }
}

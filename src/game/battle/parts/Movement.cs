namespace Wardkeep.Game.Battle;

/// <summary>Walks a monster along the road in its lane, and eases it to its flying height.</summary>
public class Movement : Component, IMovement
{
    private const float verticalSpeed = 10;
    private const float HorizontalOffsetAmplitude = 1;

    private OffsetModifier offsetModifier = null!;

    public event Action<bool>? MoveStateChanged;

    /// <summary>The height at which every life starts.</summary>
    public float defaultVerticalOffset { get; set; }
    public float TargetVerticalOffset { get; set; }

    public PathFollower Agent => field ??= Owner.Require<PathFollower>();

    public bool ReachedPathEnd => Agent.HasArrived;

    /// <summary>To the goal itself, not to where this monster stops, so that towers can compare monsters.</summary>
    public float RemainingDistance => Agent.RemainingDistance + AttackOffset;

    public bool IsMoving => Agent.CanMove && Agent.WantedVelocity is not { X: 0, Z: 0 };

    public float MoveSpeed
    {
        get => Agent.MaxSpeed;
        set
        {
            Agent.MaxSpeed = value;
            Owner.Get<UnitVisual>()?.SetMovementSpeed();
        }
    }

    /// <summary>A new lane is taken up with the next <see cref="FollowPath"/>.</summary>
    public WalkAlignment WalkAlignment
    {
        get;
        set
        {
            field = value;
            offsetModifier.HorizontalOffset = (int)value * HorizontalOffsetAmplitude;
        }
    }

    public float AttackOffset
    {
        get => offsetModifier.AttackOffset;
        set => offsetModifier.AttackOffset = value;
    }

    public void RegisterComponents() => offsetModifier = Owner.Require<OffsetModifier>();

    public void FollowPath()
    {
        MoveStateChanged?.Invoke(true);
        if (GoalTracker.Link is { SearchComplete: true } goals && PathFinder.Active is not null)
            Agent.SetPath(goals.FpathTrace ?? GoalTracker.Fpath!.Trace(Transform.Position));

        Agent.IsStopped = false;
        Agent.CanMove = true;
    }

    public void Pause()
    {
        MoveStateChanged?.Invoke(false);
        Agent.CanMove = false;
    }

    public void SpawnEnd() => Agent.VerticalOffset = TargetVerticalOffset = defaultVerticalOffset;

    public void Die_Uninit()
    {
        Agent.IsStopped = true;
        Agent.CanMove = false;
    }

    protected override void OnCreate()
    {
        RegisterComponents();
        TargetVerticalOffset = Agent.VerticalOffset;
    }

    protected override void OnFrame()
    {
        if (Agent.VerticalOffset != TargetVerticalOffset)
            Agent.VerticalOffset = Scalar.Approach(Agent.VerticalOffset, TargetVerticalOffset, verticalSpeed * Clock.Delta);
    }
}

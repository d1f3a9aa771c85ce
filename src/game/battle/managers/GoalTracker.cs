namespace Wardkeep.Game.Battle;

/// <summary>The monsters' goals in order, and the paths to the current one, which are searched once and shared by all.</summary>
public sealed class GoalTracker : Component
{
    private int index;

    public static GoalTracker? Link { get => field.OrNull(); private set; }

    public static FlowMap? Fpath { get; private set; }

    /// <summary>The road from the goal to the portal, that is against the way the monsters walk.</summary>
    public static Route fullPath { get; private set; } = Route.Failed;

    public static float FullPathLength => fullPath.Length;

    public Target[] targets { get; set; } = [];
    public Transform? startSpawnPoint { get; set; }
    public bool SearchComplete { get; private set; }

    /// <summary>The current goal. Reading it moves past a dead goal, unless that is the last one.</summary>
    public ITarget NextTarget
    {
        get
        {
            if (targets[index].HP <= 0 && index < targets.Length - 1)
                index++;

            return targets[index];
        }
    }

    /// <summary>The way from the start point to the goal.</summary>
    public Route? FpathTrace => startSpawnPoint is null || PathFinder.Active is null ? null : Fpath?.Trace(startSpawnPoint.Position);

    /// <summary>A position's projection on the nearest stretch of road, and that stretch's direction to the portal.</summary>
    public static Vector3[] ClosestPointOnPath(Vector3 origin)
    {
        Vector3[] closest = [origin, Vector3.Zero];
        var least = float.PositiveInfinity;
        var points = fullPath.Points;
        for (var next = 1; next < points.Length; next++)
        {
            var start = points[next - 1];
            var direction = (points[next] - start).Direction();
            var along = Vector3.Dot(origin - start, direction);
            var distance = Vector3.Distance(origin, start + direction * Math.Clamp(along, 0, Vector3.Distance(start, points[next])));
            if (distance < least)
                (least, closest[0], closest[1]) = (distance, start + direction * along, direction);
        }

        return closest;
    }

    public void InitNextTarget()
    {
        ConstructFloodPath();

        var goal = NextTarget;
        goal.DieStartEvent -= OnTargetDie;
        goal.DieStartEvent += OnTargetDie;
    }

    public void ConstructFloodPath()
    {
        SearchComplete = false;
        StartRoutine(WaitForPath());
    }

    protected override void OnCreate()
    {
        if (Link is null)
            Link = this;
        else
            Destroy();
    }

    private IEnumerator<Wait> WaitForPath()
    {
        yield return Wait.EndOfFrame;
        if (PathFinder.Active is not { } finder || NextTarget.GlobalPosition is not { } goal || UnitPoolSpawner.Link is not { } spawner)
        {
            Log.Error("The monsters' paths need a path finder, a goal and a spawner");
            yield break;
        }

        Fpath = finder.Flood(goal);
        fullPath = finder.FindRoute(goal, spawner.Transform.Position);
        SearchComplete = true;
        if (SpawnManager.Link is not null)
            Messenger.Broadcast(GameEvents.SearchComplete, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    private void OnTargetDie(ITarget obj)
    {
        obj.DieStartEvent -= OnTargetDie;
        if (NextTarget != obj)
            InitNextTarget();
    }
}

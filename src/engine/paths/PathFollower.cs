using System.Runtime.InteropServices;

namespace Wardkeep.Engine.Paths;

/// <summary>Moves its object along a path at a steady speed and turns it the way it goes.</summary>
public sealed class PathFollower : Component
{
    /// <summary>A walker beside its path rejoins it this many times its distance further on, so it drifts over rather than turns.</summary>
    private const float MergeSlant = 2;

    /// <summary>The share of the remaining turn that is made in a second, as a rate.</summary>
    private const float TurnRate = 8;
    private const float AlignedDot = 0.999999f;
    private const float MinLength = 0.001f;

    private readonly List<Vector3> points = [];
    private IPathShaper[] modifiers = [];
    private Place place;
    private float length;
    private float placedOffset;
    private int headingIndex;
    private Quaternion heading;
    private bool isTurning;

    public float MaxSpeed { get; set; } = 1;

    /// <summary>A stopped follower leaves its object alone altogether; one that merely cannot move still keeps its height.</summary>
    public bool IsStopped { get; set; }

    public bool CanMove { get; set; } = true;

    /// <summary>The height above the path at which the object is carried.</summary>
    public float VerticalOffset { get; set; }

    public bool HasPath => points.Count > 0;
    public bool HasArrived => HasPath && place.Next >= points.Count;
    public float RemainingDistance => !HasPath ? float.PositiveInfinity : HasArrived ? 0 : length - place.Walked;
    public Vector3 WantedVelocity => IsStopped || !HasPath || HasArrived ? Vector3.Zero : place.Direction * MaxSpeed;

    /// <summary>Takes up a route from the place on it that is nearest to the object. A failed route is ignored.</summary>
    public void SetPath(Route route)
    {
        if (route.HasFailed)
            return;

        points.Clear();
        points.AddRange(route.Points);
        foreach (var modifier in modifiers)
            modifier.Apply(points);

        JoinFrom(Transform.Position);
        length = Route.LengthOf(CollectionsMarshal.AsSpan(points));
        place = Walk(new Place { Position = points[0] }, 0);
        headingIndex = 0;
    }

    /// <summary>Leaps at once to where the given time of walking would lead, facing along the path there.</summary>
    public void Skip(float seconds)
    {
        if (!HasPath)
            return;

        place = Walk(place, MaxSpeed * seconds);
        PlaceObject();
        Turn(share: 1);
    }

    protected override void OnCreate() => modifiers = [.. Owner.Components.OfType<IPathShaper>().OrderBy(modifier => modifier.Order)];

    protected override void OnDeactivated() => points.Clear();

    protected override void OnFrame()
    {
        if (IsStopped || !HasPath)
            return;

        if (CanMove && !HasArrived)
        {
            var deltaTime = Clock.Delta;
            place = Walk(place, MaxSpeed * deltaTime);
            PlaceObject();
            Turn(MathF.Min(1, TurnRate * deltaTime));
        }
        else if (placedOffset != VerticalOffset)
        {
            PlaceObject();
        }
    }

    private Place Walk(Place at, float distance)
    {
        at.Walked += distance;
        while (distance >= at.ToNext - MinLength)
        {
            distance = MathF.Max(0, distance - at.ToNext);
            at.Position = points[Math.Min(at.Next, points.Count - 1)];
            if (at.Next + 1 >= points.Count)
                return at with { Next = points.Count, ToNext = 0 };

            var leg = points[++at.Next] - at.Position;
            at.ToNext = leg.Length();
            if (at.ToNext > MinLength)
                at.Direction = leg / at.ToNext;
        }

        at.ToNext -= distance;
        at.Position = points[at.Next] - at.Direction * at.ToNext;
        return at;
    }

    private void PlaceObject()
    {
        placedOffset = VerticalOffset;
        Transform.Position = place.Position with { Y = place.Position.Y + VerticalOffset };
    }

    private void Turn(float share)
    {
        if (headingIndex != place.Next && place.Direction is not { X: 0, Z: 0 })
        {
            headingIndex = place.Next;
            heading = Rotation.Facing(place.Direction.WithY(0));
            isTurning = true;
        }

        if (!isTurning)
            return;

        var rotation = Quaternion.Slerp(Transform.Rotation, heading, share);
        isTurning = MathF.Abs(Quaternion.Dot(rotation, heading)) < AlignedDot;
        Transform.Rotation = isTurning ? rotation : heading;
    }

    /// <summary>Replaces the part of the path that lies behind a position with a short slant from that position onto the path.</summary>
    private void JoinFrom(Vector3 position)
    {
        var (next, nearest) = NearestPlace(position);
        position.Y = nearest.Y;

        var leg = points[next] - nearest;
        var slant = Vector3.Distance(position, nearest) * MergeSlant;
        points.RemoveRange(0, next);
        if (slant > MinLength && slant < leg.Length())
            points.Insert(0, nearest + Vector3.Normalize(leg) * slant);
        points.Insert(0, position);
    }

    /// <summary>The point of the path nearest to a position as seen from above, and the index of the path's point after it.</summary>
    private (int Next, Vector3 Point) NearestPlace(Vector3 position)
    {
        var best = (Next: 0, Point: points[0]);
        var least = float.PositiveInfinity;
        for (var i = 1; i < points.Count; i++)
        {
            var leg = points[i] - points[i - 1];
            var flat = leg with { Y = 0 };
            var along = Vector3.Dot(position - points[i - 1], flat) / MathF.Max(flat.LengthSquared(), float.Epsilon);
            var point = points[i - 1] + leg * Math.Clamp(along, 0, 1);
            var distance = ((position - point) with { Y = 0 }).LengthSquared();
            if (distance <= least)
                (best, least) = ((i, point), distance);
        }

        return best;
    }

    /// <summary>A place on the path: on the way to point <see cref="Next"/>, or at the end when there is no such point.</summary>
    private struct Place
    {
        public Vector3 Position;
        public Vector3 Direction;
        public int Next;
        public float ToNext;
        public float Walked;
    }
}

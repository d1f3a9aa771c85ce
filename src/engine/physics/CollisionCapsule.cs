namespace Wardkeep.Engine.Physics;

/// <summary>An upright capsule. Its measures are world units whatever the object's scale and turn, so a range stays a range.</summary>
public sealed class CollisionCapsule : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    public override Volume Volume => Volume.Capsule(Transform.Position + Center, HalfAxis, Radius);

    private float HalfAxis => MathF.Max(0, Height / 2 - Radius);

    public override bool CastRay(Vector3 origin, Vector3 direction, out float distance)
    {
        var start = origin - (Transform.Position + Center);
        var tip = new Vector3(0, HalfAxis, 0);
        distance = MathF.Min(Enter(start - tip, direction), Enter(start + tip, direction));

        var side = Enter(start with { Y = 0 }, direction with { Y = 0 });
        if (side < distance && MathF.Abs(start.Y + direction.Y * side) <= HalfAxis)
            distance = side;

        return float.IsFinite(distance);
    }

    /// <summary>When a moving point first comes within the radius of zero; infinity if it never does.</summary>
    private float Enter(Vector3 start, Vector3 velocity)
    {
        var speedSquared = velocity.LengthSquared();
        var approach = -Vector3.Dot(start, velocity);
        var discriminant = approach * approach - speedSquared * (start.LengthSquared() - Radius * Radius);
        if (speedSquared == 0 || discriminant < 0)
            return float.PositiveInfinity;

        var time = (approach - MathF.Sqrt(discriminant)) / speedSquared;
        return time >= 0 ? time : float.PositiveInfinity;
    }
}

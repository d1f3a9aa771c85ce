namespace Wardkeep.Engine.Physics;

/// <summary>
/// An axis-aligned box padded by a radius. An upright capsule is one with no width and a plain box is one with no padding,
/// so a single overlap test serves every pair of shapes.
/// </summary>
public readonly record struct Volume(Vector3 Center, Vector3 Extents, float Padding)
{
    /// <summary>How far the shape reaches from its centre along the ground's axes.</summary>
    public float Reach => MathF.Max(Extents.X, Extents.Z) + Padding;

    /// <summary>An upright capsule whose axis runs <paramref name="halfAxis"/> above and below the centre.</summary>
    public static Volume Capsule(Vector3 center, float halfAxis, float radius) => new(center, new Vector3(0, halfAxis, 0), radius);

    public bool Overlaps(in Volume other)
    {
        var gap = Vector3.Max(Vector3.Abs(Center - other.Center) - Extents - other.Extents, Vector3.Zero);
        var padding = Padding + other.Padding;
        return gap.LengthSquared() <= padding * padding;
    }
}

namespace Wardkeep.Engine.Maths;

/// <summary>Small additions to <see cref="Vector3"/> for a world whose ground is the x-z plane.</summary>
public static class Vectors
{
    public static Vector3 WithY(this Vector3 vector, float y) => new(vector.X, y, vector.Z);

    /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
    public static Vector3 Direction(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }
}

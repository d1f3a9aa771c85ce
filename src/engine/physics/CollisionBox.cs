/*
 * Derives both views of the box from the object's current matrix, so nothing needs refreshing when
 * it moves. Volume encloses the turned box in world axes, while CastRay carries the ray into local
 * space and clips it against three pairs of faces.
 */
namespace Wardkeep.Engine.Physics;

/// <summary>A box that moves, turns and scales with its object. Rays see the box itself, overlaps its axis-aligned bounds.</summary>
public sealed class CollisionBox : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Volume Volume
    {
        get
        {
            var matrix = Transform.Matrix;
            var half = Size / 2;
            // Adds up each half edge's reach per world axis: a cube of size 2 turned 45 degrees
            // about Y reaches 1.41 along X.
            var extents = Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX * half.X, matrix))
                + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY * half.Y, matrix))
                + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitZ * half.Z, matrix));
            return new Volume(Vector3.Transform(Center, matrix), extents, 0);
        }
    }

    public override bool CastRay(Vector3 origin, Vector3 direction, out float distance)
    {
        distance = float.NegativeInfinity;
        if (!Matrix4x4.Invert(Transform.Matrix, out var toLocal))
            return false;

        var start = Vector3.Transform(origin, toLocal) - Center;
        // Left unnormalised, so distances stay in world units even under scale.
        var velocity = Vector3.TransformNormal(direction, toLocal);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (velocity[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > half)
                    return false;
                continue;
            }

            var low = (-half - start[axis]) / velocity[axis];
            var high = (half - start[axis]) / velocity[axis];
            // The ray is inside from its last entry to its first exit: entering at 6 after leaving
            // at 5 is a miss.
            distance = MathF.Max(distance, MathF.Min(low, high));
            exit = MathF.Min(exit, MathF.Max(low, high));
        }

        // A negative entry means the ray starts inside or beyond the box, which counts as a miss.
        return distance >= 0 && distance <= exit;
    }
}

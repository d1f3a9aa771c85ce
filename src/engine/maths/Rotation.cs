namespace Wardkeep.Engine.Maths;

/// <summary>Rotations in degrees. A yaw of 90 turns +z into +x, and a positive pitch looks down.</summary>
public static class Rotation
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Direction(), degrees * Scalar.DegreesToRadians);

    /// <summary>The upright rotation that turns +z into the direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    public static float AngleBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.RadiansToDegrees;

    /// <summary>Turns by at most so many degrees, never past the goal.</summary>
    public static Quaternion Approach(Quaternion rotation, Quaternion goal, float degrees)
    {
        var angle = AngleBetween(rotation, goal);
        return angle <= degrees ? goal : Quaternion.Slerp(rotation, goal, degrees / angle);
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 Angles(this Quaternion rotation)
    {
        var forward = rotation.Turn(Vector3.UnitZ);
        var right = rotation.Turn(Vector3.UnitX);
        var pitch = MathF.Asin(Math.Clamp(-forward.Y, -1, 1));

        // Looking straight up or down, yaw and roll are the same turn; it is all given to the yaw.
        var vertical = MathF.Abs(forward.Y) > 0.999999f;
        var yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
        var roll = vertical ? 0 : MathF.Atan2(right.Y, rotation.Turn(Vector3.UnitY).Y);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    private static float Degrees(float radians) => Scalar.Wrap(radians * Scalar.RadiansToDegrees, 360) % 360;
}

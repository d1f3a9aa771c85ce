namespace Wardkeep.Engine.Maths;

/// <summary>Everyday arithmetic on single numbers.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float ClampShare(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value that lies a share of the way along, with the share held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * ClampShare(share);

    /// <summary>How far along a value lies, from 0 to 1.</summary>
    public static float ShareOf(float from, float to, float value) => from == to ? 0 : ClampShare((value - from) / (to - from));

    /// <summary>Like <see cref="ShareOf"/>, but leaving and arriving gently.</summary>
    public static float SmoothShareOf(float from, float to, float value)
    {
        var share = ShareOf(from, to, value);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Moves by at most one step, never past the goal.</summary>
    public static float Approach(float value, float goal, float step) =>
        MathF.Abs(goal - value) <= step ? goal : value + MathF.Sign(goal - value) * step;

    /// <inheritdoc cref="Approach(float, float, float)"/>
    public static Vector3 Approach(Vector3 point, Vector3 goal, float step)
    {
        var distance = Vector3.Distance(point, goal);
        return distance <= step || distance == 0 ? goal : point + (goal - point) * (step / distance);
    }

    /// <summary>Wraps into the range from 0 up to the period, negative values included.</summary>
    public static float Wrap(float value, float period) => value - MathF.Floor(value / period) * period;

    /// <summary>The nearest whole number; a tie goes to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);
}

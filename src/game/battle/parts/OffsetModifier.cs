namespace Wardkeep.Game.Battle;

/// <summary>Shifts a monster's path into its lane, and ends it short of the goal.</summary>
public sealed class OffsetModifier : Component, IPathShaper
{
    public int Order => 5;

    /// <summary>To the right of the way the monster walks.</summary>
    public float HorizontalOffset { get; set; }
    public float AttackOffset { get; set; }

    public void Apply(List<Vector3> points)
    {
        if (points.Count < 2)
            return;

        PullBackEnd(points);

        // An inner point moves once for each of its segments, which at a right angle is exactly the lane's corner.
        var unshifted = points[0];
        for (var index = 1; index < points.Count; index++)
        {
            var direction = (points[index] - unshifted).Direction();
            var shift = new Vector3(direction.Z, 0, -direction.X) * HorizontalOffset;
            unshifted = points[index];
            points[index - 1] += shift;
            points[index] += shift;
        }
    }

    /// <summary>A last segment shorter than the offset is dropped whole, or the monster would turn round at its start.</summary>
    private void PullBackEnd(List<Vector3> points)
    {
        var left = AttackOffset;
        while (points.Count > 2 && Vector3.Distance(points[^2], points[^1]) <= left)
        {
            left -= Vector3.Distance(points[^2], points[^1]);
            points.RemoveAt(points.Count - 1);
        }

        points[^1] = Scalar.Approach(points[^1], points[^2], left);
    }
}

namespace Wardkeep.Engine.Audio;

/// <summary>How loud a voice is, and where between left (-1) and right (1).</summary>
public readonly record struct Bearing(float Gain, float Pan)
{
    private const float FullVolumeDistance = 55;
    private const float EdgeOfView = 0.55f;
    private const float WidestPan = 0.75f;

    public static Bearing Centre => new(1, 0);

    /// <summary>Quieter with distance, and quieter again beyond the edge of the listener's view.</summary>
    public static Bearing Of(Vector3 point, Transform listener)
    {
        var local = listener.ToLocal(point);
        var depth = MathF.Max(local.Z, 1);
        var offAxis = new Vector2(local.X, local.Y).Length() / depth;
        var byDistance = FullVolumeDistance / MathF.Max(local.Length(), FullVolumeDistance);
        var byView = 1 / (1 + 3 * MathF.Max(offAxis - EdgeOfView, 0));
        return new Bearing(byDistance * byView, Math.Clamp(local.X / depth, -WidestPan, WidestPan));
    }
}

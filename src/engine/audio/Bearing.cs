namespace Wardkeep.Engine.Audio;

/// <summary>How loud a voice is, and where between left (-1) and right (1).</summary>
public readonly record struct Bearing(float Gain, float Pan)
{
    // About the far edge of the battle's picture at the camera's usual height: the whole field in view is heard at full
    // strength, wherever it lies in the picture, and only what lies further off grows fainter.
    private const float FullVolumeDistance = 75;

    // How much fainter a sound grows per half-picture that it lies beyond the edge of the view.
    private const float FadeOutOfView = 2;
    private const float WidestPan = 0.75f;

    public static Bearing Centre => new(1, 0);

    /// <summary>
    /// Quieter with distance, and quieter again beyond the edge of the listener's view, whose half width and height at one
    /// unit ahead are <paramref name="spread"/>.
    /// </summary>
    public static Bearing Of(Vector3 point, Transform listener, Vector2 spread)
    {
        var local = listener.ToLocal(point);
        var depth = MathF.Max(local.Z, 1);
        var inPicture = new Vector2(local.X, local.Y) / (depth * spread);
        var offPicture = MathF.Max(MathF.Max(MathF.Abs(inPicture.X), MathF.Abs(inPicture.Y)) - 1, 0);
        var byDistance = FullVolumeDistance / MathF.Max(local.Length(), FullVolumeDistance);
        var byView = 1 / (1 + FadeOutOfView * offPicture);
        return new Bearing(byDistance * byView, Math.Clamp(local.X / depth, -WidestPan, WidestPan));
    }
}

namespace Wardkeep.Engine.Graphics;

/// <summary>How a camera is aimed at models so that they fill a picture.</summary>
/// <param name="Yaw">Degrees around the model: at 0 it faces the viewer, and positive values turn it to the viewer's left.</param>
/// <param name="Pitch">Degrees that the camera looks down.</param>
/// <param name="Zoom">At 1 the models just fit; more crops them.</param>
public readonly record struct Framing(float Yaw, float Pitch, float Zoom = 1)
{
    private const float FieldOfView = 24;
    private const float Margin = 1.08f;
    private const float FrontYaw = 180;

    public static Framing ThreeQuarter { get; } = new(Yaw: 30, Pitch: 18);

    /// <summary>Sunlight from over the viewer's left shoulder.</summary>
    public Vector3 SunDirection => Vector3.Transform(Vector3.Normalize(new Vector3(0.55f, -0.65f, 0.55f)), Turn(pitch: 0));

    /// <summary>The nearest view that holds all the points.</summary>
    public View Fit(ReadOnlySpan<Vector3> points, float aspect)
    {
        var lens = new View(Vector3.Zero, Turn(Pitch), FieldOfView, aspect, 1, 2);
        var first = points.IsEmpty ? Vector3.Zero : lens.ToLocal(points[0]);
        var bounds = new MeshBounds(first, first);
        foreach (var point in points)
            bounds = bounds.Including(lens.ToLocal(point));

        var distance = 0.1f;
        foreach (var point in points)
        {
            var offset = lens.ToLocal(point) - bounds.Center;
            var needed = Vector2.Abs(offset.AsVector2()) * Margin / lens.Spread;
            distance = MathF.Max(distance, MathF.Max(needed.X, needed.Y) - offset.Z);
        }

        distance /= Zoom;
        var eye = Vector3.Transform(bounds.Center, lens.Rotation) - lens.Forward * distance;
        return new View(eye, lens.Rotation, FieldOfView, aspect, distance / 10, distance * 3);
    }

    /// <summary>A soft studio light to suit this framing.</summary>
    public Lighting CreateLighting() =>
        new() { SunDirection = SunDirection, AmbientStrength = 1.6f, Fill = Color.Hex(0xB4B8D0), ShadowStrength = 0, Haze = default };

    private Quaternion Turn(float pitch) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(FrontYaw - Yaw), float.DegreesToRadians(pitch), 0);
}

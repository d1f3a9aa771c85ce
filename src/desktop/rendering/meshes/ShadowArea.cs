namespace Wardkeep.Desktop.Rendering;

/// <summary>The square, as the sun sees it, that the shadow map covers. It stays put until the view outgrows or leaves it.</summary>
internal sealed class ShadowArea
{
    private const float TallestReceiver = 8;
    private const float DepthMargin = 50;
    private const float Slack = 1.12f;
    private const float SizeStep = 8;
    private const float LoosestFit = 1.6f;

    private Vector3 sun;
    private Matrix4x4 worldToSun;
    private Vector3 center;

    public float Size { get; private set; }
    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>Makes sure that the ground in view is covered, and tells whether the area had to move for that.</summary>
    public bool Follow(in View view, Lighting lighting, int resolution)
    {
        var turned = sun != lighting.SunDirection;
        sun = lighting.SunDirection;
        worldToSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun, MathF.Abs(sun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);

        var needed = GroundInView(view, lighting.ShadowDistance);
        var span = MathF.Max(needed.Size.X, needed.Size.Y);
        var reach = Vector3.Abs(needed.Center - center) + needed.Size / 2;
        if (!turned && MathF.Max(reach.X, reach.Y) <= Size / 2 && Size <= span * LoosestFit + SizeStep)
            return false;

        // Whole steps of size and whole texels of shift keep the edges of shadows from crawling as the camera pans.
        Size = MathF.Ceiling(span * Slack / SizeStep) * SizeStep;
        var texel = Size / resolution;
        center = Vector3.Round(needed.Center / texel) * texel;
        var half = new Vector3(Size / 2, Size / 2, needed.Size.Z / 2 + DepthMargin);
        WorldToClip = worldToSun * Projection.BoxToClip(center - half, center + half);
        return true;
    }

    public bool Touches(Vector3 point, float radius)
    {
        var offset = Vector3.Abs(Vector3.Transform(point, worldToSun) - center);
        return MathF.Max(offset.X, offset.Y) < Size / 2 + radius;
    }

    private MeshBounds GroundInView(in View view, float distance)
    {
        MeshBounds? bounds = null;
        for (var corner = 0; corner < 4; corner++)
        {
            var direction = view.DirectionThrough(new Vector2(corner % 2, corner / 2));
            var length = direction.Y < 0 ? Math.Clamp(view.Position.Y / -direction.Y, 0, distance) : distance;
            var ground = (view.Position + direction * length) with { Y = 0 };
            var low = Vector3.Transform(ground, worldToSun);
            var high = Vector3.Transform(ground with { Y = TallestReceiver }, worldToSun);
            bounds = (bounds ?? new MeshBounds(low, low)).Including(low).Including(high);
        }

        return bounds!.Value;
    }
}

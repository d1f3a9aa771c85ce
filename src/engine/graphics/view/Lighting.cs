namespace Wardkeep.Engine.Graphics;

/// <summary>A scene's sun, ambient light and haze. The defaults are a warm summer's day.</summary>
public sealed class Lighting
{
    /// <summary>The light of the world. Each 3D scene puts its own here when it is built.</summary>
    public static Lighting Current
    {
        get => World.Current.Graphics.Lighting;
        set => World.Current.Graphics.Lighting = value;
    }

    /// <summary>The direction in which sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = FromUpperLeft(cameraYaw: 0);

    public Color SunColor { get; set; } = new(1f, 0.93f, 0.78f);
    public float SunStrength { get; set; } = 0.94f;

    /// <summary>From 0, no shadows, to 1, no sunlight at all in them.</summary>
    public float ShadowStrength { get => CastsShadows ? field : 0; set; } = 1;

    /// <summary>Switches shadows off without forgetting their strength.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Ambient light on surfaces that face up.</summary>
    public Color AmbientSky { get; set; } = new(0.86f, 0.93f, 1f);

    /// <summary>Ambient light on upright surfaces.</summary>
    public Color AmbientHorizon { get; set; } = new(0.6f, 0.62f, 0.66f);

    /// <summary>Ambient light on surfaces that face down.</summary>
    public Color AmbientGround { get; set; } = new(0.36f, 0.33f, 0.28f);

    public float AmbientStrength { get; set; } = 1;

    /// <summary>A cool light from the camera's side, which keeps shaded faces readable under a dark ambient.</summary>
    public Color Fill { get; set; } = new(0.54f, 0.58f, 0.72f);

    public Color RimColor { get; set; } = new(0.62f, 0.8f, 1f);

    /// <summary>The colour that far things fade to, and of the horizon; its alpha is the most that they fade.</summary>
    public Color Haze { get; set; } = new(0.81f, 0.9f, 0.75f);

    public float HazeStart { get; set; } = 50;
    public float HazeEnd { get; set; } = 260;

    /// <summary>The colour of the sky well above the horizon.</summary>
    public Color Zenith { get; set; } = new(0.38f, 0.63f, 0.92f);

    /// <summary>How far from the camera shadows are drawn; the nearer, the sharper they are.</summary>
    public float ShadowDistance { get; set; } = 110;

    /// <summary>Sunlight that comes from the upper left of the picture of a camera with this yaw, in degrees.</summary>
    public static Vector3 FromUpperLeft(float cameraYaw, float steepness = 0.75f) => Vector3.Transform(
        Vector3.Normalize(new Vector3(0.62f, -steepness, 0.22f)),
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(cameraYaw)));
}

namespace Wardkeep.Engine.Graphics;

/// <summary>What lines and trails share: a patterned strip whose width and colour run from a start to an end.</summary>
public abstract class RibbonRenderer : Renderer
{
    private static readonly Material Glowing = new() { Blend = Blend.Additive };

    /// <summary>Gives the strip its pattern, tint, blend and scrolling.</summary>
    public Material Material { get; set; } = Glowing;

    public float StartWidth { get; set; } = 0.3f;
    public float EndWidth { get; set; } = 0.3f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The length of one repeat of the pattern, in world units.</summary>
    public float RepeatLength { get; set; } = 4;

    protected RibbonPoint PointAt(Vector3 position, float share) =>
        new(position, float.Lerp(StartWidth, EndWidth, share), Color.Lerp(StartColor, EndColor, share));
}

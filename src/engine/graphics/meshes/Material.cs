namespace Wardkeep.Engine.Graphics;

/// <summary>How a surface looks, on top of its vertex colours. Materials cost no draw calls: make as many as reads well.</summary>
public sealed class Material
{
    /// <summary>Shows a mesh in its own colours.</summary>
    public static Material Plain { get; } = new();

    public Blend Blend { get; init; }

    /// <summary>Multiplies every colour; its alpha fades a see-through material.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Recolours the dyed vertices, so that one mesh serves several looks.</summary>
    public Dyes Dyes { get; init; } = Dyes.None;

    /// <summary>A flat colour over the lit surface, as for a hit; its alpha is the strength.</summary>
    public Color Flash { get; init; }

    /// <summary>From 0 to 1: how far the whole surface turns to shining gold.</summary>
    public float Gilding { get; init; }

    /// <summary>Added to every vertex's glow; at 1 the scene's light plays no part.</summary>
    public float Glow { get; init; }

    /// <summary>The strength of the halos around the mesh's glowing spots.</summary>
    public float Halo { get; init; } = 1;

    /// <summary>
    /// The width in world units of the dark line that sets a creature off from the scenery. Only posed meshes have one.
    /// </summary>
    public float Outline { get; init; }

    /// <summary>The strength of the fine mottling of ground, 1 being ordinary. Ground is not darkened towards its foot.</summary>
    public float Grain { get; init; }

    /// <summary>The pattern along a line or a trail.</summary>
    public LinePattern Pattern { get; init; }

    /// <summary>Slides the pattern of a line along it, in repeats.</summary>
    public Vector2 Offset { get; set; }
}

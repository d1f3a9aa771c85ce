namespace Wardkeep.Engine.Graphics;

/// <summary>One flat, unlit shape in the world, for one picture.</summary>
public record struct Billboard(Vector3 Position, Vector2 Size, Color Color, SpriteShape Shape = SpriteShape.Halo)
{
    public Facing Facing { get; set; }

    /// <summary>The direction meant by <see cref="Facing.Along"/> and <see cref="Facing.Across"/>; of any length.</summary>
    public Vector3 Axis { get; set; }

    /// <summary>Degrees anticlockwise within its own plane.</summary>
    public float Spin { get; set; }

    /// <summary>From 0, covering what lies behind, to 1, only adding light. Values between stay visible on snow.</summary>
    public float Additive { get; set; }

    /// <summary>Drawn over the whole scene in the order given, as a health bar is.</summary>
    public bool OnTop { get; set; }

    /// <summary>The name of a sprite to show in place of the shape; such a billboard is always on top.</summary>
    public string? Sprite { get; set; }
}

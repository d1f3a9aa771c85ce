namespace Wardkeep.Engine.Graphics;

/// <summary>Draws one billboard at its object, scaled with it. Its axis is the object's +z.</summary>
public sealed class BillboardRenderer : Renderer
{
    public SpriteShape Shape { get; set; }

    /// <inheritdoc cref="Billboard.Sprite"/>
    public string? Sprite { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;
    public Facing Facing { get; set; }

    /// <inheritdoc cref="Billboard.Additive"/>
    public float Additive { get; set; }

    /// <summary>A shift to the right and up in the picture, in world units, as for an icon beside a text.</summary>
    public Vector2 ViewOffset { get; set; }

    public override void Draw(DrawList list)
    {
        var placement = Transform.Matrix;
        var scale = placement.X.Length();
        var shift = (list.View.Right * ViewOffset.X + list.View.Up * ViewOffset.Y) * scale;
        list.Add(new Billboard(placement.Translation + shift, Size * scale, Color, Shape)
        {
            Facing = Facing,
            Axis = placement.Z.AsVector3(),
            Additive = Additive,
            Sprite = Sprite,
        });
    }
}

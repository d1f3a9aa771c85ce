namespace Wardkeep.Engine.Graphics;

/// <summary>Draws a line of outlined text at its object, facing the camera over the scene.</summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>The size of the letters in world units, before the object's scale.</summary>
    public float Height { get; set; } = 1;

    /// <summary>The share of the text's width that lies left of the object: 0 starts there, 0.5 is centred.</summary>
    public float Pivot { get; set; } = 0.5f;

    public override void Draw(DrawList list)
    {
        if (Text.Length == 0)
            return;

        var placement = Transform.Matrix;
        list.Add(new WorldText(Text, placement.Translation, Height * placement.Y.Length(), Color, Pivot));
    }
}

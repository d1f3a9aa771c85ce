namespace Wardkeep.Engine.Graphics;

/// <summary>A framed gauge that faces the camera over the scene and empties towards the left.</summary>
public sealed class BarRenderer : Renderer
{
    private const float FrameShare = 0.24f;
    private const float GleamShare = 0.35f;
    private static readonly Color FilledColor = new(0.42f, 0.86f, 0.22f);
    private static readonly Color EmptyColor = new(0.42f, 0.1f, 0.08f);
    private static readonly Color FrameColor = new(0.1f, 0.07f, 0.05f, 0.9f);
    private static readonly Color Gleam = new(1, 1, 1, 0.3f);

    public Vector2 Size { get; set; } = new(1.5f, 0.18f);

    /// <summary>From 0, empty, to 1, full.</summary>
    public float Fill { get; set; } = 1;

    public override void Draw(DrawList list)
    {
        var center = Transform.Position;
        var filled = Size with { X = Size.X * Math.Clamp(Fill, 0, 1) };
        var filledCenter = center - list.View.Right * (Size.X - filled.X) / 2;

        // A frame thinner than a pixel would come and go as the bar moves.
        var frame = MathF.Max(Size.Y * FrameShare, list.View.HeightAt(center) / Screen.Height);
        AddBar(list, center, Size + new Vector2(frame * 2), FrameColor);
        AddBar(list, center, Size, EmptyColor);
        AddBar(list, filledCenter, filled, FilledColor);
        AddBar(list, filledCenter + list.View.Up * Size.Y * (1 - GleamShare) / 2, filled with { Y = Size.Y * GleamShare }, Gleam);
    }

    private static void AddBar(DrawList list, Vector3 center, Vector2 size, Color color) =>
        list.Add(new Billboard(center, size, color, SpriteShape.Bar) { OnTop = true });
}

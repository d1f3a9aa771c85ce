namespace Wardkeep.Engine.Widgets;

/// <summary>A picture chosen by name. Frames stretch in nine slices; other pictures keep their shape.</summary>
public sealed class Sprite : Widget
{
    /// <summary>The name of the sprite that shows nothing.</summary>
    public const string Nothing = "nothing";

    public string SpriteName { get; set; } = Nothing;

    /// <summary>Covers the whole rectangle even if that distorts the picture.</summary>
    public bool Stretched { get; set; }

    public bool Grey { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public FillMode FillMode { get; set; }

    public float FilledShare { get; set; } = 1;

    protected internal override void Draw(WidgetDrawList list, in Placement placement)
    {
        if (SpriteName is Nothing or "" || Bounds.IsEmpty || (FillMode != FillMode.None && FilledShare <= 0))
            return;

        var mirror = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, Bounds.Center);
        list.Add(Command(DrawKind.Sprite, placement) with
        {
            Matrix = mirror * placement.Matrix,
            SpriteName = list.Atlas?.Swaps?.GetValueOrDefault(SpriteName) ?? SpriteName,
            Stretched = Stretched,
            Grey = Grey,
            FillMode = FillMode,
            FilledShare = MathF.Min(FilledShare, 1),
        });
    }
}

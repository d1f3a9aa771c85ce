namespace Wardkeep.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, placed by its object's transform. A bare widget draws nothing and serves as a group.
/// An object holds one widget at most; children are drawn over their parent, and later siblings over earlier ones.
/// </summary>
public class Widget : Component
{
    public float Width { get; set; }

    public float Height { get; set; }

    /// <summary>The point of the rectangle that stands at the object's position; see <see cref="Pivots"/>.</summary>
    public Vector2 Pivot { get; set; } = Pivots.Center;

    /// <summary>The tint of this widget alone. Its alpha is <see cref="Alpha"/>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of this widget and of everything under it. At 0 none of them takes input.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The object's position within its parent.</summary>
    public Vector2 Position
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds => new(-Pivot.X * Width, -Pivot.Y * Height, (1 - Pivot.X) * Width, (1 - Pivot.Y) * Height);

    /// <summary>The rectangle in interface units from the centre of the screen.</summary>
    public Rect ScreenBounds => Bounds.Transformed(Placement.Of(Owner).Matrix);

    /// <summary>Active, and neither it nor any parent has faded out.</summary>
    public bool IsShown => Enabled && Owner.IsInPlay && Placement.Of(Owner).IsVisible;

    protected internal virtual void Draw(WidgetDrawList list, in Placement placement)
    {
    }

    protected DrawCommand Command(DrawKind kind, in Placement placement) => new()
    {
        Kind = kind,
        Source = this,
        Matrix = placement.Matrix,
        Bounds = Bounds,
        Clip = placement.Clip,
        Color = Color with { A = placement.Alpha },
    };
}

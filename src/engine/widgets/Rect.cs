/*
 * Derives size and centre from four edges, and returns a new rectangle from each operation.
 * Nothing puts the edges in order, so Intersect, or Grown with a negative margin, can return
 * crossed edges; test IsEmpty before using such a result.
 */
namespace Wardkeep.Engine.Widgets;

/// <summary>An upright rectangle in a space whose y points up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new((Left + Right) / 2, (Bottom + Top) / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, center.X + size.X / 2, center.Y + size.Y / 2);

    /// <summary>
    /// The right and top edges are left out, so a point on the border of two adjoining rectangles
    /// belongs to one of them only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public bool Contains(Rect other) => other.Left >= Left && other.Right <= Right && other.Bottom >= Bottom && other.Top <= Top;

    /// <summary>
    /// Rectangles that lie apart give a negative size: spans 0 to 2 and 5 to 7 become 5 to 2, a
    /// width of -3.
    /// </summary>
    public Rect Intersect(Rect other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Bottom, other.Bottom), MathF.Min(Right, other.Right), MathF.Min(Top, other.Top));

    /// <summary>The smallest upright rectangle around both.</summary>
    public Rect Union(Rect other) =>
        new(MathF.Min(Left, other.Left), MathF.Min(Bottom, other.Bottom), MathF.Max(Right, other.Right), MathF.Max(Top, other.Top));

    public Rect Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Absolute values keep turned or mirrored extents positive: a quarter turn makes 4 x 2
        // into 2 x 4.
        var size = new Vector2(
            MathF.Abs(matrix.M11) * Width + MathF.Abs(matrix.M21) * Height,
            MathF.Abs(matrix.M12) * Width + MathF.Abs(matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}

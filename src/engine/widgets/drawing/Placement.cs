namespace Wardkeep.Engine.Widgets;

/// <summary>What an object inherits from those above it: where it is, how opaque it is and what clips it.</summary>
public readonly record struct Placement(Matrix3x2 Matrix, float Alpha, Rect? Clip)
{
    private const float LeastVisibleAlpha = 0.002f;

    public static Placement Root { get; } = new(Matrix3x2.Identity, 1, null);

    public bool IsVisible => Alpha >= LeastVisibleAlpha;

    public static Placement Of(SceneObject item)
    {
        var above = item.Parent is { } parent ? Of(parent) : Root;
        return above.Enter(item, item.Get<Widget>());
    }

    /// <summary>The placement of a child object, whose widget, if it has one, passes on its alpha and clipping.</summary>
    public Placement Enter(SceneObject item, Widget? widget)
    {
        var matrix = FlatMatrix(item.Transform) * Matrix;
        var clip = Clip;
        if (widget is Panel { Clips: true })
        {
            var own = widget.Bounds.Transformed(matrix);
            clip = clip?.Intersect(own) ?? own;
        }

        return new Placement(matrix, Alpha * (widget?.Alpha ?? 1), clip);
    }

    private static Matrix3x2 FlatMatrix(Transform transform)
    {
        var matrix = Matrix3x2.CreateScale(transform.LocalScale.X, transform.LocalScale.Y);
        var turn = transform.LocalRotation;
        if (turn.Z != 0)
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));

        matrix.Translation = new Vector2(transform.LocalPosition.X, transform.LocalPosition.Y);
        return matrix;
    }
}

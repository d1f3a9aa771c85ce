/*
 * Grows a box point by point from componentwise minima and maxima; each step returns a new box,
 * which the caller must keep.
 */
namespace Wardkeep.Engine.Graphics;

/// <summary>The upright box around a mesh at rest.</summary>
public readonly record struct MeshBounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    /// <summary>
    /// Half the diagonal: 1.5 for a box of 2 by 2 by 1.
    /// </summary>
    public float Radius => Size.Length() / 2;

    public static MeshBounds Around(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;

        // Starting from default instead would stretch the box to the origin.
        var bounds = new MeshBounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    public MeshBounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
}

namespace Wardkeep.Desktop.Rendering;

/// <summary>A placement as three vectors, whose dot products with a point give its new x, y and z.</summary>
internal readonly record struct MatrixRows(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static MatrixRows Of(in Matrix4x4 matrix)
    {
        var transposed = Matrix4x4.Transpose(matrix);
        return new MatrixRows(transposed.X, transposed.Y, transposed.Z);
    }
}

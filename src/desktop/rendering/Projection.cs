namespace Wardkeep.Desktop.Rendering;

/// <summary>The one place where the engine's left-handed space meets OpenGL's clip space. Front faces come out clockwise.</summary>
internal static class Projection
{
    /// <summary>Widens depths from 0..1, as the matrices of System.Numerics give them, to OpenGL's -1..1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static Matrix4x4 WorldToClip(this in View view) =>
        Matrix4x4.CreateLookToLeftHanded(view.Position, view.Forward, view.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(view.FieldOfView), view.Aspect, view.Near, view.Far)
        * ToGlDepth;

    public static Matrix4x4 BoxToClip(Vector3 min, Vector3 max) =>
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z) * ToGlDepth;
}

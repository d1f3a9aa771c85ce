namespace Wardkeep.Engine.Graphics;

/// <summary>One mesh at one place, for one picture.</summary>
public record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 Placement)
{
    /// <summary>Room for limbs and wings to leave the bounds of the mesh at rest.</summary>
    private const float PosedReach = 1.5f;

    public IPose? Pose { get; init; }

    /// <summary>Multiplies the material's tint.</summary>
    public Color Tint { get; init; } = Color.White;

    public bool CastsShadow { get; init; } = true;

    /// <summary>Stands still, so that its shadow can be kept from picture to picture.</summary>
    public bool IsStatic { get; init; }

    public readonly bool IsMirrored => Placement.GetDeterminant() < 0;

    public readonly Vector3 Center => Vector3.Transform(Mesh.Bounds.Center, Placement);

    public readonly float Radius => Mesh.Bounds.Radius * LargestScale * (Pose is null ? 1 : PosedReach);

    public readonly float LargestScale => MathF.Sqrt(MathF.Max(Placement.X.LengthSquared(),
        MathF.Max(Placement.Y.LengthSquared(), Placement.Z.LengthSquared())));
}

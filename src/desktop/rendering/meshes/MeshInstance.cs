/*
 * Packs one mesh draw into the vectors of one shader instance: Of multiplies the draw's tint into
 * the material's and fills spare fourth components with single numbers.
 */
namespace Wardkeep.Desktop.Rendering;

/// <summary>All that differs between two draws of a mesh, laid out as the instance inputs of mesh.vert.</summary>
internal readonly record struct MeshInstance(
    MatrixRows Placement, Vector4 Tint, Vector4 Flash,
    Vector4 DyeAndGlow, Vector4 DyeAndGilding, Vector4 DyeAndRim, Vector4 PoseGrainCoverOutline)
{
    /// <summary>
    /// Six Vector4 fields and the three rows of Placement, so adding or removing a field changes
    /// this number.
    /// </summary>
    public const int Rows = 9;

    public static MeshInstance Of(in MeshDraw draw, int firstPart)
    {
        var material = draw.Material;
        // The part index travels as a float, which is exact up to 16,777,216.
        return new MeshInstance(
            MatrixRows.Of(draw.Placement),
            (material.Tint * draw.Tint).ToVector4(),
            material.Flash.ToVector4(),
            new Vector4(material.Dyes.First.ToVector3(), material.Glow),
            new Vector4(material.Dyes.Second.ToVector3(), material.Gilding),
            new Vector4(material.Dyes.Third.ToVector3(), draw.Pose is null ? 0 : 1),
            new Vector4(firstPart, material.Grain, material.Blend == Blend.Additive ? 0 : 1, material.Outline));
    }
}

namespace Wardkeep.Engine.Animation;

/// <summary>The bones of a model, each listed after its parent.</summary>
public sealed class Skeleton(Bone[] bones)
{
    /// <summary>The name of the bone that carries the whole model.</summary>
    public const string Root = "Root";

    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>The number of a bone, or -1.</summary>
    public int IndexOf(string name) => Array.FindIndex(bones, bone => bone.Name == name);

    /// <summary>Works out the matrix that takes each bone from rest to its posed place.</summary>
    internal void Resolve(ReadOnlySpan<BonePose> pose, Span<Matrix4x4> matrices)
    {
        // A mesh asks for no matrices for trailing bones that have no shape.
        for (var index = 0; index < Math.Min(bones.Length, matrices.Length); index++)
        {
            var own = pose[index].About(bones[index].Pivot);
            matrices[index] = bones[index].Parent < 0 ? own : own * matrices[bones[index].Parent];
        }
    }
}

namespace Wardkeep.Engine.Modelling;

// Baking a model into meshes, and the ways to put it on a scene object.
public sealed partial class Model
{
    /// <summary>The whole model at rest. Each vertex names its bone in <see cref="Skeleton"/>.</summary>
    public Mesh Mesh => field ??= new Mesh(
        [.. Flatten().SelectMany((part, index) => part.vertices.Select(vertex => vertex with { Part = index }))]);

    /// <summary>One bone for each part. The model itself is the first, named <see cref="Skeleton.Root"/>.</summary>
    public Skeleton Skeleton => field ??= BakeSkeleton();

    public float Height => Mesh.Bounds.Max.Y;

    private Mesh OwnMesh => field ??= new Mesh([.. vertices]);

    /// <summary>Draws the model on an object as one mesh, and gives that object a child for each point.</summary>
    /// <param name="owner">Takes the renderer.</param>
    /// <param name="animator">Poses the parts, if given.</param>
    public MeshRenderer AddTo(SceneObject owner, Animator? animator = null)
    {
        foreach (var (bone, part) in Flatten().Index())
        {
            foreach (var point in part.points)
            {
                var marker = AddMarker(owner, point, Vector3.Zero);
                if (point.FollowsPose)
                    animator?.Carry(marker, bone);
            }
        }

        return owner.Add(new MeshRenderer { Mesh = Mesh, Pose = animator });
    }

    /// <summary>Gives an object a child for each part and point, nested as in the model, for code to turn and slide.</summary>
    public SceneObject AddTreeTo(SceneObject owner)
    {
        // The mesh stays in the whole model's space, where its height above the ground shades it.
        if (vertices.Count > 0)
            (Pivot == Vector3.Zero ? owner : owner.AddChild("Shape", -Pivot)).Add(new MeshRenderer { Mesh = OwnMesh });

        foreach (var point in points)
            AddMarker(owner, point, Pivot);
        foreach (var part in parts)
            part.AddTreeTo(owner.AddChild(part.Name, part.Pivot - Pivot));

        return owner;
    }

    private static SceneObject AddMarker(SceneObject parent, ModelPoint point, Vector3 origin)
    {
        var marker = parent.AddChild(point.Name, point.Position - origin);
        marker.Transform.LocalRotation = Rotation.Facing(point.Facing);
        return marker;
    }

    private Skeleton BakeSkeleton()
    {
        var all = Flatten();
        return new Skeleton([.. all.Select(part => part == this
            ? new Bone(Skeleton.Root, Parent: -1, Pivot)
            : new Bone(part.Name, all.FindIndex(parent => parent.parts.Contains(part)), part.Pivot))]);
    }
}

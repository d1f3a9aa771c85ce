namespace Wardkeep.Engine.Animation;

// Working out the pose: for a picture, and for the sockets that have something hanging on them.
public sealed partial class Animator
{
    private (SceneObject Socket, int Bone, Vector3 Home)[] sockets = [];

    public void WriteParts(Span<Matrix4x4> parts)
    {
        Span<BonePose> pose = stackalloc BonePose[graph.Skeleton.Bones.Count];
        var fading = Scalar.SmoothShareOf(0, BlendSeconds, fadeLeft);
        Clip.AddTo(pose, Time, 1 - fading);
        if (fading > 0)
            fadingClip?.AddTo(pose, fadingTime, fading);

        graph.Ambient?.AddTo(pose, ambientTime, weight: 1);
        if (reactionTime < Over)
            graph.Reaction?.Clip.AddTo(pose, reactionTime, weight: 1);

        graph.Skeleton.Resolve(pose, parts);
    }

    /// <summary>Keeps an object, which now stands at its rest place in the model, on a bone whenever it has children.</summary>
    public void Carry(SceneObject socket, int bone) => sockets = [.. sockets, (socket, bone, socket.Transform.LocalPosition)];

    private void MoveSockets()
    {
        var inUse = false;
        foreach (var (socket, _, _) in sockets)
            inUse |= socket.ChildList.Count > 0;
        if (!inUse)
            return;

        Span<Matrix4x4> parts = stackalloc Matrix4x4[graph.Skeleton.Bones.Count];
        WriteParts(parts);
        foreach (var (socket, bone, rest) in sockets)
            socket.Transform.LocalPosition = socket.ChildList.Count > 0 ? Vector3.Transform(rest, parts[bone]) : rest;
    }
}

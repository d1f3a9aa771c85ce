using System.Runtime.CompilerServices;

namespace Wardkeep.Engine.Animation;

/// <summary>
/// How far one bone is from rest, on each <see cref="Channel"/>. All zero is the rest pose, so poses simply add up.
/// </summary>
[InlineArray((int)Channel.Stretch + 1)]
internal struct BonePose
{
    private float first;

    public readonly Matrix4x4 About(Vector3 pivot)
    {
        var size = MathF.Max(1 + Get(Channel.Swell), 0);
        var tall = 1 + Get(Channel.Stretch);
        var wide = size / MathF.Sqrt(tall);
        var turn = Rotation.FromAngles(Get(Channel.Pitch), Get(Channel.Yaw), Get(Channel.Roll));
        var matrix = Matrix4x4.CreateScale(wide, size * tall, wide) * Matrix4x4.CreateFromQuaternion(turn);
        var offset = new Vector3(Get(Channel.Slide), Get(Channel.Lift), Get(Channel.Push));
        matrix.Translation = pivot + offset - Vector3.TransformNormal(pivot, matrix);
        return matrix;
    }

    private readonly float Get(Channel channel) => this[(int)channel];
}

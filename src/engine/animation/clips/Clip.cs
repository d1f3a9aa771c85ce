namespace Wardkeep.Engine.Animation;

/// <summary>A motion of one skeleton with a length in seconds, and the events along it.</summary>
public sealed class Clip(string name, Skeleton skeleton, float seconds, Motion motion, params ClipEvent[] events)
{
    private readonly (int Bone, Channel Channel, Curve Curve)[] tracks = motion.BindTo(skeleton);

    public string Name => name;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    public ReadOnlySpan<ClipEvent> Events => OrderedEvents;

    private ClipEvent[] OrderedEvents { get; } = [.. events.OrderBy(clipEvent => clipEvent.Time)];

    /// <summary>The pose at a time from 0 to 1, for a still picture.</summary>
    public IPose PoseAt(float time) => new Still(this, skeleton, time);

    internal void AddTo(Span<BonePose> pose, float time, float weight)
    {
        foreach (var (bone, channel, curve) in tracks)
            pose[bone][(int)channel] += curve.At(time) * weight;
    }

    private sealed class Still(Clip clip, Skeleton skeleton, float time) : IPose
    {
        public void WriteParts(Span<Matrix4x4> parts)
        {
            Span<BonePose> pose = stackalloc BonePose[skeleton.Bones.Count];
            clip.AddTo(pose, time, weight: 1);
            skeleton.Resolve(pose, parts);
        }
    }
}

namespace Wardkeep.Engine.Animation;

/// <summary>
/// Curves that move named bones away from rest; + plays two motions together. A motion moves those of its bones that a
/// skeleton has, so one gait serves creatures with and without a tail.
/// </summary>
public sealed class Motion
{
    private const string Right = "Right";
    private const string Left = "Left";

    private readonly string bone;
    private readonly (string Bone, Channel Channel, Curve Curve)[] tracks;

    private Motion(string bone, (string, Channel, Curve)[] tracks) => (this.bone, this.tracks) = (bone, tracks);

    public static Motion None { get; } = Of(Skeleton.Root);

    public static Motion operator +(Motion first, Motion second) => new(second.bone, [.. first.tracks, .. second.tracks]);

    /// <summary>The motion made stronger, weaker, or faded in and out.</summary>
    public static Motion operator *(Motion motion, Curve strength) =>
        new(motion.bone, [.. motion.tracks.Select(track => track with { Curve = track.Curve * strength })]);

    /// <summary>Starts a motion of one bone.</summary>
    public static Motion Of(string bone) => new(bone, []);

    /// <summary>Degrees about x: a positive pitch nods a head down and swings a hanging limb back.</summary>
    public Motion Pitch(Curve degrees) => With(Channel.Pitch, degrees);

    /// <summary>Degrees about y: a positive yaw turns to the right.</summary>
    public Motion Yaw(Curve degrees) => With(Channel.Yaw, degrees);

    /// <summary>Degrees about z: a positive roll raises the right side.</summary>
    public Motion Roll(Curve degrees) => With(Channel.Roll, degrees);

    public Motion Slide(Curve right) => With(Channel.Slide, right);

    public Motion Lift(Curve up) => With(Channel.Lift, up);

    public Motion Push(Curve forward) => With(Channel.Push, forward);

    /// <summary>Grows by a share; at -1 the bone vanishes.</summary>
    public Motion Swell(Curve share) => With(Channel.Swell, share);

    /// <summary>Grows taller by a share and thinner to match; below zero it squashes.</summary>
    public Motion Stretch(Curve share) => With(Channel.Stretch, share);

    /// <summary>The same motion seen in a mirror: "Right" bones become "Left" ones.</summary>
    public Motion Mirrored() => new(OtherSide(bone), [.. tracks.Select(track => (
        OtherSide(track.Bone),
        track.Channel,
        track.Channel is Channel.Yaw or Channel.Roll or Channel.Slide ? -track.Curve : track.Curve))]);

    /// <summary>The motion on both sides, the mirrored one a share of the loop later.</summary>
    public Motion Paired(float lag = 0) => this + Mirrored().Delayed(lag);

    public Motion Delayed(float lag) => new(bone, [.. tracks.Select(track => track with { Curve = track.Curve.Delayed(lag) })]);

    /// <summary>The motion played along another course of time: backwards, or held at one moment.</summary>
    public Motion Retimed(Curve course) =>
        new(bone, [.. tracks.Select(track => track with { Curve = new Curve(time => track.Curve.At(course.At(time))) })]);

    internal (int Bone, Channel Channel, Curve Curve)[] BindTo(Skeleton skeleton) =>
        [.. tracks.Select(track => (Bone: skeleton.IndexOf(track.Bone), track.Channel, track.Curve)).Where(track => track.Bone >= 0)];

    private static string OtherSide(string name) =>
        name.StartsWith(Right, StringComparison.Ordinal) ? Left + name[Right.Length..]
        : name.StartsWith(Left, StringComparison.Ordinal) ? Right + name[Left.Length..]
        : name;

    private Motion With(Channel channel, Curve curve) => new(bone, [.. tracks, (bone, channel, curve)]);
}

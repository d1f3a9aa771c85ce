using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;

namespace Wardkeep.Content.Models;

/// <summary>
/// Ways of getting about, each one cycle long. All moves share their bones' names: Body, Head, Jaw, Tail and TailTip, and with
/// Right or Left in front Arm, Leg, Foreleg, Ear, Wing and WingTip.
/// </summary>
internal static class Gaits
{
    public static Motion Breathing { get; } =
        Of("Body").Stretch(Wave(0.025f))
        + Of("Head").Yaw(Wave(14)).Pitch(Wave(3, swings: 2))
        + Of("Jaw").Pitch(Hops(8, count: 2))
        + Of("RightArm").Roll(Wave(4)).Paired()
        + Of("RightEar").Roll(Wave(6, swings: 2)).Paired(0.2f)
        + Wag(12);

    /// <summary>On two legs. A heavy walker sways more than it swings.</summary>
    public static Motion Stride(float swing, float bob, float sway, float arms) =>
        Step("RightLeg", swing, bob * 1.5f).Paired(0.5f)
        + Of("Body").Lift(Hops(bob, count: 2, lag: 0.5f)).Roll(Wave(sway, lag: 0.25f)).Yaw(Wave(-sway)).Pitch(4)
        + Of("Head").Roll(Wave(-sway / 2, lag: 0.3f)).Yaw(Wave(sway)).Pitch(Wave(3, swings: 2))
        + Of("RightArm").Pitch(Wave(-arms)).Paired(0.5f)
        + Of("RightEar").Roll(Wave(10, lag: 0.2f, swings: 2)).Paired()
        + Wag(10);

    /// <summary>On four legs, the diagonal ones together.</summary>
    public static Motion Trot(float swing, float bob) =>
        (Step("RightLeg", swing, bob * 2) + Step("LeftForeleg", swing, bob * 2)).Paired(0.5f)
        + Of("Body").Lift(Hops(bob, count: 2, lag: 0.5f)).Roll(Wave(3)).Yaw(Wave(3))
        + Of("Head").Pitch(Wave(4, lag: 0.2f, swings: 2)).Yaw(Wave(-6))
        + Wag(16);

    public static Motion Gallop(float swing, float leap) =>
        Of(Skeleton.Root).Lift(Hops(leap, lag: 0.75f))
        + Of("Body").Pitch(Wave(7, lag: 0.3f))
        + Of("RightLeg").Pitch(Wave(swing)).Paired(0.1f)
        + Of("RightForeleg").Pitch(Wave(-swing, lag: 0.05f)).Paired(0.12f)
        + Of("Head").Pitch(Wave(-7, lag: 0.35f))
        + Of("Jaw").Pitch(10 + Wave(6))
        + Of("Tail").Pitch(Wave(14, lag: 0.5f))
        + Of("RightTail").Pitch(Wave(12, lag: 0.65f)).Paired(0.15f);

    /// <summary>On eight legs, numbered from the front, of which every other one steps at once.</summary>
    public static Motion Scuttle(float swing) => Enumerable.Range(1, 4).Aggregate(
        Of("Body").Lift(Wave(0.025f, swings: 2)).Yaw(Wave(3)) + Of("Tail").Yaw(Wave(-6, lag: 0.15f)).Pitch(Wave(3, swings: 2)),
        (motion, leg) => motion + Of($"RightLeg{leg}").Yaw(Wave(swing)).Roll(Raised(swing)).Delayed(leg * 0.44f).Paired(0.5f));

    /// <summary>One bound, with a squash on landing.</summary>
    public static Motion Hop(float height)
    {
        var air = new Curve(time => MathF.Sin(Scalar.ShareOf(0.2f, 1, time) * MathF.PI));
        return Of(Skeleton.Root).Lift(air * height).Stretch(Keys((0.1f, -0.2f), (0.35f, 0.14f), (0.7f, 0)))
                .Pitch(Keys((0.35f, -10), (0.8f, 12), (1, 0)))
            + Of("RightLeg").Pitch(air * 45).Paired()
            + Of("RightArm").Pitch(air * -35).Paired()
            + Of("RightEar").Pitch(Keys((0, 10), (0.15f, 25), (0.55f, -35), (1, 10))).Paired(0.04f);
    }

    /// <summary>Leaning into a drift through the air.</summary>
    public static Motion Glide(float lean) =>
        Of("Body").Pitch(lean).Roll(Wave(5))
        + Of("Head").Pitch(-lean / 2)
        + Of("RightArm").Pitch(lean + Wave(6)).Paired(0.5f)
        + Wag(10);

    /// <summary>The rise and fall of something that floats.</summary>
    public static Motion Hover(float height, int times = 1) => Of("Body").Lift(Wave(height, swings: times));

    public static Motion Flap(float degrees, int beats = 1) =>
        (Of("RightWing").Roll(Wave(degrees, swings: beats)) + Of("RightWingTip").Roll(Wave(degrees * 0.7f, 0.17f, beats))).Paired();

    public static Motion Flicker(string bone) =>
        Of(bone).Stretch(Wave(0.14f, swings: 7) + Wave(0.08f, swings: 11)).Roll(Wave(6, swings: 5));

    public static Motion Wag(float degrees) =>
        Of("Tail").Yaw(Wave(degrees, lag: 0.1f)) + Of("TailTip").Yaw(Wave(degrees * 1.4f, lag: 0.3f));

    private static Motion Step(string leg, float swing, float lift) => Of(leg).Pitch(Wave(swing)).Lift(Raised(lift));

    /// <summary>Above zero during the half of the cycle in which a leg swings forward.</summary>
    private static Curve Raised(float size) => new(time => size * MathF.Max(-MathF.Cos(time * MathF.Tau), 0));
}

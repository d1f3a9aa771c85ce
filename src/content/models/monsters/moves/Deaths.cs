using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;

namespace Wardkeep.Content.Models;

/// <summary>Ways of dying.</summary>
internal static class Deaths
{
    private const int GroundSamples = 12;

    /// <summary>This share of a corpse may lie in the ground, so that no horn or weapon props it up.</summary>
    private const float BuriedShare = 0.1f;

    public static Motion Backwards { get; } =
        Of(Skeleton.Root).Pitch(Topple(-88)).Push(Topple(0.5f)) + Limp
        + (Of("RightArm").Roll(Topple(65)).Pitch(Keys((0.4f, -60), (0.8f, 10)))
            + Of("RightLeg").Pitch(Keys((0.6f, -45), (0.9f, -8))).Roll(Topple(14))).Paired();

    public static Motion Sideways { get; } =
        Of(Skeleton.Root).Roll(Topple(88)).Slide(Topple(0.5f)) + Limp
        + (Of("RightLeg").Pitch(Topple(25)) + Of("RightForeleg").Pitch(Topple(-30))).Paired()
        + Of("Tail").Pitch(Topple(-25));

    /// <summary>Down on its belly with the legs splayed and the wings drooping.</summary>
    public static Motion Sprawl { get; } =
        Of("Neck").Pitch(Keys((0.3f, -25), (0.75f, 62))) + Of("Head").Pitch(Keys((0.3f, -25), (0.75f, -50))).Roll(Topple(30))
        + Of("Jaw").Pitch(Keys((0.3f, 40), (0.8f, 12))) + Of("Tail").Yaw(Topple(25)) + Of("TailTip").Yaw(Topple(35))
        + (Of("RightLeg").Roll(Topple(75)) + Of("RightForeleg").Roll(Topple(75))
            + Of("RightWing").Roll(Keys((0.3f, 30), (0.8f, -38)))).Paired();

    /// <summary>Over on its back, with the legs curling in.</summary>
    public static Motion BellyUp { get; } = Enumerable.Range(1, 4).Aggregate(
        Of("Body").Roll(Keys((0.55f, 180))) + Of("Tail").Pitch(Topple(-18)),
        (motion, leg) => motion + Of($"RightLeg{leg}").Roll(Topple(-48) + Wave(12, leg * 0.3f, swings: 4) * Hops(1)).Paired());

    /// <summary>Falls on its face and comes apart.</summary>
    public static Motion Crumble { get; } =
        Of(Skeleton.Root).Pitch(Keys((0.25f, -10), (0.65f, 84), (0.75f, 78), (0.85f, 84))).Push(Topple(-0.7f))
        + Of("Head").Lift(Scatter(0.55f)).Roll(Scatter(50)).Yaw(Scatter(70))
        + (Of("RightArm").Slide(Scatter(0.35f)).Roll(Scatter(30)).Yaw(Topple(65))
            + Of("RightLeg").Lift(Scatter(-0.25f)).Slide(Scatter(0.2f)).Roll(Scatter(35))).Paired()
        + Of("Fire").Swell(Topple(-1));

    /// <summary>Spins out of the air.</summary>
    public static Motion Tumble { get; } =
        Of("Body").Yaw(Keys((0.8f, 300))).Pitch(Topple(-80)) + Limp + Of("Fire").Swell(Topple(-1)) + Of("Orbit").Swell(Topple(0.35f))
        + (Of("RightWing").Yaw(Topple(25)) + Of("RightArm").Roll(Topple(50)).Slide(Scatter(0.3f))).Paired();

    /// <summary>Swells and is gone.</summary>
    public static Motion Burst { get; } = Of(Skeleton.Root).Swell(Keys((0.25f, 0.2f), (0.5f, -1)));

    private static Motion Limp => Of("Head").Yaw(Topple(28)).Pitch(Keys((0.25f, -25), (0.8f, 0))) + Of("Jaw").Pitch(Keys((0.2f, 30)));

    /// <summary>Goes over, bounces once and lies still.</summary>
    public static Curve Topple(float end) => Keys((0.12f, end * -0.06f), (0.62f, end), (0.74f, end * 0.9f), (0.86f, end));

    /// <summary>Adds the rise or fall that leaves a model lying on the road, however the death turns it.</summary>
    /// <remarks>A flier's drop from its height is no part of this: the rules bring its object down.</remarks>
    public static Motion Grounded(Motion death, Model model)
    {
        var clip = new Clip("Probe", model.Skeleton, 1, death);
        var floors = Enumerable.Range(0, GroundSamples + 1)
            .Select(step => FloorOf(model, clip.PoseAt(step / (float)GroundSamples)))
            .ToArray();
        return death + Of(Skeleton.Root).Lift(new Curve(time =>
        {
            var step = Math.Min((int)(time * GroundSamples), GroundSamples - 1);
            var floor = Scalar.Lerp(floors[step], floors[step + 1], time * GroundSamples - step);
            var fallen = Scalar.ShareOf(0.1f, 0.62f, time);
            return Scalar.Lerp(floors[0], 0, fallen * fallen) - floor;
        }));
    }

    private static Curve Scatter(float end) => Keys((0.55f, 0), (0.95f, end));

    private static float FloorOf(Model model, IPose pose)
    {
        var parts = new Matrix4x4[model.Mesh.PartCount];
        pose.WriteParts(parts);
        var heights = new float[model.Mesh.Vertices.Length];
        for (var index = 0; index < heights.Length; index++)
            heights[index] = Vector3.Transform(model.Mesh.Vertices[index].Position, parts[model.Mesh.Vertices[index].Part]).Y;

        Array.Sort(heights);
        return heights[(int)(heights.Length * BuriedShare)];
    }
}

using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;

namespace Wardkeep.Content.Models;

/// <summary>Ways of hitting the castle. Each winds up, lands at <see cref="HitTime"/> and recovers.</summary>
internal static class Attacks
{
    public const float HitTime = 0.45f;

    /// <summary>The right arm comes down from overhead.</summary>
    public static Motion Chop { get; } =
        Of("RightArm").Pitch(Strike(-135, 5)) + Of("LeftArm").Pitch(Strike(-20, 25)) + Lean(-12, 22) + Of("Body").Yaw(Strike(18, -14))
            + Yell;

    public static Motion Sweep { get; } =
        Of("RightArm").Pitch(Strike(-45, -40)).Roll(Strike(60, 35)).Yaw(Strike(50, -45))
        + Of("Body").Yaw(Strike(42, -42)) + Of("Head").Yaw(Strike(-30, 30)) + Lean(0, 10) + Yell;

    public static Motion Slam { get; } =
        Of("RightArm").Pitch(Strike(-160, -55)).Roll(Strike(10, -12)).Paired() + Lean(-16, 30) + Leap(0.3f) + Yell;

    public static Motion Punch { get; } =
        Of("RightArm").Pitch(Strike(35, -85)) + Of("LeftArm").Pitch(Strike(-35, 25))
        + Of("Body").Yaw(Strike(28, -28)) + Of("Head").Yaw(Strike(-20, 20)) + Lean(-4, 14) + Lunge(0.3f) + Yell;

    /// <summary>The right hand is thrust out, and a shot leaves it.</summary>
    public static Motion Hurl { get; } =
        Of("RightArm").Pitch(Strike(-70, -10)).Push(Strike(-0.05f, 0.15f)) + Of("Body").Yaw(Strike(25, -18)) + Lean(-10, 14) + Yell;

    /// <summary>A steady aim, and the kick after the shot.</summary>
    public static Motion Shoot { get; } =
        Of("RightArm").Pitch(Keys((0.25f, -14), (HitTime, -14), (0.53f, -45), (1, 0)))
        + Of("Head").Roll(Keys((0.25f, -14), (0.6f, -14), (1, 0)))
        + Of("Body").Pitch(Keys((0.25f, 8), (HitTime, 8), (0.53f, -12), (1, 0)));

    public static Motion Bite { get; } =
        Of("Head").Pitch(Strike(-28, 14)) + Of("Neck").Pitch(Strike(-18, 28)) + Of("Jaw").Pitch(Strike(42, -4)) + Lean(-5, 6)
            + Lunge(0.45f);

    /// <summary>A bite with a shake of the head.</summary>
    public static Motion Savage { get; } = Bite + Of("Head").Roll(Wave(24, swings: 5) * Keys((0.4f, 0), (0.55f, 1), (1, 0)));

    /// <summary>Rears up and comes down with the front legs.</summary>
    public static Motion Pounce { get; } =
        Lean(-32, 6) + Of("Body").Lift(Strike(0.3f, 0)) + Lunge(0.55f) + Yell
        + (Of("RightForeleg").Pitch(Strike(-60, -30)) + Of("RightLeg1").Pitch(Strike(-50, -5))).Paired();

    /// <summary>Throws the whole body at the wall.</summary>
    public static Motion Ram { get; } = Lean(-18, 26) + Lunge(0.7f) + Of("RightArm").Pitch(Strike(-30, 50)).Paired() + Yell;

    public static Motion Whirl { get; } = Of("Body").Yaw(Keys((0.15f, -30), (0.6f, 360))) * Unwound + Lunge(0.6f);

    /// <summary>Swings the tail under and forward.</summary>
    public static Motion Sting { get; } = Lean(15, -45) + Of("Tail").Pitch(Strike(25, -70)) + Lunge(0.6f);

    /// <summary>Draws breath and spews it with the jaws wide.</summary>
    public static Motion Breath { get; } =
        Of("Neck").Pitch(Strike(-25, 22)) + Of("Head").Pitch(Strike(-15, -16)) + Of("Jaw").Pitch(Strike(5, 42))
        + Of("Body").Swell(Strike(0.05f, 0)) + Lean(-6, 3);

    public static Motion[] Brawler { get; } = [Punch, Punch.Mirrored(), Slam];

    public static Motion[] Armed { get; } = [Chop, Sweep, Chop + Leap(0.45f) + Lunge(0.3f)];

    public static Motion[] Beast { get; } = [Bite, Pounce, Savage];

    private static Motion Yell => Of("Jaw").Pitch(Strike(12, 28));

    /// <summary>Drops a finished full turn back to zero, so that the blend into the next clip does not spin backwards.</summary>
    private static Curve Unwound => new(time => time < 0.6f ? 1 : 0);

    /// <summary>Draws back to one value, snaps to another for the hit, and returns to rest.</summary>
    public static Curve Strike(float windUp, float blow) => Keys((0.3f, windUp), (HitTime, blow), (0.58f, blow), (1, 0));

    public static Motion Leap(float height) => Of(Skeleton.Root).Lift(Keys((0.3f, height), (HitTime, 0)));

    private static Motion Lean(float back, float forward) => Of("Body").Pitch(Strike(back, forward));

    private static Motion Lunge(float reach) => Of(Skeleton.Root).Push(Strike(-reach * 0.35f, reach));
}

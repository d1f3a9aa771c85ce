/*
 * Supplies the pieces and movements from which a concrete dragon is put together: a subclass calls
 * Head and Legs while sculpting, and Moves while choreographing. The two sides meet through part
 * names, so the subclass must create the Body, Neck, Tail, Leg and Foreleg parts that Moves turns,
 * while Head brings the Jaw. Legs measures the hip from the ground and puts the foot near height 0
 * whatever the hip's height, so its result is added unshifted.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>What the dragons share: a head, clawed legs, and both a walk and a flight.</summary>
internal abstract class DragonDesign : MonsterDesign
{
    /// <summary>
    /// Trim shows where the surface faces down and somewhat forward, as on belly and throat; the
    /// rest stays Hide.
    /// </summary>
    protected static Pattern Scales => Hide.Facing((0, -1, 0.7f), Trim, 0.5f);

    protected override Framing Portrait => new(Yaw: 38, Pitch: 16);

    protected override Motion PortraitPose => Of("RightWing").Roll(30).Yaw(20).Pitch(-25).Paired() + Of("Jaw").Pitch(20);

    /// <summary>A head about the origin. The breath leaves it at "HitPoint" and is aimed at "HitPoint2".</summary>
    protected static Model Head(float snout, Shape horns) => Model.Named("Dragon").Part("Head", (0, 0, 0), head => head
        .Add(Oval(0.5f, 0.44f, 0.52f).At(0, 0.12f, 0.15f), Hide)
        .Add(
            Tube(4, (0, 0.08f, 0.4f, 0.36f), (0, 0.05f, 0.3f + snout, 0.26f), (0, 0.1f, 0.5f + snout, 0.28f)).Scaled(1.25f, 0.85f, 1),
            Hide)
        .Add(Disc(0.055f, sides: 4).At(0.12f, 0.15f, 0.5f + snout).Paired(), Palette.Ink)
        .Add(Teeth(3, 0.15f, -0.18f).Turned(y: 90).At(0.2f, -0.08f, 0.22f + snout).Paired(), Palette.White)
        .Eyes((0.28f, 0.32f, 0.44f), 0.13f, turn: 38, white: Spark)
        .Brows((0.27f, 0.46f, 0.44f), 0.36f, Hide.Dark, turn: 35)
        .Add(horns, Palette.Bone)
        .Point("HitPoint", (0, -0.5f, 0.8f + snout), facing: (0, -0.2f, 1))
        .Point("HitPoint2", (0, -1.3f, 4.5f + snout))
        .Part("Jaw", (0, -0.14f, 0.2f), jaw => jaw.Add(
            Limb((0, -0.18f, 0.15f), (0, -0.28f, 0.4f + snout), 0.24f, 0.13f, sides: 4)
                .Scaled(1.5f, 1, 1), Trim.Topped(Spark.Gleaming))));

    /// <summary>A pair of legs that hang from a hip on the +x side.</summary>
    protected static Model Legs(string name, Vector3 hip, float girth) => Model.Named(name).Pair(name, hip, leg => leg
        .Add(
            Tube(
                5,
                (0, hip.Y + girth * 0.5f, 0, girth),
                (0.14f, hip.Y * 0.55f, 0.1f, girth),
                (0.14f, 0.04f, 0, girth * 0.72f)).At(hip with { Y = 0 }),
            Hide)
        .Add(
            Spike((0, 0.1f, 0), (0, 0.02f, girth + 0.2f), girth * 0.4f, sides: 3).Row(2, x: girth * 0.7f)
                .At(hip.X + 0.14f, 0, hip.Z + 0.08f),
            Palette.Bone));

    /// <summary>
    /// The weave goes into the walk alone, so a standing or flying dragon doesn't sway with it. The
    /// attacks are one breath straight ahead and two with the neck swung by mirrored angles, 25 and
    /// -8 against -25 and 8.
    /// </summary>
    private protected static Repertoire Moves(float stride, Motion weave)
    {
        // Walk and idle share these half-closed wings. Flight leaves them out, because there Flap
        // drives the same parts.
        var folded = Of("RightWing").Roll(18 + Wave(5)).Yaw(20).Paired() + Of("RightWingTip").Roll(-45).Paired();
        var breath = Attacks.Breath;
        return new(
            stride,
            Gaits.Trot(swing: 26, bob: 0.05f) + folded + weave,
            [breath, breath + Of("Neck").Yaw(Attacks.Strike(25, -8)), breath + Of("Neck").Yaw(Attacks.Strike(-25, 8))],
            Deaths.Sprawl)
        {
            // In the flight below, the body lags the beat by 0.1 and the tail by 0.3, so the
            // motion runs back along the dragon; the paired group tucks up all four legs.
            Idle = Gaits.Breathing + folded,
            Flight = Gaits.Flap(degrees: 38) + Gaits.Wag(8) + Of("Body").Lift(Wave(-0.16f, lag: 0.1f))
                + Of("Tail").Pitch(Wave(9, lag: 0.3f))
                + (Of("RightWing").Roll(-18) + Of("RightLeg").Pitch(55) + Of("RightForeleg").Pitch(45)).Paired(),
            Weight = 1.4f,
        };
    }
}

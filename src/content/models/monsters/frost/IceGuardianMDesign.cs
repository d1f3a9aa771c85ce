/*
 * Sculpts an armed two-legged guardian and gives it a guarding pose besides its walk, attacks and
 * death. Sword and Shield are built round their own origins and then carried to the hands, so each
 * can be reshaped without touching the arm. The pose in Choreograph plays for as long as the rules
 * keep the monster defending.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A knight of ice behind a kite shield, with an icicle for a sword.</summary>
internal sealed class IceGuardianMDesign : IceDesign
{
    /// <summary>
    /// Pair makes RightArm and LeftArm alike, with the right one at positive x. The weapons come
    /// after it through On, because they need those bones to exist and belong to one side only. The
    /// sword's origin lies at the end of the right forearm, near (0.66, 1.1, 0.45).
    /// </summary>
    protected override Model Sculpt() => Model.Named("IceGuardianM")
        .Pair("Leg", (0.22f, 0.85f, 0), leg => leg
            .Add(Tube(4, (0.2f, 0.9f, 0, 0.17f), (0.25f, 0.52f, 0.04f, 0.21f), (0.26f, 0.12f, 0, 0.14f)), Hide)
            .Add(Taper(4, 0.25f, 0.17f, 0.2f).Scaled(1, 1, 1.45f).At(0.26f, 0, 0.08f), Clear))
        .Part("Body", (0, 0.9f, 0), body => body
            .Add(Lathe(6, (0.26f, 0.9f), (0.56f, 1.52f), (0.25f, 1.78f)).Scaled(1, 1, 0.75f), Hide)
            .Add(Ruff(6, 0.2f, 0.24f, -0.45f, 0.17f).At(0, 1.05f, 0), Clear)
            .Add(Gem(0.13f, sides: 4).At(0, 1.42f, 0.34f), Spark.Glowing)
            .Part("Head", (0, 1.75f, 0), Helmet)
            .Pair("Arm", (0.52f, 1.58f, 0), arm => arm
                .Add(Tube(4, (0.52f, 1.58f, 0, 0.15f), (0.68f, 1.18f, 0.02f, 0.13f), (0.66f, 1.1f, 0.45f, 0.17f)), Hide)
                .Add(Lathe(5, (0.3f, 0), (0.24f, 0.18f), (0, 0.52f)).Turned(z: -42).At(0.52f, 1.52f, 0), Clear)))
        .On("RightArm", arm => arm.Add(Sword().Turned(x: 24, z: -8).At(0.66f, 1.1f, 0.42f)))
        .On("LeftArm", arm => arm.Add(Shield().Turned(y: -18).At(-0.62f, 1.1f, 0.54f)));

    /// <summary>
    /// The body sinks by 0.2 while the legs part by 32 degrees each way, and the left arm brings
    /// the shield across. The small wave keeps the held pose breathing.
    /// </summary>
    private protected override Repertoire Choreograph() =>
        new(Stride: 1.9f, Gaits.Stride(swing: 32, bob: 0.05f, sway: 3, arms: 10), Attacks.Armed, Deaths.Crumble)
        {
            Guard = Of("Body").Lift(-0.2f).Pitch(10).Stretch(Wave(0.012f)) + Of("LeftArm").Yaw(30).Lift(0.3f).Slide(0.2f).Pitch(-12)
                + Of("RightArm").Pitch(20).Roll(20) + Of("RightLeg").Pitch(32) + Of("LeftLeg").Pitch(-32),
        };

    private static void Helmet(Model head) => head
        .Add(Lathe(6, (0.3f, 1.72f), (0.38f, 1.9f), (0.36f, 2.22f), (0, 2.48f)), Clear)
        .Add(Box(0.46f, 0.15f, 0.2f).At(0, 2.07f, 0.24f) + Box(0.1f, 0.26f, 0.1f).At(0, 1.92f, 0.29f), Palette.Ink)
        .GlowingEyes((0.12f, 2.07f, 0.33f), 0.065f, turn: 0)
        .Add(Crystal((0.28f, 2.12f, 0), (0.62f, 2.66f, -0.2f), 0.1f, 4).Paired(), Hide)
        .Socket("Flame", (0, 2.45f, 0));

    /// <summary>
    /// The blade is turned before it is flattened; the other way round, its flat would stand at 45
    /// degrees to the crosspiece.
    /// </summary>
    private static Model Sword() => Model.Named("Sword")
        .Add(Box(0.5f, 0.09f, 0.12f).At(0, 0.2f, 0), Palette.Snow)
        .Add(Crystal((0, 0.2f, 0), (0, 1.55f, 0), 0.16f, 4).Turned(y: 45).Scaled(1, 1, 0.45f), Spark.Gleaming);

    /// <summary>
    /// The smaller kite sits 0.04 further forward and leaves a rim of snow, about 0.1 wide at the
    /// sides (0.46 * 0.22). The gems cross at 0, 60 and 120 degrees.
    /// </summary>
    private static Model Shield() => Model.Named("Shield")
        .Add(Kite(), Palette.Snow)
        .Add(Kite().Scaled(0.78f).At(0, 0, 0.04f), Hide)
        .Add(Shape.Many(3, spoke => Gem(0.05f, 0.56f, sides: 3).Turned(z: spoke * 60)).At(0, 0.08f, 0.09f), Spark.Gleaming);

    private static Shape Kite() =>
        Extrusion(0.1f, (0, -0.8f), (0.46f, -0.05f), (0.44f, 0.48f), (0, 0.62f), (-0.44f, 0.48f), (-0.46f, -0.05f));
}

/*
 * Models a hare with a clock on its back and picks its moves. Sculpt gives each part a pivot and
 * draws its shapes in the coordinates of the whole model, not relative to that pivot, so moving a
 * limb means changing both. The clock is the exception: it is made about the origin and then put
 * in place. Hide, Trim and Spark take their colours from the level, while Pink and the palette
 * colours stay the same.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A hare in a hurry, in a waistcoat, with a great clock strapped to its back.</summary>
internal sealed class TimeBunnyDesign : MonsterDesign
{
    private static readonly Paint Pink = Paint.Hex(0xF79AB0);

    protected override Dyes[] Levels =>
        [Look(0xF5EBDD, 0xD2403A, 0x8CF0FF), Look(0xA6A9C4, 0x2E9E6A, 0xFFE98C), Look(0x5E506E, 0xF0A030, 0xFF9CF0)];

    protected override Framing Portrait => new(Yaw: 40, Pitch: 15);

    /// <summary>
    /// The clock is scaled and tilted before it is moved to the back; the other order would scale
    /// and turn its distance from the origin as well. It belongs to the body and leans with it.
    /// </summary>
    protected override Model Sculpt() => Model.Named("TimeBunny")
        .Pair("Leg", (0.26f, 0.45f, 0), leg => leg
            .Add(Oval(0.2f, 0.3f, 0.3f, sides: 5).At(0.3f, 0.38f, 0), Hide)
            .Add(Oval(0.16f, 0.12f, 0.42f, sides: 5).At(0.32f, 0.11f, 0.2f), Palette.Snow))
        .Part("Body", (0, 0.4f, 0), body => body
            .Add(Lathe(6, (0.2f, 0.25f), (0.42f, 0.5f), (0.38f, 0.85f), (0.2f, 1.15f)), Trim.Facing((0, 0, 1), Palette.Snow, 0.75f))
            .Add(Clump(0.17f, 0.17f, 0.17f, sides: 5).At(0, 0.32f, -0.42f), Palette.Snow)
            .Add(Timepiece().Scaled(1.35f).Turned(x: -8).At(0, 1.35f, -0.42f))
            .Pair("Arm", (0.3f, 0.95f, 0.1f), arm => arm
                .Add(Limb((0.3f, 0.95f, 0.1f), (0.3f, 0.74f, 0.48f), 0.09f, 0.11f, sides: 4), Hide))
            .Part("Head", (0, 1.1f, 0.1f), Head));

    /// <summary>
    /// The third attack is a kick in mid-leap: the body tips back by 30 degrees while both legs
    /// swing forward by 80. The legs are not children of the body, so they need a motion of their
    /// own.
    /// </summary>
    private protected override Repertoire Choreograph() => new(
        Stride: 2.4f,
        Gaits.Hop(0.6f),
        [
            Attacks.Punch,
            Attacks.Ram,
            Attacks.Leap(0.5f) + Of("Body").Pitch(Attacks.Strike(10, -30)) + Of("RightLeg").Pitch(Attacks.Strike(20, -80)).Paired(),
        ],
        Deaths.Sideways);

    /// <summary>
    /// Each ear is drawn twice. The pink copy is smaller and sits 0.04 further forward, so that it
    /// shows on the front, and it must keep the same turn and position as the outer ear.
    /// </summary>
    private static void Head(Model head) => head
        .Add(Oval(0.42f, 0.37f, 0.4f, sides: 8).At(0, 1.38f, 0.18f), Hide)
        .Add(Oval(0.24f, 0.15f, 0.16f, sides: 5).At(0, 1.25f, 0.52f), Palette.Snow)
        .Add(Gem(0.07f, 0.1f, sides: 4).At(0, 1.34f, 0.66f), Pink)
        .Add(Box(0.13f, 0.15f, 0.03f).At(0, 1.11f, 0.6f), Palette.White)
        .Eyes((0.2f, 1.48f, 0.47f), 0.14f, turn: 28)
        .Pair("Ear", (0.17f, 1.65f, 0.12f), ear => ear
            .Add(Ear().Turned(z: -16).At(0.15f, 1.62f, 0.16f), Hide)
            .Add(Ear().Scaled(0.55f, 0.7f, 0.6f).At(0, 0.16f, 0.04f).Turned(z: -16).At(0.15f, 1.62f, 0.16f), Pink));

    /// <summary>
    /// Pairs of radius and height: the last radius of 0 closes the tip, and the scaling flattens
    /// the round shape.
    /// </summary>
    private static Shape Ear() => Lathe(4, (0.09f, 0), (0.24f, 0.6f), (0, 1.05f)).Scaled(1, 1, 0.4f);

    /// <summary>About the origin, with a dial on either side, since the hare is seen both coming and going.</summary>
    private static Model Timepiece() => Model.Named("Clock")
        .Add(
            Cylinder(10, 0.56f, 0.24f).Turned(x: 90).At(0, 0, -0.12f) + Dome(4, 0.2f, 0.2f).At(0, 0.54f, 0).Turned(z: 35).Paired(),
            Palette.Gold)
        .Add(Dial())
        .Add(Dial().Turned(y: 180));

    /// <summary>
    /// The clock's case reaches 0.12 from its middle, so the face at 0.13, the marks at 0.14 and
    /// the hands at 0.16 lie one in front of another without sharing a plane.
    /// </summary>
    private static Model Dial() => Model.Named("Dial")
        .Add(Disc(0.46f, sides: 10).At(0, 0, 0.13f), Spark.Gleaming)
        .Add(Shape.Many(4, hour => Disc(0.05f, sides: 4).At(0, 0.38f, 0.14f).Turned(z: hour * 90)), Palette.Ink)
        .Add(
            Spike((0, 0, 0.16f), (0.2f, 0.3f, 0.16f), 0.06f, sides: 3) + Spike((0, 0, 0.16f), (-0.22f, 0.1f, 0.16f), 0.07f, sides: 3),
            Palette.Ink);
}

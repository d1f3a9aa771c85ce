/*
 * Builds a two-legged bear from simple shapes and picks its motions. Sculpt puts the legs on the
 * model itself but the head and arms on Body, so a turn of Body carries those along and leaves the
 * feet. Positions inside a part are those of the whole model, not offsets from its pivot: the arm
 * turns about (0.75, 1.8, 0) and its tube starts close by, at (0.75, 1.85, 0).
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>An upright bear in a crested helmet and plate, with a great axe.</summary>
internal sealed class BearWarriorDesign : MonsterDesign
{
    /// <summary>
    /// Not taken from the dyes, so the muzzle keeps this colour when the level's look changes.
    /// </summary>
    private static readonly Paint Muzzle = Paint.Hex(0xE8C89A);

    protected override Dyes[] Levels =>
        [Look(0xA86C36, 0xB4BFCC, 0xD2403A), Look(0x4E4650, 0xD9944A, 0x3A8CE0), Look(0xEFEAE0, 0x56507A, 0xB04AE8)];

    /// <summary>
    /// The axe comes last because On needs the RightArm that Pair has made from "Arm". It is tilted
    /// about its grip first and only then moved to the hand, near the end of the arm's tube.
    /// </summary>
    protected override Model Sculpt() => Model.Named("BearWarrior")
        .Pair("Leg", (0.36f, 0.8f, 0), leg => leg
            .Add(Limb((0.34f, 0.85f, 0), (0.4f, 0.12f, 0), 0.34f, 0.24f), Hide)
            .Add(Taper(4, 0.34f, 0.26f, 0.2f).Scaled(1, 1, 1.3f).At(0.4f, 0, 0.1f), Hide.Dark)
            .Socket("Leg", (0.4f, 0.2f, 0)))
        .Part("Body", (0, 0.8f, 0), body => body
            .Add(Lathe(8, (0.5f, 0.62f), (0.76f, 1.05f), (0.76f, 1.4f), (0.72f, 1.8f), (0.35f, 2.1f)).Scaled(1, 1, 0.85f), Armour)
            .Add(Cylinder(8, 0.8f, 0.17f).Scaled(1, 1, 0.86f).At(0, 0.93f, 0), Palette.DarkWood)
            .Add(Box(0.26f, 0.24f, 0.08f).At(0, 1.02f, 0.65f), Palette.Gold)
            .Add(
                Sheet((-0.25f, 0.95f, 0.65f), (0.25f, 0.95f, 0.65f), (0.2f, 0.5f, 0.62f), (0, 0.38f, 0.62f), (-0.2f, 0.5f, 0.62f)),
                Spark)
            .Add(Sheet((0, 2.05f, -0.45f), (0.55f, 1.9f, -0.55f), (0.7f, 0.65f, -0.8f), (0, 0.55f, -0.92f)).Paired(), Spark)
            .Part("Head", (0, 2, 0.15f), Head)
            .Pair("Arm", (0.75f, 1.8f, 0), arm => arm
                .Add(Tube(5, (0.75f, 1.85f, 0, 0.26f), (1, 1.35f, 0.02f, 0.24f), (1, 1.15f, 0.55f, 0.22f)), Hide)
                .Add((Dome(6, 0.42f, 0.34f) + Cone(4, 0.11f, 0.62f)).Turned(z: -28).At(0.8f, 1.76f, 0), Trim)))
        .On("RightArm", arm => arm.Add(Axe().Turned(x: 22).At(1, 1.15f, 0.48f)));

    private protected override Repertoire Choreograph() =>
        new(Stride: 2.1f, Gaits.Stride(swing: 32, bob: 0.08f, sway: 6, arms: 14), Attacks.Armed, Deaths.Backwards)
        {
            Guard = Specials.Brace,
            Roars = true,
            Weight = 1.2f,
        };

    /// <summary>
    /// Height is tested first, so a front face in the band from 1.4 to 1.8 becomes Trim, not
    /// Muzzle. In the band from 1.05 to 1.4 a front face gets Muzzle and a side face Hide.
    /// </summary>
    private static Paint Armour(Vector3 centre, Vector3 normal) => centre.Y > 1.4f ? Trim : normal.Z > 0.8f ? Muzzle : Hide;

    private static void Head(Model head) => head
        .Add(Oval(0.54f, 0.46f, 0.5f, sides: 8).At(0, 2.3f, 0.25f), Hide)
        .Add(Limb((0, 2.2f, 0.55f), (0, 2.2f, 0.95f), 0.25f, 0.18f, sides: 6), Muzzle)
        .Add(Box(0.2f, 0.12f, 0.1f).At(0, 2.3f, 0.95f), Palette.Ink)
        .Eyes((0.22f, 2.43f, 0.67f), 0.12f)
        .Brows((0.22f, 2.56f, 0.69f), 0.32f, Trim.Dark, scowl: 18)
        .Add(Dome(6, 0.44f, 0.32f).At(0, 2.55f, 0.25f), Trim)
        .Add(Extrusion(0.09f, (-0.25f, 0), (-0.2f, 0.3f), (0.25f, 0.32f), (0.55f, -0.1f)).Turned(y: 90).At(0, 2.78f, 0.25f), Spark)
        .Add(Cylinder(6, 0.18f, 0.12f).Turned(x: 90).At(0.46f, 2.68f, 0.15f).Paired(), Hide.Facing((0, 0, 1), Hide.Dark))
        .Socket("Head", (0, 2.3f, 0.7f))
        .Part("Jaw", (0, 2.08f, 0.45f), jaw => jaw
            .Add(Box(0.3f, 0.1f, 0.42f).At(0, 2.01f, 0.68f), Muzzle.Topped(Palette.RedCloth)));

    /// <summary>
    /// Built about the grip at the origin. The blade is paired before the turn, so both halves
    /// swing round the shaft as one.
    /// </summary>
    private static Model Axe() => Model.Named("Axe")
        .Add(Cylinder(4, 0.07f, 2).At(0, -0.45f, 0), Palette.DarkWood)
        .Add(
            Extrusion(0.09f, (0, 1.05f), (0.42f, 0.75f), (0.62f, 1.2f), (0.42f, 1.65f), (0, 1.35f)).Paired().Turned(y: 125),
            Palette.Steel.Facing((0, 1, 0), Palette.White, 0.2f));
}

/*
 * Gives the shared goblin a mask instead of a face, a flask on its back and a crossbow. Face is
 * not called, because the mask brings its own eyes, mouth and nose. Mask, Feather and Crossbow are
 * modelled about their own origins, and Sculpt or Goblin places them afterwards.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A skinny goblin behind a feathered mask, with a small crossbow and a flask of poison on its back.</summary>
internal sealed class GoblinVenomDesign : GoblinDesign
{
    protected override Dyes[] Levels =>
        [Look(0x6EAA3C, 0x8A3CB4, 0xA8FF3A), Look(0x4A9A7A, 0xE0702A, 0xF0FF4A), Look(0x8A8AA0, 0xC82A40, 0x4AFFD0)];

    /// <summary>
    /// The cork lies where the flask's neck ends after its turn of -20 degrees, near (0, 0.98,
    /// -0.54). Changing the tilt or the height of the flask means working out the cork's place
    /// again.
    /// </summary>
    protected override Model Sculpt() => Goblin("GoblinVenom", Crossbow(), belly: 0.27f)
        .On("Body", body => body
            .Add(Lathe(5, (0.16f, 0), (0.28f, 0.2f), (0.09f, 0.46f)).Turned(x: -20).At(0, 0.55f, -0.38f), Spark.Gleaming)
            .Add(Cylinder(4, 0.1f, 0.14f).Turned(x: -20).At(0, 0.97f, -0.53f), Palette.LightWood))
        .On("Head", head => head.Add(Mask().Turned(x: -10).At(0, HeadY, 0.42f)));

    private protected override Repertoire Choreograph() =>
        Moves(Attacks.Shoot, Attacks.Shoot + Attacks.Leap(0.3f), Attacks.Shoot + Of("Body").Lift(Attacks.Strike(-0.15f, -0.15f)));

    /// <summary>
    /// The plate is 0.12 thick, so its front lies at 0.06; the eye patches at 0.065 stay just clear
    /// of it. Feathers change colour by distance from the mask's centre, so the tips beyond 0.8
    /// match whichever way they point.
    /// </summary>
    private static Model Mask() => Model.Named("Mask")
        .Add(
            Extrusion(
                0.12f, (0, -0.58f), (0.3f, -0.3f), (0.44f, 0.2f), (0.3f, 0.48f), (-0.3f, 0.48f), (-0.44f, 0.2f), (-0.3f, -0.3f)),
            Palette.Bone)
        .Add(Disc(0.17f, sides: 5).At(0.19f, 0.12f, 0.065f).Paired() + Box(0.36f, 0.13f, 0.02f).At(0, -0.26f, 0.06f), Palette.Ink)
        .GlowingEyes((0.19f, 0.12f, 0.05f), 0.08f, turn: 0)
        .Add(Teeth(3, 0.11f, -0.13f).Scaled(1, 1, 0.4f).At(0, -0.19f, 0.08f), Palette.White)
        .Add(Spike((0, 0.46f, 0.05f), (0, -0.14f, 0.14f), 0.09f, sides: 3), Trim)
        .Add(Shape.Many(5, Feather), (centre, _) => centre.Length() > 0.8f ? Spark : Trim);

    /// <summary>
    /// Index 2 stands upright and the others fan out at -48, -24, 24 and 48 degrees. The 2 is the
    /// middle of five, so another count needs another middle.
    /// </summary>
    private static Shape Feather(int index) =>
        Lathe(3, (0.03f, 0.35f), (0.15f, 0.8f), (0, 1.12f)).Scaled(1, 1, 0.5f).Turned(x: -8, z: (index - 2) * 24).At(0, 0, -0.03f);

    /// <summary>
    /// The grip is the origin and the stock lies 0.12 above it. Muzzle sits close to the bolt's tip
    /// at z 0.78.
    /// </summary>
    private static Model Crossbow() => Model.Named("Crossbow")
        .Add(Box(0.1f, 0.1f, 0.75f).At(0, 0.12f, 0.16f), Palette.Wood)
        .Add(Tube(3, (0, 0.14f, 0.48f, 0.06f), (0.24f, 0.14f, 0.42f, 0.05f), (0.44f, 0.14f, 0.2f, 0)).Paired(), Palette.Iron)
        .Add(Crystal((0, 0.2f, 0.1f), (0, 0.2f, 0.78f), 0.05f, sides: 3), Spark.Gleaming)
        .Point("Muzzle", (0, 0.25f, 0.75f))
        .Socket("Weapon", (0, 0.15f, 0.3f));
}

/*
 * Builds the figure from a body with gown, arms and head, then adds a different orb to each arm.
 * The arms come from one mirrored pair, so what differs between them has to be added afterwards
 * through On. The part names Fire and Orbit link the orbs to the movements that flicker, spin and
 * finally shrink them. Trailing bends the gown before it is coloured, and Head fills in the head
 * part.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A tall sorceress who glides in a flaring gown, with fire over one hand and frost over the other.</summary>
internal sealed class SorceressDesign : MonsterDesign
{
    /// <summary>
    /// Stays the same in all looks, unlike Hide, Trim and Spark.
    /// </summary>
    private static readonly Paint Skin = Paint.Hex(0xF7DCCB);

    protected override Dyes[] Levels =>
        [Look(0x6440B0, 0xF2F0FF, 0x5AE0FF), Look(0x1E8484, 0xF58A38, 0xFFE45A), Look(0xB4243E, 0x342A48, 0xFF7AE8)];

    /// <summary>
    /// The left orb needs a negative x, because On does not mirror. In the gown's colours the hem
    /// is tested first, so the gold border runs across the front panel as well.
    /// </summary>
    protected override Model Sculpt() => Model.Named("ElementalSorceress")
        .Part("Body", (0, 1.2f, 0), body => body
            .Add(Lathe(6, (0.17f, 1.3f), (0.29f, 1.68f), (0.1f, 1.92f)).Scaled(1, 1, 0.8f), Hide)
            .Add(Cylinder(6, 0.22f, 0.1f).At(0, 1.28f, 0), Palette.Gold)
            .Add(Sheet((0, 1.7f, -0.2f), (0.3f, 1.75f, 0), (0.72f, 2.35f, -0.2f), (0.32f, 2.15f, -0.36f)).Paired(), Palette.Gold)
            .Part("Tail", (0, 1.3f, 0), gown => gown.Add(
                Lathe(8, (0.74f, 0.12f), (0.64f, 0.26f), (0.4f, 0.85f), (0.18f, 1.32f)).Warped(Trailing),
                (centre, normal) => centre.Y < 0.26f ? Palette.Gold : normal.Z > 0.75f ? Spark : Hide))
            .Pair("Arm", (0.26f, 1.72f, 0), arm => arm
                .Add(Tube(5, (0.22f, 1.74f, 0, 0.09f), (0.5f, 1.48f, 0.06f, 0.1f), (0.72f, 1.46f, 0.3f, 0.2f)), Hide)
                .Add(Gem(0.1f, 0.14f, sides: 4).At(0.78f, 1.52f, 0.4f), Skin)
                .Socket("Hand", (0.8f, 1.6f, 0.42f)))
            .Part("Head", (0, 1.9f, 0), Head))
        .On(
            "RightArm",
            arm => arm.Part("Fire", (0.8f, 1.7f, 0.42f), orb => orb
                .Add(Flame(0.22f, 0.6f).At(0.8f, 1.68f, 0.42f), Palette.Ember.Glowing)))
        .On(
            "LeftArm",
            arm => arm.Part("Orbit", (-0.8f, 1.9f, 0.42f), orb => orb
                .Add(Gem(0.17f, sides: 4).At(-0.8f, 1.92f, 0.42f), Palette.Frost.Glowing)))
        .Point("Muzzle", (0.6f, 1.8f, 0.8f));

    /// <summary>
    /// A swell of -1 takes away the whole size, so both orbs shrink to nothing as she falls.
    /// </summary>
    private protected override Repertoire Choreograph() => new(
        Stride: 3,
        Gaits.Glide(lean: 7),
        [Attacks.Hurl, Attacks.Hurl + Of("LeftArm").Roll(Attacks.Strike(-40, 0)), Attacks.Hurl + Attacks.Leap(0.3f)],
        Deaths.Backwards + Of("Fire").Swell(Deaths.Topple(-1)) + Of("Orbit").Swell(Deaths.Topple(-1)))
    {
        // A full turn ends where it began, so the orb can loop without a jump.
        Ambient = Gaits.Hover(0.06f) + Gaits.Flicker("Fire") + Of("Orbit").Yaw(Ramp(360)),
        Cast = Specials.Conjure,
    };

    /// <summary>
    /// Sweeps the gown back in proportion to the distance below the waist at 1.32, which itself
    /// stays put. At the hem, 1.2 lower, a corner behind the axis moves back by 0.36 and one in
    /// front by about 0.1, so the skirt trails rather than shifting as a whole.
    /// </summary>
    private static Vector3 Trailing(Vector3 corner) =>
        corner with { Z = corner.Z - (1.32f - corner.Y) * (corner.Z < 0 ? 0.3f : 0.08f) };

    /// <summary>
    /// Returns nothing and relies on Add changing the model it is given. Heights are those of the
    /// whole figure, not offsets from the neck.
    /// </summary>
    private static void Head(Model head) => head
        .Add(Oval(0.33f, 0.36f, 0.32f, sides: 8).At(0, 2.2f, 0.04f), Skin)
        .Eyes((0.13f, 2.21f, 0.29f), 0.09f, turn: 18)
        .Brows((0.14f, 2.31f, 0.31f), 0.19f, Palette.Ink, scowl: 18)
        .Add(Disc(0.05f, sides: 4).Turned(z: 45).Scaled(1.5f, 0.6f, 1).Turned(x: 20).At(0, 2.04f, 0.3f), Palette.RedCloth)
        .Add(Tube(6, (0, 2.62f, 0, 0.2f), (0, 2.36f, -0.1f, 0.42f), (0, 1.9f, -0.3f, 0.34f), (0, 1.2f, -0.6f, 0)), Trim)
        .Add(Spike((0.28f, 2.4f, 0.16f), (0.32f, 1.72f, 0.2f), 0.12f).Paired(), Trim)
        .Add(Tube(3, (0.05f, 2.44f, 0.3f, 0.06f), (0.3f, 2.62f, 0.2f, 0.07f), (0.3f, 3.02f, 0.1f, 0)).Paired(), Palette.Gold)
        .Add(Gem(0.08f, sides: 4).At(0, 2.52f, 0.32f), Spark.Glowing);
}

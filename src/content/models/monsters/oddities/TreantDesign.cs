/*
 * Models a walking oak and its moves. The trunk is the body, the crown of leaves is the part named
 * "Head", and the beehive is a part within the crown, so it follows the head and also swings by
 * itself through the Ambient motion. That motion finds the hive by its name, which must stay the
 * same in Crown and in Choreograph.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A grumpy old oak on its roots, with a beehive hanging from a bough.</summary>
internal sealed class TreantDesign : MonsterDesign
{
    /// <summary>
    /// Fixed, unlike Hide, Trim and Spark, so the hive looks the same at each level.
    /// </summary>
    private static readonly Paint Honey = Paint.Hex(0xF5BE3C);

    /// <summary>Its crown is never the colour of a tree in the forest.</summary>
    protected override Dyes[] Levels =>
        [Look(0xB07848, 0xE8485A, 0xFFE45A), Look(0xD8CCB8, 0x3AA0E0, 0x9BFF5A), Look(0x574556, 0xB060F0, 0x6AF0FF)];

    /// <summary>
    /// The fourth number of a Tube point is its radius: the limb narrows from 0.3 to 0.24 and
    /// spreads to 0.34 at the ground, and the nose ends in a point with radius 0.
    /// </summary>
    protected override Model Sculpt() => Model.Named("Treant")
        .Pair("Leg", (0.35f, 1, 0), leg => leg
            .Add(Tube(5, (0.28f, 1.1f, 0, 0.3f), (0.45f, 0.5f, 0.05f, 0.24f), (0.48f, 0.03f, 0, 0.34f)), Hide.Dark)
            .Add(Ruff(3, 0.15f, 0.5f, -0.14f, 0.17f).At(0.48f, 0.16f, 0), Hide.Dark))
        .Part("Body", (0, 1, 0), body => body
            .Add(Lathe(7, (0.52f, 0.85f), (0.66f, 1.2f), (0.58f, 2.1f), (0.72f, 2.8f)), Hide.Mottled(Hide.Shaded(0.85f), 0.4f))
            .Eyes((0.25f, 2.12f, 0.54f), 0.17f, white: Spark)
            .Brows((0.27f, 2.32f, 0.6f), 0.46f, Trim.Dark, scowl: 16)
            .Add(Tube(4, (0, 2, 0.45f, 0.14f), (0, 1.88f, 0.8f, 0.1f), (0, 1.98f, 1.05f, 0)), Hide)
            .Add(
                Extrusion(
                    0.2f, (-0.27f, 1.38f), (-0.2f, 1.64f), (-0.08f, 1.56f), (0.04f, 1.67f), (0.2f, 1.62f), (0.27f, 1.38f),
                    (0, 1.44f))
                    .At(0, 0, 0.51f),
                Palette.Ink)
            .Part("Head", (0, 2.7f, 0), Crown)
            .Pair("Arm", (0.55f, 2.1f, 0), arm => arm
                .Add(Tube(5, (0.45f, 2.1f, 0, 0.22f), (1.05f, 1.85f, 0, 0.16f), (1.2f, 1.25f, 0.3f, 0.18f)), Hide)
                .Add(Ruff(3, 0.08f, 0.22f, -0.5f, 0.1f).At(1.2f, 1.3f, 0.3f), Hide.Dark)
                .Add(Clump(0.24f, 0.18f, 0.24f, seed: 9, sides: 5).At(1.08f, 2, -0.05f), Trim)));

    /// <summary>
    /// The second attack is the first one mirrored, so a change to the sweep reaches both. The hive
    /// makes two whole swings in its loop, so the end joins the start without a jump.
    /// </summary>
    private protected override Repertoire Choreograph() => new(
        Stride: 2.3f,
        Gaits.Stride(swing: 24, bob: 0.07f, sway: 5, arms: 20),
        [Attacks.Sweep, Attacks.Sweep.Mirrored(), Attacks.Slam],
        Deaths.Backwards)
    {
        Ambient = Of("Hive").Roll(Wave(12, swings: 2)),
        Weight = 1.4f,
    };

    /// <summary>
    /// The hive's pivot, at height 3, is near its top, where it meets the bough, so it swings like
    /// a pendulum. Its stripes are chosen by the height of each face's centre in model coordinates.
    /// The rings of the profile lie at 2.35 plus 0.14, 0.3 and 0.47, which gives the limits 2.49,
    /// 2.65 and 2.82: the second and fourth bands are dark. If the hive is moved up or down, these
    /// limits must move with it. The socket lies inside the part, so it swings along.
    /// </summary>
    private static void Crown(Model crown) => crown
        .Add(Clump(0.66f, 0.58f, 0.64f, seed: 1).At(0.05f, 3.7f, -0.4f), Trim.Mottled(Trim.Shaded(0.88f)))
        .Add(Clump(0.62f, 0.52f, 0.6f, seed: 2, sides: 5).At(0.85f, 3.12f, -0.25f), Trim.Shaded(0.85f))
        .Add(Clump(0.58f, 0.5f, 0.58f, seed: 3, sides: 5).At(-0.8f, 3.3f, -0.45f), Trim.Shaded(0.92f))
        .Add(Clump(0.6f, 0.52f, 0.56f, seed: 4, sides: 5).At(0, 3.0f, -0.9f), Trim.Shaded(0.8f))
        .Add(Clump(0.46f, 0.36f, 0.42f, seed: 5, sides: 5).At(0.05f, 3.05f, 0.2f), Trim.Shaded(0.9f))
        .Add(Spike((0.4f, 3.2f, -0.3f), (1.05f, 4.2f, -0.2f), 0.13f, sides: 3).Paired(), Hide)
        .Add(Tube(4, (-0.4f, 2.7f, 0.2f, 0.13f), (-0.95f, 2.95f, 0.55f, 0.09f), (-1.4f, 3.15f, 0.75f, 0)), Hide)
        .Part("Hive", (-1.1f, 3, 0.62f), hive => hive
            .Add(
                Lathe(6, (0.12f, 0), (0.29f, 0.14f), (0.32f, 0.3f), (0.24f, 0.47f), (0, 0.68f)).At(-1.1f, 2.35f, 0.62f),
                (centre, _) => centre.Y is > 2.49f and < 2.65f or > 2.82f ? Honey.Dark : Honey)
            .Add(Disc(0.08f).At(-1.1f, 2.6f, 0.9f), Palette.Ink)
            .Socket("Hive", (-1.1f, 2.6f, 0.62f)));
}

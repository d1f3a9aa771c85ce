/*
 * Models the small rock that shares its colours with the titan, and gives it short, quick steps
 * and three plain attacks. Face, arms and sprout belong to the body and follow its motions, while
 * the legs are separate.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A cross little rock on stubby legs, with a sprout on top.</summary>
internal sealed class TitanFragmentDesign : MonsterDesign
{
    /// <summary>
    /// Taken from the titan so that the two always match; the crystal and the leaves get the
    /// titan's fire colour through Spark.
    /// </summary>
    protected override Dyes[] Levels => TitanDesign.Rock;

    /// <summary>
    /// The leaves are paired while still at the origin and only then moved to the stem. Moved
    /// first, the second leaf would be mirrored across the middle of the body, to x = -0.2. The
    /// sprout is named "Tail", so tail motions sway it.
    /// </summary>
    protected override Model Sculpt() => Model.Named("TitanFragment")
        .Pair("Leg", (0.27f, 0.42f, 0), leg => leg
            .Add(Taper(5, 0.25f, 0.15f, 0.45f).Scaled(1, 1, 1.25f).At(0.29f, 0, 0.05f), Hide.Dark))
        .Part("Body", (0, 0.4f, 0), body => body
            .Add(Box(1.05f, 0.95f, 0.88f, bevel: 0.24f).Roughened(0.045f, seed: 2).At(0, 0.82f, 0), Hide)
            .Eyes((0.21f, 0.92f, 0.47f), 0.17f, turn: 8)
            .Brows((0.21f, 1.1f, 0.52f), 0.38f, Hide.Dark, turn: 6)
            .Add(Extrusion(0.1f, (-0.25f, 0.54f), (-0.16f, 0.69f), (0.16f, 0.69f), (0.25f, 0.54f)).At(0, 0, 0.42f), Palette.Ink)
            .Add(Teeth(2, 0.13f, 0.15f).Scaled(1.6f, 1, 0.5f).At(0, 0.54f, 0.48f), Palette.Bone.Bright)
            .Add(Crystal((-0.2f, 1.15f, -0.2f), (-0.36f, 1.62f, -0.36f), 0.13f, 4), Spark.Gleaming)
            .Add(Dome(5, 0.3f, 0.1f).At(0.12f, 1.26f, -0.02f), Trim)
            .Part("Tail", (0.16f, 1.28f, 0), sprout => sprout
                .Add(Spike((0.16f, 1.25f, 0), (0.2f, 1.65f, 0), 0.04f, sides: 3), Trim.Dark)
                .Add(
                    Sheet((0, 0, 0), (0.14f, 0.08f, 0.11f), (0.32f, 0.1f, 0), (0.14f, 0.14f, -0.11f)).Paired().At(0.2f, 1.54f, 0),
                    Spark.Bright))
            .Pair("Arm", (0.5f, 0.9f, 0), arm => arm
                .Add(Clump(0.21f, 0.3f, 0.23f, seed: 3, sides: 5).At(0.68f, 0.66f, 0.08f), Hide)));

    /// <summary>
    /// One cycle covers 1.25, less than half of the titan's 2.6, with a wider swing of the legs: 38
    /// degrees against 26.
    /// </summary>
    private protected override Repertoire Choreograph() => new(
        Stride: 1.25f,
        Gaits.Stride(swing: 38, bob: 0.08f, sway: 9, arms: 40),
        [Attacks.Ram, Attacks.Punch, Attacks.Slam],
        Deaths.Backwards);
}

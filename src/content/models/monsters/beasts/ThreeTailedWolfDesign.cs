/*
 * Builds the tallest of the wolves and gives its tails a motion of their own on top of the shared
 * wolf moves. Plume makes one tail, which Sculpt uses upright for the middle and leaning for the
 * pair at its sides. Those become LeftTail and RightTail, so they don't clash with the middle
 * Tail.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>The tall leader of the pack, with a moon mark on its brow and three plumed tails tipped with spirit fire.</summary>
internal sealed class ThreeTailedWolfDesign : WolfDesign
{
    protected override Dyes[] Levels =>
        [Look(0x6C8CC8, 0xF2F6FF, 0x6AF0FF), Look(0xDE7A3A, 0xFFF0D8, 0xFFDC4A), Look(0x3E3460, 0xCDB4F0, 0xFF6AD8)];

    /// <summary>
    /// The gem joins the nested Head part, so it follows the head. Scaling comes before At, which
    /// leaves the neck joint exactly at (0, 2.1, 0.8).
    /// </summary>
    protected override Model Sculpt() => Model.Named("ThreeTailedWolf").Part("Body", (0, 1.25f, -0.3f), body => body
        .Add(
            Tube(
                6, (0, 1.3f, -0.85f, 0.2f), (0, 1.32f, -0.5f, 0.33f), (0, 1.38f, 0.45f, 0.45f), (0, 1.75f, 0.75f, 0.32f),
                (0, 2.1f, 0.8f, 0.26f)),
            Hide)
        .Add(Legs(height: 1.2f, reach: 0.56f, girth: 0.135f, Trim))
        .Add(Ruff(7, 0.22f, 0.3f, -0.6f, 0.22f).Turned(x: 10).At(0, 1.92f, 0.8f), Trim)
        .Add(Head(snout: 0.5f, ears: 0.62f, Trim)
            .On("Head", head => head.Add(Gem(0.08f, 0.3f, sides: 4).Turned(x: -25).At(0, 0.46f, 0.42f), Spark.Glowing))
            .Scaled(1.1f).At(0, 2.1f, 0.8f))
        .Part("Tail", (0, 1.4f, -0.78f), tail => tail.Add(Plume(lean: 0)))
        .Pair("Tail", (0, 1.4f, -0.78f), tail => tail.Add(Plume(lean: -52))));

    /// <summary>
    /// Names just the right tail; Paired adds the left, offset by 0.3.
    /// </summary>
    private protected override Repertoire Choreograph() => Moves(stride: 3.3f) with
    {
        Ambient = Of("RightTail").Roll(Wave(9)).Paired(0.3f),
        Cast = Specials.Howl,
        Roars = true,
    };

    /// <summary>
    /// The colour limits are heights in the upright plume, so the paint must go on before the lean
    /// and the move. The segment from 1 to 1.35 takes Trim, and the tip above it glows.
    /// </summary>
    private static Model Plume(float lean) => Model.Named("Plume")
        .Add(
            Tube(
                5, (0, 0, 0, 0.08f), (0, 0.45f, -0.55f, 0.27f), (0, 1, -0.75f, 0.32f), (0, 1.35f, -0.7f, 0.2f), (0, 1.75f, -0.9f, 0)),
            (centre, _) => centre.Y > 1.35f ? Spark.Glowing : centre.Y > 1 ? Trim : Hide)
        .Turned(z: lean).At(0, 1.4f, -0.78f);
}

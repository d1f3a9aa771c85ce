/*
 * Strings the dragon out as a chain of tubes, from the tail tip through the body to the neck, with
 * the head, legs and movements taken from DragonDesign. Neighbouring tubes overlap and have nearly
 * equal radii where they meet, so the bends show no step. Fin makes the crest on back, neck and
 * tail, and Antlers is handed to Head in the head's own coordinates.
 */
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A long, low, violet dragon with ragged wings, swept-back antlers and a glowing crest.</summary>
internal sealed class NidhoggDesign : DragonDesign
{
    protected override Dyes[] Levels =>
        [Look(0x7444B8, 0xC9A4F0, 0x7AFF6A), Look(0x2A5CA8, 0x8CD8E8, 0xFFE04A), Look(0x2E2A3C, 0xC83A78, 0xFF7AE8)];

    /// <summary>
    /// At the joint near z -2.15 the tail and its tip both have radius 0.19; change one and the
    /// other must follow. The head sits at the neck's last point, and with a snout of 0.8 its
    /// breath leaves at z 1.6 * 0.95 + 1.45, or 2.97.
    /// </summary>
    protected override Model Sculpt() => Model.Named("Nidhogg").Part("Body", (0, 0.9f, 0), body => body
        .Add(Tube(6, (0, 0.85f, -1.1f, 0.33f), (0, 1.02f, -0.3f, 0.38f), (0, 0.95f, 0.5f, 0.5f), (0, 1.1f, 1, 0.33f)), Scales)
        .Add(Fin(0.6f).Row(4, z: 0.45f).At(0, 1.2f, -0.2f), Spark.Gleaming)
        .Add(Legs("Leg", new Vector3(0.34f, 0.78f, -0.85f), girth: 0.22f))
        .Add(Legs("Foreleg", new Vector3(0.4f, 0.8f, 0.55f), girth: 0.19f))
        .Add(Wings.Leathery(Hide.Dark, Trim, notch: 0.45f).Scaled(1.35f).Turned(x: 12, z: 34).At(0.3f, 1.3f, 0.45f).AsWings())
        .Part("Neck", (0, 1.1f, 0.9f), neck => neck
            .Add(Tube(6, (0, 1.02f, 0.85f, 0.35f), (0, 1.55f, 1.3f, 0.28f), (0, 2.15f, 1.2f, 0.24f), (0, 2.6f, 1.45f, 0.23f)), Scales)
            .Add(Fin(0.5f).Turned(x: -65).Row(2, y: 0.45f).At(0, 2.05f, 1.08f), Spark.Gleaming)
            .Add(Head(snout: 0.8f, Antlers()).Scaled(0.95f).At(0, 2.62f, 1.45f)))
        .Part("Tail", (0, 0.85f, -1), tail => tail
            .Add(Tube(6, (0, 0.86f, -1, 0.33f), (0.1f, 0.6f, -1.6f, 0.26f), (0, 0.6f, -2.2f, 0.19f)), Hide)
            .Add(Fin(0.42f).Row(2, z: 0.5f).At(0.05f, 0.75f, -1.75f), Spark.Gleaming)
            .Part("TailTip", (0, 0.6f, -2.15f), tip => tip
                .Add(Tube(5, (0, 0.6f, -2.1f, 0.19f), (-0.1f, 0.85f, -2.65f, 0.12f), (0, 1.3f, -2.9f, 0.05f)), Hide)
                .Add(Gem(0.26f, 0.75f, sides: 4).Scaled(1, 1, 0.35f).Turned(x: -25).At(0, 1.45f, -2.97f), Spark.Gleaming))));

    /// <summary>
    /// The neck rides on the body, so the opposite signs nearly cancel: when the body yaws -9 the
    /// neck adds 12, and the head is only 3 degrees off course while the body snakes.
    /// </summary>
    private protected override Repertoire Choreograph() =>
        Moves(stride: 1.9f, weave: Of("Body").Yaw(Wave(-9)) + Of("Neck").Yaw(Wave(12)).Roll(Wave(5)));

    /// <summary>
    /// Lean and thickness grow with the height: at 0.6 the tip lies 0.3 behind the base and the
    /// radius is 0.27, before the width is cut to 0.4 of itself.
    /// </summary>
    private static Shape Fin(float height) =>
        Spike((0, 0, 0), (0, height, -height * 0.5f), height * 0.45f, sides: 3).Scaled(0.4f, 1, 1);

    /// <summary>
    /// The brackets let Paired mirror the beam and both of its spikes together. All three are
    /// modelled on the +x side.
    /// </summary>
    private static Shape Antlers() => (
        Tube(3, (0.22f, 0.4f, 0, 0.13f), (0.36f, 0.7f, -0.45f, 0.1f), (0.42f, 0.8f, -1.15f, 0))
        + Spike((0.34f, 0.66f, -0.4f), (0.55f, 1.15f, -0.55f), 0.08f, sides: 3)
        + Spike((0.38f, 0, 0.05f), (0.78f, 0.05f, -0.45f), 0.13f, sides: 3)).Paired();
}

/*
 * Combines its own body, neck, tail and horns with the head, legs and movements inherited from
 * DragonDesign. Neck and Tail hang from Body, and the head from Neck, so a turn of the neck
 * carries the jaw and the breath points along. Limbs start a little inside the part they grow
 * from, which keeps the joints closed when they turn.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A heavy red dragon with a bull's horns, a barrel of a belly and a club on its tail.</summary>
internal sealed class FafnirDesign : DragonDesign
{
    protected override Dyes[] Levels =>
        [Look(0xD43C30, 0xFFC46A, 0xFFE03A), Look(0x2E8C5A, 0xE8E08A, 0xFF9A2E), Look(0x3E3644, 0xFF6A30, 0xFFC82E)];

    /// <summary>
    /// The wing is scaled, turned and placed before AsWings, which takes the placed wing's pivot as
    /// the shoulder. The head is scaled before it is moved, so the breath leaves at z (0.8 + 0.55)
    /// * 1.25 + 1.15, about 2.84.
    /// </summary>
    protected override Model Sculpt() => Model.Named("Fafnir").Part("Body", (0, 1.2f, 0), body => body
        .Add(Ball(1, sides: 8).Turned(x: 78).Scaled(0.92f, 0.88f, 1.2f).At(0, 1.3f, 0), Scales)
        .Add(Spike((0, 1.95f, -0.2f), (0, 2.55f, -0.45f), 0.22f).Row(3, y: 0.13f, z: 0.42f), Trim.Dark)
        .Add(Legs("Leg", new Vector3(0.62f, 1, -0.55f), girth: 0.38f))
        .Add(Legs("Foreleg", new Vector3(0.58f, 1.05f, 0.62f), girth: 0.29f))
        .Add(Wings.Leathery(Hide.Dark, Trim.Mixed(Palette.RedCloth, 0.55f), notch: 0.82f).Scaled(1.25f).Turned(x: 12, z: 34)
            .At(0.55f, 1.9f, 0.3f).AsWings())
        .Part("Neck", (0, 1.6f, 0.7f), neck => neck
            .Add(Limb((0, 1.5f, 0.6f), (0, 2.45f, 1.15f), 0.56f, 0.38f, sides: 6), Scales)
            .Add(Head(snout: 0.55f, Horns()).Scaled(1.25f).At(0, 2.5f, 1.15f)))
        .Part("Tail", (0, 1.1f, -0.9f), tail => tail
            .Add(Limb((0, 1.15f, -0.8f), (0, 0.75f, -1.8f), 0.5f, 0.27f, sides: 6), Hide)
            .Part("TailTip", (0, 0.75f, -1.75f), tip => tip
                .Add(Limb((0, 0.77f, -1.7f), (0, 0.8f, -2.4f), 0.27f, 0.13f, sides: 6), Hide)
                .Add((Gem(0.3f, 0.66f, sides: 5) + Ruff(5, 0.2f, 0.32f, 0, 0.12f)).Turned(x: 90).At(0, 0.8f, -2.5f), Trim.Dark))));

    private protected override Repertoire Choreograph() => Moves(stride: 2.1f, weave: Of("Body").Roll(Wave(3)));

    /// <summary>
    /// Paired applies to the side horn only, as the nose spike already sits on the centre line.
    /// That spike is placed for a snout of 0.55 and doesn't follow if the snout changes.
    /// </summary>
    private static Shape Horns() =>
        Tube(4, (0.28f, 0.35f, 0, 0.17f), (0.66f, 0.52f, -0.12f, 0.14f), (0.72f, 1.05f, 0.05f, 0)).Paired()
        + Spike((0, 0.22f, 0.88f), (0, 0.55f, 0.98f), 0.1f);
}

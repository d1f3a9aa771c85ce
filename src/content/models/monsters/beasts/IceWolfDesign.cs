/*
 * Builds the white wolf from WolfDesign's Head, Legs and Moves, with a lower, thicker body and
 * crystals for mane and tail. Ridge supplies the crystals along the back, one for each index.
 */
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A stocky white wolf with a ridge of crystals from its neck to its tail.</summary>
internal sealed class IceWolfDesign : WolfDesign
{
    protected override Dyes[] Levels =>
        [Look(0xE9F1FA, 0x3FA8F0, 0x2EC8FF), Look(0xA9BFD8, 0x2ED8A8, 0x5AFFC8), Look(0x66709E, 0xD68CFF, 0xFF8CF0)];

    protected override Model Sculpt() => Model.Named("IceWolf").Part("Body", (0, 0.75f, -0.2f), body => body
        .Add(Tube(6, (0, 0.8f, -0.75f, 0.22f), (0, 0.8f, -0.45f, 0.39f), (0, 0.85f, 0.3f, 0.47f), (0, 0.95f, 0.68f, 0.3f)), Hide)
        .Add(Legs(height: 0.68f, reach: 0.44f, girth: 0.15f, Trim))
        .Add(Spike((0, 0.85f, 0.6f), (0, 0.35f, 0.78f), 0.3f), Palette.Snow)
        .Add(Shape.Many(4, Ridge), Trim.Bright)
        .Add(Crystal((0.3f, 1, 0.3f), (0.72f, 1.45f, 0.05f), 0.12f, 4).Paired(), Trim.Bright)
        .Add(Head(snout: 0.38f, ears: 0.3f, Palette.Snow).At(0, 1.02f, 0.68f))
        .Part("Tail", (0, 0.85f, -0.7f), tail => tail.Add(Crystal((0, 0.85f, -0.65f), (0, 1.2f, -1.45f), 0.17f), Trim.Bright)));

    private protected override Repertoire Choreograph() => Moves(stride: 2.3f);

    /// <summary>
    /// Each crystal is shorter, thinner and further back than the one before: index 0 rises 1 at z
    /// 0.35, index 3 rises 0.49 at z -0.49. From index 6 on the height would be negative and the
    /// crystal would point down.
    /// </summary>
    private static Shape Ridge(int index) =>
        Crystal((0, 0, 0), (0, 1 - index * 0.17f, -0.3f), 0.18f - index * 0.02f, 4)
            .At(0, 1.1f - index * 0.03f, 0.35f - index * 0.28f);
}

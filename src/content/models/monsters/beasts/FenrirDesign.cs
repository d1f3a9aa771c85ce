/*
 * Builds the dark wolf on the frame that WolfDesign provides: Sculpt adds the shared Head and Legs
 * to a body of its own, then the mane, collar, chain and tail. The head is made about its neck
 * joint, so At alone decides where it sits, while the legs come at their final height and need no
 * move.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A lean dark wolf with a wild mane, still wearing the collar and chain that it broke.</summary>
internal sealed class FenrirDesign : WolfDesign
{
    protected override Dyes[] Levels =>
        [Look(0x565A74, 0xC2C6D8, 0xFFD23A), Look(0x2C4A7C, 0x6AC8F0, 0xB4FF5A), Look(0x332C40, 0xDA3440, 0xFF8A3A)];

    /// <summary>
    /// The chain is two links set 0.17 apart. The tail's last segment runs from z -1.5 to -1.9, so
    /// its faces pass the -1.5 test and take Trim.
    /// </summary>
    protected override Model Sculpt() => Model.Named("Fenrir").Part("Body", (0, 0.95f, -0.2f), body => body
        .Add(
            Tube(
                6, (0, 0.98f, -0.85f, 0.18f), (0, 1.02f, -0.55f, 0.3f), (0, 1.04f, -0.2f, 0.25f), (0, 1.05f, 0.4f, 0.48f),
                (0, 1.2f, 0.8f, 0.3f)),
            Hide)
        .Add(Legs(height: 0.9f, reach: 0.55f, girth: 0.13f, Hide.Dark))
        .Add(Ruff(9, 0.3f, 0.45f, -0.45f, 0.26f).Turned(x: 68).At(0, 1.28f, 0.66f), Trim)
        .Add(Ruff(7, 0.3f, 0.36f, -0.5f, 0.24f).Turned(y: 180).Turned(x: 78).At(0, 1.2f, 0.3f), Trim.Dark)
        .Add(Cylinder(6, 0.38f, 0.12f).Turned(x: 65).At(0, 1.24f, 0.72f), Palette.Iron)
        .Add(Torus(0.1f, 0.035f, sides: 4, tubeSides: 3).Turned(x: 90).At(0, 0.76f, 0.96f).Row(2, y: 0.17f), Palette.Steel)
        .Add(Head(snout: 0.52f, ears: 0.42f, Hide).At(0, 1.32f, 0.82f))
        .Part("Tail", (0, 1.05f, -0.8f), tail => tail.Add(
            Tube(5, (0, 1.05f, -0.75f, 0.08f), (0, 1.12f, -1.2f, 0.2f), (0, 1, -1.5f, 0.16f), (0, 1.05f, -1.9f, 0)),
            (centre, _) => centre.Z < -1.5f ? Trim : Hide)));

    private protected override Repertoire Choreograph() => Moves(stride: 2.8f);
}

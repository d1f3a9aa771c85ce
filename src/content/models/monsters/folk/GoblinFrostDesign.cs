/*
 * Dresses the shared goblin in a hood and fur and gives it an ice club. The club is turned about
 * its own origin, which is the grip, before Goblin moves it to the hand, so the tilt doesn't pull
 * it out of the fist.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A stout goblin wrapped in a fur-trimmed hood, with a club of ice.</summary>
internal sealed class GoblinFrostDesign : GoblinDesign
{
    protected override Dyes[] Levels =>
        [Look(0x6CB8C8, 0x9A6238, 0x8CE4FF), Look(0x7AC29A, 0x2F5CA8, 0xA8FFE0), Look(0x9A94D8, 0x9C2F48, 0xE8B4FF)];

    /// <summary>
    /// The fur hem is sized for this belly: the body is 0.48 wide at its foot and the fur reaches
    /// 0.56, so a larger belly needs a wider hem.
    /// </summary>
    protected override Model Sculpt() => Goblin("GoblinFrost", Club().Turned(x: 18, z: -16), belly: 0.44f)
        .On("Body", body => body.Add(Lathe(6, (0.46f, 0.36f), (0.56f, 0.44f), (0.46f, 0.56f)), Palette.Snow))
        .On("Head", head => Face(head, scowl: 16)
            .Add(Tube(7, (0, HeadY, 0.2f, 0.54f), (0, HeadY + 0.05f, -0.25f, 0.52f), (0, HeadY + 0.3f, -0.75f, 0)), Trim)
            .Add(Torus(0.48f, 0.14f, sides: 8, tubeSides: 3).Roughened(0.03f).Turned(x: 84).At(0, HeadY + 0.02f, 0.22f), Palette.Snow)
            .Add(Ball(0.13f, sides: 5).At(0, HeadY + 0.32f, -0.78f), Palette.Snow));

    private protected override Repertoire Choreograph() => Moves(Attacks.Armed);

    /// <summary>
    /// The handle runs from -0.22 to 0.38 and the crystal starts at 0.25, so they overlap and leave
    /// no gap.
    /// </summary>
    private static Model Club() => Model.Named("Club")
        .Add(Cylinder(4, 0.055f, 0.6f).At(0, -0.22f, 0), Palette.DarkWood)
        .Add(Crystal((0, 0.25f, 0), (0, 1.3f, 0), 0.25f) + Ruff(3, 0.15f, 0.26f, 0.18f, 0.1f).At(0, 0.72f, 0), Spark.Gleaming)
        .Point("Muzzle", (0, 0.8f, 0))
        .Socket("Weapon", (0, 0.8f, 0));
}

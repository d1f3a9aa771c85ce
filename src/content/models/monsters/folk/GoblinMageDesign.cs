/*
 * Adds a robe, a beard and a hat to the shared goblin and arms it with a staff. Hat and Staff are
 * modelled about their own origins, the brim and the grip, and then put in place. The beard and
 * the hat belong to the head and so turn with it.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>An old bearded goblin under a crooked, pointed hat, with a staff that holds a healing crystal.</summary>
internal sealed class GoblinMageDesign : GoblinDesign
{
    protected override Dyes[] Levels =>
        [Look(0x8CC24A, 0x4A5CD0, 0x6AFFB0), Look(0x5AB48C, 0xB03A8C, 0xFFE45A), Look(0xB4A04A, 0x38304E, 0xFF6A4A)];

    /// <summary>
    /// The brim sits at HeadY + 0.26, which is 0.14 below the crown, so the head fills the hat. The
    /// staff needs no turn, as its shaft already leans.
    /// </summary>
    protected override Model Sculpt() => Goblin("GoblinMage", Staff())
        .On("Body", body => body.Add(Taper(6, 0.48f, 0.36f, 0.36f).At(0, 0.26f, 0), Trim.Dark))
        .On("Head", head => Face(head, scowl: -8)
            .Add(Spike((0, HeadY - 0.3f, 0.3f), (0, 0.68f, 0.5f), 0.22f), Palette.Snow)
            .Add(Hat().Turned(x: -14).At(0, HeadY + 0.26f, 0)));

    /// <summary>
    /// All three attacks hurl; the second adds a leap and the third raises the free arm.
    /// </summary>
    private protected override Repertoire Choreograph() =>
        Moves(Attacks.Hurl, Attacks.Hurl + Attacks.Leap(0.3f), Attacks.Hurl + Of("LeftArm").Pitch(Attacks.Strike(-90, -40)));

    private static Model Hat() => Model.Named("Hat")
        .Add(Taper(8, 0.7f, 0.4f, 0.08f), Trim)
        .Add(Taper(6, 0.42f, 0.36f, 0.13f).At(0, 0.07f, 0), Palette.Gold)
        .Add(Tube(6, (0, 0.15f, 0, 0.36f), (0, 0.6f, -0.03f, 0.19f), (0.1f, 0.88f, -0.12f, 0.1f), (0.38f, 0.9f, -0.2f, 0)), Trim);

    /// <summary>
    /// The Weapon socket is the crystal's centre, while Muzzle lies 0.41 in front of it. If the
    /// crystal moves, both must be moved by hand.
    /// </summary>
    private static Model Staff() => Model.Named("Staff")
        .Add(Limb((0, -0.62f, 0), (0.14f, 0.95f, 0.22f), 0.04f, 0.06f, sides: 4), Palette.Wood)
        .Add(Ruff(3, 0.03f, 0.2f, 0.28f, 0.05f).At(0.14f, 0.9f, 0.22f), Palette.Wood)
        .Add(Gem(0.15f, sides: 5).At(0.15f, 1.2f, 0.24f), Spark.Glowing)
        .Point("Muzzle", (0.1f, 1.05f, 0.65f))
        .Socket("Weapon", (0.15f, 1.2f, 0.24f));
}

/*
 * Models a giant of boulders whose cracked shell lets a glowing core show through, and gives it a
 * heavy walk and brawling attacks. Arms and head belong to the body and move with it, while the
 * legs hang from the model itself. The whole figure is shrunk to 0.88 as a last step, so the
 * coordinates in Sculpt are larger than the finished size.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A hunched giant of boulders, with fire in its seams and bright lichen on its shoulders.</summary>
internal sealed class TitanDesign : MonsterDesign
{
    /// <summary>Hide, lichen and fire of the three levels, which its fragments share. None is the colour of a roadside rock.</summary>
    internal static readonly Dyes[] Rock =
        [Look(0x7880B0, 0xF0642A, 0xFFB830), Look(0x2E9488, 0xD8F0E0, 0x7AF4FF), Look(0x6A3458, 0xE83A50, 0xFF7A3A)];

    /// <summary>
    /// The same array that TitanFragmentDesign returns, so a colour changed in it changes both
    /// monsters.
    /// </summary>
    protected override Dyes[] Levels => Rock;

    /// <summary>
    /// The skull is enlarged about the origin, which also lifts it, and is then lowered to make up
    /// for that: its pivot at height 2.65 goes to 2.65 * 1.3 - 0.85 = 2.595.
    /// </summary>
    protected override Model Sculpt() => Model.Named("Titan")
        .Pair("Leg", (0.45f, 1.15f, 0), leg => leg
            .Add(Clump(0.48f, 0.55f, 0.48f, seed: 1, sides: 5).At(0.48f, 0.8f, 0), Hide.Dark)
            .Add(Taper(5, 0.54f, 0.38f, 0.55f).Scaled(1, 1, 1.2f).At(0.56f, 0, 0.1f), Hide))
        .Part("Body", (0, 1.2f, 0), body => body
            .Add(Clump(0.85f, 0.55f, 0.65f, seed: 2, sides: 5).At(0, 1.25f, 0), Hide.Dark)
            .Add(Torso().Cracked(0.2f, share: 0.45f).At(0, 2.15f, 0), Hide.Topped(Trim, 0.85f))
            .Add(Torso().Scaled(0.98f).At(0, 2.15f, 0), Spark.Gleaming)
            .Add(Gem(0.24f, 0.62f, sides: 4).At(0, 1.9f, 0.8f), Spark.Glowing)
            .Add(
                Crystal((0.25f, 2.6f, -0.35f), (0.45f, 3.4f, -0.7f), 0.22f, 4)
                    + Crystal((-0.3f, 2.5f, -0.4f), (-0.5f, 3.1f, -0.85f), 0.2f, 4),
                Hide.Dark)
            .Add(Model.Named("Skull").Part("Head", (0, 2.65f, 0.45f), Head).Scaled(1.3f).At(0, -0.85f, -0.08f))
            .Pair("Arm", (1.1f, 2.5f, 0), arm => arm
                .Add(Clump(0.56f, 0.5f, 0.56f, seed: 4).At(1.2f, 2.62f, 0), Hide.Topped(Trim, 0.6f))
                .Add(Limb((1.28f, 2.3f, 0), (1.42f, 1.5f, 0.15f), 0.24f, 0.2f, sides: 4), Spark.Gleaming)
                .Add(Clump(0.45f, 0.42f, 0.45f, seed: 5, sides: 5).At(1.38f, 1.9f, 0.06f), Hide.Dark)
                .Add(Clump(0.52f, 0.62f, 0.56f, seed: 6).At(1.45f, 1.08f, 0.25f), Hide)))
        .Scaled(0.88f);

    private protected override Repertoire Choreograph() =>
        new(Stride: 2.6f, Gaits.Stride(swing: 26, bob: 0.1f, sway: 6, arms: 22), Attacks.Brawler, Deaths.Crumble) { Weight = 1.3f };

    /// <summary>
    /// Used for both the shell and the core, which is scaled to 0.98 to lie just beneath it. The
    /// fixed seed gives both the same lumps, and building about the origin makes the core shrink
    /// evenly towards its centre.
    /// </summary>
    private static Shape Torso() => Lump(1, seed: 3, roughness: 0.06f, sides: 7).Scaled(1.2f, 1, 0.95f);

    /// <summary>
    /// Coordinates are those before the skull is enlarged. The lower teeth belong to the jaw, so
    /// they move when it opens.
    /// </summary>
    private static void Head(Model head) => head
        .Add(Box(0.72f, 0.6f, 0.66f, bevel: 0.14f).At(0, 2.95f, 0.6f), Hide)
        .GlowingEyes((0.17f, 2.93f, 0.92f), 0.1f, turn: 8)
        .Brows((0.19f, 3.07f, 0.9f), 0.42f, Hide.Dark, scowl: 14, turn: 6)
        .Part("Jaw", (0, 2.68f, 0.45f), jaw => jaw
            .Add(Box(0.8f, 0.24f, 0.6f).At(0, 2.6f, 0.74f), Hide.Dark)
            .Add(Spike((0.28f, 2.7f, 0.97f), (0.31f, 2.88f, 1), 0.08f, sides: 3).Paired(), Palette.Bone));
}

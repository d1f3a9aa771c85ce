/*
 * Builds a heavy, long-armed hulk and picks slow, weighty motions for it. Sculpt hangs the head
 * and arms on Body and leaves the legs outside it, so that Body can turn without dragging the
 * feet. Head fills in the part that Sculpt hands to it, jaw included.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A shaggy, horned hulk with an underbite, whose long arms hang to the ground.</summary>
internal sealed class SnowMonsterDesign : MonsterDesign
{
    protected override Dyes[] Levels =>
        [Look(0xF0F4FA, 0x4F86C6, 0xFFD85A), Look(0xCDB48E, 0x6A4A48, 0x7AF0FF), Look(0x8E8CC0, 0x3A2E5E, 0xFF6A8C)];

    /// <summary>
    /// The arms reach low: the tube ends at y 0.75 and the fist at y 0.5, with a half height of
    /// 0.36, comes down to about 0.14. A longer arm or a lower shoulder would soon push it into the
    /// ground.
    /// </summary>
    protected override Model Sculpt() => Model.Named("SnowMonster")
        .Pair("Leg", (0.4f, 0.7f, -0.1f), leg => leg
            .Add(Limb((0.38f, 0.85f, -0.1f), (0.44f, 0.16f, -0.1f), 0.28f, 0.33f), Hide)
            .Add(Taper(5, 0.32f, 0.24f, 0.2f).Scaled(1, 1, 1.4f).At(0.44f, 0, 0.06f), Trim))
        .Part("Body", (0, 0.75f, -0.1f), body => body
            .Add(Clump(0.98f, 1.05f, 0.82f, seed: 2, sides: 8).At(0, 1.65f, -0.05f), Hide)
            .Add(Ruff(9, 0.62f, 0.22f, -0.62f, 0.26f).At(0, 1.2f, -0.05f), Hide.Shaded(0.9f))
            .Add(Ruff(5, 0.3f, 0.4f, 0.4f, 0.24f).Turned(x: -40).At(0, 2.3f, -0.35f), Hide)
            .Part("Head", (0, 2.1f, 0.4f), Head)
            .Pair("Arm", (0.85f, 2.1f, 0), arm => arm
                .Add(Tube(5, (0.7f, 2.25f, 0, 0.34f), (1.2f, 1.6f, 0.05f, 0.28f), (1.3f, 0.75f, 0.3f, 0.38f)), Hide)
                .Add(Spike((1, 2.1f, 0), (1.6f, 2.2f, -0.15f), 0.24f) + Spike((1.25f, 1.5f, 0), (1.7f, 1.3f, -0.3f), 0.2f), Hide)
                .Add(Oval(0.34f, 0.36f, 0.36f, sides: 5).At(1.3f, 0.5f, 0.36f), Trim)));

    private protected override Repertoire Choreograph() =>
        new(
            Stride: 2,
            Gaits.Stride(swing: 32, bob: 0.1f, sway: 8, arms: 30),
            [Attacks.Slam, Attacks.Sweep, Attacks.Punch.Mirrored()],
            Deaths.Backwards)
        {
            Guard = Specials.ChestBeating,
            Weight = 1.3f,
        };

    /// <summary>
    /// Heights are measured from the ground, not from the neck. The horns' tube closes to a point
    /// because its last radius is 0. Tusks and teeth belong to the jaw, so they move with it; the
    /// tusks climb from 2.05 to 2.36, over the upper face.
    /// </summary>
    private static void Head(Model head) => head
        .Add(Clump(0.6f, 0.52f, 0.5f, seed: 5).At(0, 2.38f, 0.42f), Hide)
        .Add(Oval(0.46f, 0.36f, 0.24f).At(0, 2.28f, 0.76f), Trim)
        .Eyes((0.18f, 2.39f, 0.94f), 0.125f, turn: 14, white: Spark)
        .Brows((0.22f, 2.55f, 0.92f), 0.44f, Hide, scowl: 14, turn: 12)
        .Add(
            Tube(
                4, (0.4f, 2.6f, 0.45f, 0.2f), (0.85f, 2.75f, 0.45f, 0.17f), (0.98f, 3.1f, 0.6f, 0.11f),
                (0.72f, 3.4f, 0.7f, 0)).Paired(),
            Palette.Rope)
        .Part("Jaw", (0, 2.1f, 0.6f), jaw => jaw
            .Add(Box(0.72f, 0.22f, 0.44f).At(0, 1.98f, 0.84f), Trim.Topped(Palette.RedCloth.Dark))
            .Add(
                Spike((0.27f, 2.05f, 1), (0.33f, 2.36f, 1.06f), 0.09f, sides: 3).Paired()
                    + Teeth(2, 0.14f, 0.13f).At(0, 2.08f, 1.01f),
                Palette.White));
}

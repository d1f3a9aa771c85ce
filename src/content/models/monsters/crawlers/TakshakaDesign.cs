/*
 * Builds a legless serpent and the wave that drives it. The parts form two chains, Body to Neck to
 * Head and Body to Tail to TailTip, so each turn is passed on to what hangs below. The motions
 * find these parts by name, so a part renamed in Sculpt must be renamed in Choreograph too. Hood
 * is modelled about its own centre, while Head uses the heights of the whole model.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A hooded serpent with a jewel on its brow, which weaves along the road with its head held high.</summary>
internal sealed class TakshakaDesign : MonsterDesign
{
    protected override Dyes[] Levels =>
        [Look(0x1F9A86, 0xFFD770, 0xFF4A5A), Look(0xC8482E, 0xFFE2A8, 0x5AE8FF), Look(0x443878, 0xF07AD0, 0xB6FF4A)];

    /// <summary>
    /// Belly scales: faces that point forward and a little down take Trim, the others Hide.
    /// </summary>
    private static Pattern Scales => Hide.Facing((0, -0.4f, 1), Trim, 0.6f);

    protected override Model Sculpt() => Model.Named("Takshaka").Part("Body", (0, 0.3f, 0.2f), body => body
        .Add(Tube(6, (0, 0.32f, -0.5f, 0.34f), (0, 0.36f, 0.2f, 0.37f), (0, 0.75f, 0.58f, 0.34f), (0, 1.25f, 0.45f, 0.3f)), Scales)
        .Part("Neck", (0, 1.15f, 0.45f), neck => neck
            .Add(Tube(6, (0, 1.1f, 0.5f, 0.3f), (0, 1.7f, 0.25f, 0.27f), (0, 2.25f, 0.35f, 0.24f)), Scales)
            .Add(Hood().At(0, 1.95f, 0.14f))
            .Part("Head", (0, 2.25f, 0.35f), Head))
        .Part("Tail", (0, 0.3f, -0.4f), tail => tail
            .Add(Tube(6, (0, 0.32f, -0.35f, 0.34f), (0.3f, 0.3f, -0.9f, 0.31f), (0, 0.26f, -1.45f, 0.26f)), Hide)
            .Add(Gem(0.16f, 0.14f, sides: 4).Turned(y: 45).At(0.14f, 0.61f, -0.8f).Row(2, x: 0.12f, z: -0.45f), Trim)
            .Part("TailTip", (0, 0.26f, -1.4f), tip => tip
                .Add(Tube(6, (0.04f, 0.26f, -1.35f, 0.26f), (-0.3f, 0.21f, -1.85f, 0.2f), (-0.1f, 0.35f, -2.25f, 0.12f)), Hide)
                .Add(Crystal((-0.12f, 0.3f, -2.2f), (0, 0.85f, -2.5f), 0.15f), Trim))));

    /// <summary>
    /// Neighbours swing against each other because turns add up. The neck's yaw of -14 nearly
    /// cancels the body's 16, and the head's roll of -10 undoes the neck's 10 with the same lag,
    /// which keeps the head steady while the body weaves. Change such a pair together.
    /// </summary>
    private protected override Repertoire Choreograph() => new(
        Stride: 2.6f,
        Of("Body").Yaw(Wave(16)).Slide(Wave(0.14f, lag: 0.25f)) + Of("Tail").Yaw(Wave(-30, lag: 0.1f))
            + Of("TailTip").Yaw(Wave(42, lag: 0.25f))
        + Of("Neck").Roll(Wave(10, lag: 0.25f)).Yaw(Wave(-14)) + Of("Head").Roll(Wave(-10, lag: 0.25f)),
        [
            Attacks.Bite + Of("Neck").Pitch(Attacks.Strike(-8, 14)),
            Attacks.Savage,
            Attacks.Bite + Of("Neck").Roll(Attacks.Strike(28, -14)),
        ],
        Deaths.Sideways + Of("Neck").Pitch(Deaths.Topple(35)))
    {
        // At 0 the tongue lies as sculpted, out of the mouth; -0.4 draws it in. It flicks out
        // twice, at 0.1 and 0.22, and ends where it began.
        Ambient = Of("Tongue").Push(Keys((0, -0.4f), (0.1f, 0), (0.16f, -0.15f), (0.22f, 0), (0.32f, -0.4f))),
    };

    /// <summary>
    /// The warp bends the sides forward by 0.3 times x squared: nothing in the middle, about 0.25
    /// at the rim's x of 0.92.
    /// </summary>
    private static Model Hood() => Model.Named("Hood")
        .Add(
            Oval(0.92f, 0.85f, 0.16f, sides: 8).Warped(corner => corner with { Z = corner.Z + corner.X * corner.X * 0.3f }),
            HoodPattern)
        .Add(Gem(0.24f, 0.7f, sides: 4).Turned(y: 45).Scaled(1, 1, 1.15f).At(0.54f, 0, 0.1f).Paired(), Spark.Gleaming);

    /// <summary>
    /// Heights count from the hood's centre, so the paint must go on before the hood is raised to
    /// 1.95. A front face at y 0.7 stays Hide, like the whole back.
    /// </summary>
    private static Paint HoodPattern(Vector3 centre, Vector3 normal) => normal.Z > 0 && MathF.Abs(centre.Y) < 0.6f ? Trim : Hide;

    /// <summary>
    /// HitPoint lies ahead of the snout, which ends at z 1.08, and moves with the head. The tongue
    /// hangs on the jaw, so it follows when the mouth opens.
    /// </summary>
    private static void Head(Model head) => head
        .Add(Tube(6, (0, 2.4f, 0.1f, 0.18f), (0, 2.45f, 0.5f, 0.32f), (0, 2.4f, 1.08f, 0.15f)).Scaled(1.3f, 1, 1), Hide)
        .Eyes((0.25f, 2.57f, 0.68f), 0.13f, turn: 38, white: Trim)
        .Brows((0.24f, 2.71f, 0.68f), 0.3f, Hide.Dark, turn: 35)
        .Add(Gem(0.1f, 0.34f, sides: 4).At(0, 2.8f, 0.55f), Spark.Glowing)
        .Add(Spike((0.13f, 2.32f, 0.98f), (0.13f, 2.02f, 1), 0.055f, sides: 3).Paired(), Palette.White)
        .Point("HitPoint", (0, 2, 1.5f))
        .Part("Jaw", (0, 2.2f, 0.45f), jaw => jaw
            .Add(Limb((0, 2.2f, 0.4f), (0, 2.1f, 0.92f), 0.17f, 0.08f, sides: 4).Scaled(1.6f, 1, 1), Trim)
            .Part("Tongue", (0, 2.2f, 0.9f), tongue => tongue.Add(
                Sheet((0, 2.2f, 0.8f), (0.13f, 2.14f, 1.4f), (0, 2.18f, 1.2f), (-0.13f, 2.14f, 1.4f)), Palette.RedCloth)));
}

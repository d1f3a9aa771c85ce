/*
 * Builds the small spider: one leg for SpiderDesign to fan out, a round striped abdomen, and a
 * head with big eyes. Its colours are kept in a static field because the brood mother wears them
 * too.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A small round spider that is mostly eyes.</summary>
internal sealed class SpiderlingDesign : SpiderDesign
{
    /// <summary>The colours of the whole brood.</summary>
    internal static readonly Dyes[] Brood =
        [Look(0x7E58B0, 0xF59A2E, 0xFF5A4A), Look(0x2F7F6E, 0xE5F04A, 0xFFB02E), Look(0x45303A, 0xF0343C, 0x8CFF4A)];

    protected override Dyes[] Levels => Brood;

    protected override Model Sculpt() => Model.Named("Spiderling").Part("Body", (0, 0.42f, 0), body =>
    {
        var leg = Tube(3, (0, 0.4f, 0, 0.07f), (0.42f, 0.66f, 0, 0.085f), (0.74f, 0, 0, 0));
        AddLegs(body, leg, new Vector3(0.14f, 0.4f, 0.1f), (centre, _) => centre.Y > 0.42f ? Hide : Hide.Dark);
        // The stripe is a band 0.2 wide through the ball's centre at y 0.62, z -0.36. Its slope of
        // 0.27 is the tangent of 15 degrees, which matches the ball's turn of 105, so a change to
        // one needs the other. At y 0.92 the band centres on z -0.28.
        body
            .Part("Tail", (0, 0.48f, -0.05f), abdomen => abdomen.Add(
                Ball(0.46f, sides: 8).Turned(x: 105).At(0, 0.62f, -0.36f),
                (centre, _) => MathF.Abs(centre.Z + 0.36f - (centre.Y - 0.62f) * 0.27f) < 0.1f ? Trim : Hide))
            .Part("Head", (0, 0.42f, 0.1f), head => head
                .Add(Oval(0.36f, 0.3f, 0.32f).At(0, 0.46f, 0.3f), Hide)
                .Eyes((0.15f, 0.54f, 0.54f), 0.15f)
                .Add(Gem(0.05f, 0.1f, sides: 4).At(0.1f, 0.72f, 0.43f).Paired(), Spark.Glowing)
                .Part("Jaw", (0, 0.36f, 0.45f), jaw => jaw
                    .Add(Spike((0.12f, 0.38f, 0.52f), (0.06f, 0.12f, 0.64f), 0.07f).Paired(), Palette.Bone)));
    });

    private protected override Repertoire Choreograph() => Moves(stride: 1.15f);
}

/*
 * Builds a sharp-edged spider whose parts come from few-sided shapes, and relies on SpiderDesign
 * to fan out the legs and supply the motions. Abdomen and head are both lathed upright and then
 * laid down, in opposite directions.
 */
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>An angular spider on high, sharp legs, with icicles on its back.</summary>
internal sealed class IceSpiderDesign : SpiderDesign
{
    protected override Dyes[] Levels =>
        [Look(0x4C88EC, 0xC4F0FF, 0xFF6A5A), Look(0x3CC0B4, 0xD0FFE8, 0xFFD24A), Look(0x8466DC, 0xECCCFF, 0x6AFFE0)];

    protected override Model Sculpt() => Model.Named("IceSpider").Part("Body", (0, 0.55f, 0), body =>
    {
        // The second piece has a radius of 0 at both ends, so the knee ends in a spike at y 1.22
        // and the foot in a point at y 0.
        var leg = Limb((0, 0.52f, 0), (0.45f, 1, 0), 0.06f, 0.08f, sides: 3)
            + Tube(3, (0.36f, 1.22f, 0, 0), (0.5f, 0.88f, 0, 0.12f), (0.85f, 0, 0, 0));
        // Just the knee spike, from 0.88 up to 1.22, has faces that centre above 0.95.
        AddLegs(body, leg, new Vector3(0.12f, 0.52f, 0.1f), (centre, _) => centre.Y > 0.95f ? Trim.Bright : Hide);
        // A turn of -80 and not -90 leaves the abdomen's tip slightly raised. Paired applies to
        // the last crystal alone, as the other two stand on the middle line.
        body
            .Part("Tail", (0, 0.58f, -0.05f), abdomen => abdomen
                .Add(Lathe(5, (0.1f, 0), (0.42f, 0.4f), (0, 1.15f)).Turned(x: -80).At(0, 0.56f, 0), Hide)
                .Add(
                    Crystal((0, 0.8f, -0.35f), (0, 1.65f, -0.55f), 0.15f, 4) + Crystal((0, 0.75f, -0.65f), (0, 1.3f, -1.1f), 0.11f, 4)
                    + Crystal((0.15f, 0.75f, -0.42f), (0.42f, 1.3f, -0.72f), 0.1f, 4).Paired(),
                    Trim.Bright))
            .Part("Head", (0, 0.55f, 0.1f), head => head
                .Add(Lathe(5, (0.14f, -0.05f), (0.35f, 0.25f), (0.22f, 0.55f)).Turned(x: 90).At(0, 0.58f, 0), Hide.Topped(Trim, 0.8f))
                .GlowingEyes((0.13f, 0.65f, 0.55f), 0.1f)
                .Part("Jaw", (0, 0.48f, 0.45f), jaw => jaw.Add(
                    Tube(
                        3,
                        (0.14f, 0.48f, 0.45f, 0.07f),
                        (0.2f, 0.38f, 0.72f, 0.07f),
                        (0.04f, 0.26f, 0.9f, 0)).Paired(), Palette.Snow)));
    });

    private protected override Repertoire Choreograph() => Moves(stride: 1.35f);
}

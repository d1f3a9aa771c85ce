/*
 * Builds the large spider from a body, a tilted abdomen and a horned head, with legs fanned out by
 * SpiderDesign. Abdomen and Head are made apart from the body; Abdomen is modelled level about its
 * own centre, so that its marking can be computed there before it is tilted and set in place.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>The queen of the spiders: a crown of horns, long fangs, and a huge abdomen marked with an hourglass.</summary>
internal sealed class BroodMotherDesign : SpiderDesign
{
    /// <summary>
    /// Shared with the spiderlings, so a new colour there changes both.
    /// </summary>
    protected override Dyes[] Levels => SpiderlingDesign.Brood;

    protected override Model Sculpt() => Model.Named("BroodMother").Part("Body", (0, 0.85f, 0), body =>
    {
        // One leg along +x, at its final height: the foot is at y 0 and its radius of 0 makes it a
        // point.
        var leg = Tube(4, (0, 0.8f, 0, 0.12f), (0.85f, 1.5f, 0, 0.15f), (1.35f, 0.8f, 0, 0.12f), (1.5f, 0, 0, 0));
        // AddLegs ignores the hip's height when it places the mesh. The last segment falls from
        // 0.8 to 0, so its faces centre below 0.6 and take Trim.
        AddLegs(body, leg, new Vector3(0.25f, 0.8f, 0.4f), (centre, _) => centre.Y < 0.6f ? Trim : Hide.Dark);
        body.Add(Oval(0.52f, 0.42f, 0.6f, sides: 5).At(0, 0.85f, 0.3f), Hide.Dark)
            .Part("Tail", (0, 0.95f, -0.1f), abdomen => abdomen.Add(Abdomen().Turned(x: 18).At(0, 1.5f, -0.95f)))
            .Part("Head", (0, 0.9f, 0.7f), Head);
    });

    /// <summary>
    /// The "with" keeps the rest of the spiders' repertoire, such as playing dead.
    /// </summary>
    private protected override Repertoire Choreograph() => Moves(stride: 1.9f) with { EggLaying = Specials.EggLaying, Weight = 1.2f };

    /// <summary>
    /// IsMarked needs coordinates about the centre. On top, a face at x 0.4 is marked at z 0.8,
    /// where the limit is 0.62, but not at z 0.3, where it is 0.25.
    /// </summary>
    private static Model Abdomen() => Model.Named("Abdomen")
        .Add(Ball(1, sides: 10).Turned(x: 90).Scaled(1, 0.92f, 1.18f), (centre, normal) => IsMarked(centre, normal) ? Trim : Hide)
        .Add(Spike((0.6f, 0.55f, 0), (0.95f, 1.05f, -0.1f), 0.14f).Row(3, z: 0.45f).Paired(), Palette.Bone)
        .Add(Spike((0, 0, -1.05f), (0, -0.1f, -1.6f), 0.2f), Trim);

    /// <summary>A stripe down the spine that widens at both ends.</summary>
    private static bool IsMarked(Vector3 centre, Vector3 normal) =>
        normal.Y > 0.2f && MathF.Abs(centre.X) < (MathF.Abs(centre.Z) > 0.62f ? 0.62f : 0.25f);

    private static void Head(Model head) => head
        .Add(Oval(0.52f, 0.44f, 0.46f).At(0, 1, 1), Hide)
        .Eyes((0.2f, 1.08f, 1.35f), 0.16f, white: Spark)
        .Brows((0.21f, 1.24f, 1.36f), 0.36f, Palette.Ink)
        .Add(Gem(0.07f, 0.14f, sides: 4).At(0.43f, 1.12f, 1.2f).Paired(), Spark.Glowing)
        .Add(Ruff(5, 0.2f, 0.14f, 0.45f, 0.11f).At(0, 1.3f, 0.95f), Trim)
        .Part("Jaw", (0, 0.85f, 1.2f), jaw => jaw.Add(
            Tube(4, (0.2f, 0.88f, 1.25f, 0.13f), (0.27f, 0.6f, 1.52f, 0.11f), (0.1f, 0.22f, 1.52f, 0)).Paired(), Palette.Bone));
}

/*
 * Sculpts a broad two-legged guardian and picks its moves from the shared gaits, attacks and
 * deaths. Head, fire and arms hang on Body and follow its sway, while the legs stand apart from
 * it. The moves find bones by name, so a renamed part no longer answers to them. Pivots and shapes
 * are both measured in the model's own space, so a joint and its shapes have to be moved together.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A golem as broad as it is tall, with fists like icebergs and a cold flame where its hair would be.</summary>
internal sealed class IceGuardianLDesign : IceDesign
{
    protected override Model Sculpt() => Model.Named("IceGuardianL")
        .Pair("Leg", (0.42f, 0.85f, 0), leg => leg
            .Add(Lathe(5, (0.44f, 0), (0.3f, 0.4f), (0.34f, 0.7f), (0.2f, 1)).At(0.46f, 0, 0), Hide))
        .Part("Body", (0, 0.9f, 0), body => body
            .Add(Lathe(6, (0.5f, 0.75f), (0.66f, 1.15f), (1.15f, 2), (0.7f, 2.38f)).Scaled(1, 1, 0.68f), Hide.Topped(Palette.Snow))
            .Add(Gem(0.42f, 0.95f, sides: 4).Turned(y: 45).Scaled(1, 1, 0.5f).Turned(x: 18).At(0, 1.55f, 0.52f), Clear)
            .Add(Gem(0.18f, sides: 4).Turned(x: 18).At(0, 1.52f, 0.66f), Spark.Glowing)
            .Add(Cluster(3, 1.1f, spread: 35).Turned(x: -60).At(0, 1.8f, -0.45f), Clear)
            .Part("Head", (0, 2.2f, 0.3f), Head)
            .Pair("Arm", (1.1f, 2, 0), arm => arm
                .Add(Cluster(2, 1.05f, spread: 40).Turned(z: -42).At(1, 2, 0), Clear)
                .Add(Limb((1.12f, 2.05f, 0), (1.45f, 1.35f, 0.1f), 0.32f, 0.24f), Hide)
                .Add(Lathe(5, (0.3f, 0), (0.56f, 0.3f), (0.44f, 0.85f), (0.2f, 1.15f)).Turned(x: -14).At(1.5f, 0.38f, 0.36f), Clear)
                .Add(Spike((1.75f, 1, 0.15f), (2.15f, 1.55f, -0.05f), 0.17f), Hide)))
        .Scaled(0.85f);

    /// <summary>
    /// The name Fire must match the part made in Head; Crumble shrinks that same bone away. Weight
    /// stretches the death clip to 0.9 * 1.3 = 1.17 seconds.
    /// </summary>
    private protected override Repertoire Choreograph() =>
        new(Stride: 2.1f, Gaits.Stride(swing: 28, bob: 0.09f, sway: 7, arms: 24), Attacks.Brawler, Deaths.Crumble)
        {
            Ambient = Gaits.Flicker("Fire"),
            Weight = 1.3f,
        };

    /// <summary>
    /// The eyes lie on the front of the ink box: its centre at 0.71 plus half its depth of 0.16
    /// gives 0.79.
    /// </summary>
    private static void Head(Model head) => head
        .Add(Lathe(6, (0.3f, 2.1f), (0.42f, 2.35f), (0.4f, 2.7f)).At(0, 0, 0.42f), Clear)
        .Add(Box(0.52f, 0.2f, 0.16f).At(0, 2.48f, 0.71f), Palette.Ink)
        .GlowingEyes((0.14f, 2.47f, 0.79f), 0.085f, turn: 0)
        .Brows((0.18f, 2.62f, 0.76f), 0.4f, Hide, scowl: 14, turn: 8)
        .Add(Teeth(3, 0.17f, -0.36f).At(0, 2.3f, 0.76f), Palette.Snow)
        .Socket("Flame", (0, 2.8f, 0.4f))
        .Part("Fire", (0, 2.7f, 0.4f), fire => fire.Add(Flame(0.38f, 0.9f).At(0, 2.66f, 0.4f), Spark.Glowing));
}

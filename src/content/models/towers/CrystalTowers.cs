/*
 * Builds three towers alike in plan: an altar for the tier, dressing around it, and a crystal that
 * Floating sets above. The callbacks given to Floating model the crystal about its own middle, and
 * only then is the whole lifted, so their heights are measured from the heart and not from the
 * ground.
 */
using static Wardkeep.Content.Models.Palette;
using static Wardkeep.Content.Models.TowerBases;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>Crystals that float over altars of pale stone.</summary>
internal static class CrystalTowers
{
    /// <summary>
    /// The crystal's height at tier 2; Floating moves it 0.25 per tier, to 2.5 at tier 1 and 3 at
    /// tier 3.
    /// </summary>
    private const float Heart = 2.75f;

    private static readonly Paint Emerald = Paint.Hex(0x3FE08A);

    /// <summary>
    /// Tier 1 has no small gems, tier 2 a ring of three below the heart, and tier 3 another above
    /// it, turned by 60 degrees to sit between the first three.
    /// </summary>
    public static Model IceCrystal(int tier) => Altar(tier, PaleStone, Frost)
        .Add(Crystal((0, 0.25f, 0.85f), (0, 0.9f + 0.2f * tier, 1.2f), 0.2f).Turned(y: 30).Ring(tier == 1 ? 3 : 6), Ice.Gleaming)
        .Add(Floating(tier, crystal => crystal
            .Add(Gem(0.42f + 0.07f * tier, 1.7f + 0.3f * tier), Frost.Gleaming.Mottled(Ice.Gleaming, 0.45f))
            .Add(Many(tier - 1, index => Gem(0.13f, 0.6f, 4).At(0, index * 1.2f - 0.6f, 0).Ring(3, 0.6f).Turned(y: index * 60)),
                Snow.Gleaming)));

    /// <summary>
    /// The ribs are turned by 45 degrees before they are ringed, which leaves the front and back
    /// free for the skulls.
    /// </summary>
    public static Model DeathCrystal(int tier) => Altar(tier, DarkStone, Violet)
        .Add(Tube(4, (0, 0.3f, 0.8f, 0.17f), (0, 1.1f, 1.12f, 0.15f), (0, 1.6f + 0.1f * tier, 0.95f, 0.1f),
            (0, 1.85f + 0.2f * tier, 0.55f, 0)).Turned(y: 45).Ring(4), Palette.Bone)
        .Add(Skull().At(0, 0.62f, 0.92f))
        .Add(Skull().At(0, 0.62f, 0.92f).Turned(y: 180))
        .Add(Floating(tier, crystal => crystal
            .Add(Lathe(4, (0, -0.95f), (0.55f, 0.3f), (0.3f, 0.62f), (0, 0.7f)).Scaled(0.85f + 0.15f * tier),
                Violet.Gleaming.Mottled(Violet.Dark, 0.4f))
            .Add(Spike((0, 0.45f, 0.25f), (0, 0.9f + 0.2f * tier, 0.5f), 0.12f, 3).Ring(tier + 2), Trim(tier, Obsidian))));

    /// <summary>
    /// The leaves climb in turns of 34 degrees and draw inward, close to the vine's own twist, so
    /// they keep near it. A change to Vine's curve needs the same change here.
    /// </summary>
    public static Model LifeCrystal(int tier) => Altar(tier, PaleStone, Emerald)
        .Add(Vine(1.9f + 0.25f * tier).Ring(3), DarkLeaf)
        .Add(Many(tier + 2, index => LeafBlade().At(0, 0.45f + 0.36f * index, 0.9f - 0.07f * index).Turned(y: 34 * index)).Ring(3),
            Palette.Leaf)
        .Add(Many(tier, index => Gem(0.15f, 0.16f, 5).At(0, 0.55f + 0.5f * index, 1.02f - 0.08f * index)
            .Turned(y: 20 + 48 * index)).Ring(3), Paint.Hex(0xFF9EC4))
        .Add(Floating(tier, crystal => crystal
            .Add(Lathe(6, (0, -0.7f), (0.5f, -0.35f), (0.52f, 0.15f), (0, 0.95f)).Scaled(0.8f + 0.13f * tier),
                Emerald.Gleaming.Mottled(Emerald.Light, 0.4f))));

    /// <summary>A crystal, modelled about its own heart, hovering and turning.</summary>
    private static Model Floating(int tier, Action<Model> build) => Model.Named("Crystal")
        .Part("Spinner", (0, 0, 0), build)
        .Point("Muzzle", (0, 0, 0))
        .Point("Glow", (0, 0, 0))
        .At(0, Heart + 0.25f * (tier - 2), 0);

    private static Model Skull() => Model.Named("Skull")
        .Add(Ball(0.3f) + Box(0.3f, 0.2f, 0.26f).At(0, -0.26f, 0.08f), Palette.Bone)
        .Add(Disc(0.085f, 5).At(0.11f, 0, 0.275f).Paired(), Obsidian);

    /// <summary>
    /// Six points wind up and inward from 0.2 to the given height.
    /// </summary>
    private static Shape Vine(float height) => Tube(4, [.. Enumerable.Range(0, 6).Select(step =>
    {
        // Steps of 0.6 radians, about 34 degrees, bring the vine nearly half way round by the
        // last.
        var (sin, cos) = MathF.SinCos(step * 0.6f);
        // Narrows from 1 to 0.625, while the thickness falls from 0.15 to 0.01.
        var radius = 1 - 0.075f * step;
        return (radius * sin, 0.2f + (height - 0.2f) * step / 5, radius * cos, 0.15f - 0.028f * step);
    })]);

    private static Shape LeafBlade() => Sheet((0, 0, 0), (0.2f, 0.14f, 0.24f), (0, 0.12f, 0.58f), (-0.2f, 0.14f, 0.24f));
}

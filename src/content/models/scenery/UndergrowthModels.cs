/*
 * Builds the small plants, rocks and ground cover, with a new model on each call. The season picks
 * the paints through Foliage, Weathered and Overgrown, and in a few places the shapes as well:
 * Toadstools turns to ice, and GroundCover returns a different set of models. Blades and Blossom
 * make the grass and flower shapes that the larger beds and the tiny tufts and posies share.
 */
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>What grows and lies between the trees.</summary>
public static class UndergrowthModels
{
    /// <summary>
    /// Also mixed into the caps of the toadstools, so a change here shows there too.
    /// </summary>
    private static readonly Paint Berry = Paint.Hex(0xF0453C);
    private static readonly Paint Straw = Paint.Hex(0xF0C070);
    private static readonly Paint Blade = Paint.Hex(0x86C24E);

    public static Model Bush(Season season) => Model.Named("Bush")
        .Add(Lump(0.8f, seed: 2).Scaled(1, 0.8f, 1).At(0, 0.4f, 0), Foliage(season, Paint.Hex(0x459A42)))
        .Add(Lump(0.52f, seed: 6, sides: 5).At(0.75f, 0.25f, 0.25f), Foliage(season, Palette.Leaf));

    /// <summary>
    /// Berries alternate between an upper ring, 0.95 high and 0.4 out, and a lower one, 0.67 high
    /// and 0.68 out, to follow the bush's rounded side.
    /// </summary>
    public static Model BerryBush(Season season) => Model.Named("BerryBush")
        .Add(Lump(0.75f, seed: 7).Scaled(1, 0.85f, 1).At(0, 0.4f, 0), Foliage(season, Palette.DarkLeaf))
        .Add(Many(5, i => Gem(0.13f, 0.24f, sides: 3).At(0, 0.95f - (i % 2 * 0.28f), 0.4f + (i % 2 * 0.28f)).Turned(y: i * 75)), Berry);

    public static Model Rocks(Season season) => Model.Named("Rocks")
        .Add(Lump(0.75f, seed: 11, roughness: 0.22f, sides: 5).Scaled(1.15f, 0.8f, 0.9f).At(0, 0.25f, 0), season.Weathered(season.Stone))
        .Add(Lump(0.36f, seed: 12, sides: 4).At(0.95f, 0.1f, 0.4f), season.Weathered(season.DarkStone));

    /// <summary>
    /// Both rocks are tipped, to 9 and -14 degrees, and sunk a little so that the raised edge of
    /// the foot is less exposed.
    /// </summary>
    public static Model Crag(Season season) => Model.Named("Crag")
        .Add(Taper(5, 0.7f, 0.38f, 1.35f).Roughened(0.13f, 2).Turned(z: 9).At(0, -0.15f, 0), season.Overgrown(season.Stone))
        .Add(Taper(5, 0.48f, 0.3f, 0.75f).Roughened(0.1f, 3).Turned(z: -14).At(0.65f, -0.1f, 0.25f), season.Overgrown(season.DarkStone));

    public static Model Stump(Season season) => Model.Named("Stump")
        .Add(Lathe(6, (0.55f, 0), (0.38f, 0.2f), (0.35f, 0.55f)),
            Palette.DarkWood.Topped(season.IsWinter ? season.Cover : Palette.LightWood, 0.9f))
        .Add(Limb((0.5f, 0.2f, -0.8f), (1.1f, 0.2f, 0.8f), 0.27f, 0.23f), season.Overgrown(Palette.Wood.Dark));

    /// <summary>Toadstools in summer; in winter ice grows in their place.</summary>
    public static Model Toadstools(Season season)
    {
        var model = Model.Named("Toadstools");
        // The size scales the whole growth, and x and z say where it stands.
        foreach (var (x, z, size) in new[] { (0f, 0f, 1f), (0.55f, 0.25f, 0.68f), (-0.2f, 0.55f, 0.5f) })
        {
            // The foot is at half the offset and the tip at 1.3 times, so the crystals spread
            // outward from a common middle. The second runs from x 0.275 to 0.715, while the
            // first, at 0, stands straight. In the summer branch the cap is raised to 0.36 before
            // it is scaled, which keeps it on its stem: at size 0.5 it sits at 0.18 on a stem of
            // 0.21.
            if (season.IsWinter)
                model.Add(Crystal((x / 2, -0.1f, z / 2), (x * 1.3f, 1.5f * size, z * 1.3f), 0.28f * size, sides: 4), Palette.Ice.Gleaming);
            else
                model.Add(Taper(4, 0.14f, 0.1f, 0.42f).Scaled(size).At(x, 0, z), Palette.Bone)
                    .Add(Dome(5, 0.4f, 0.28f).At(0, 0.36f, 0).Scaled(size).At(x, 0, z), Palette.RedCloth.Light.Mixed(Berry, 0.7f));
        }

        return model;
    }

    /// <summary>
    /// Three clumps of 5, 4 and 3 blades, each lower than the last; only the paint changes with the
    /// season.
    /// </summary>
    public static Model TallGrass(Season season) => Model.Named("TallGrass")
        .Add(Blades(5, 1.05f) + Blades(4, 0.75f).At(0.6f, 0, 0.3f) + Blades(3, 0.65f).At(-0.3f, 0, 0.6f),
            season.IsWinter ? Straw : Blade);

    /// <summary>A bed of flowers in summer, of heather in winter.</summary>
    public static Model Flowers(Season season)
    {
        var (bed, petals) = season.IsWinter ? (season.Needles, Paint.Hex(0xE0509C)) : (Palette.Leaf.Shaded(0.9f), Paint.Hex(0xF58FC0));
        // Even blossoms stand 0.48 high near the middle, odd ones 0.34 high and farther out, so
        // the bed slopes down to its edge. Seven steps of 55 degrees end at 330, short of the
        // first.
        var blossoms = Many(7, i => Blossom(0.17f, 0.48f - (i % 2 * 0.14f)).At(0, 0, 0.25f + (i % 2 * 0.35f)).Turned(y: i * 55));
        return Model.Named("Flowers")
            .Add(Dome(5, 0.7f, 0.34f).Roughened(0.06f), bed)
            .Add(blossoms, petals.Bright.Mottled(petals.Light.Bright));
    }

    /// <summary>The tiny things that the terrain strews over its open ground by itself.</summary>
    public static Model[] GroundCover(Season season) => season.IsWinter
        ? [Tuft(Paint.Hex(0xE2BC80), 0.5f), Tuft(Paint.Hex(0xA9C6E2), 0.45f), Tuft(Paint.Hex(0xB9D3EC), 0.35f)]
        :
        [
            Tuft(Blade, 0.5f), Tuft(Paint.Hex(0x4E9A3C), 0.55f), Posy(Palette.White),
            Tuft(Blade, 0.38f), Posy(Palette.Flame), Tuft(Paint.Hex(0xA3CF5A), 0.45f),
        ];

    private static Model Tuft(Paint paint, float height) => Model.Named("Tuft").Add(Blades(3, height), paint);

    private static Model Posy(Paint petals) => Model.Named("Posy")
        .Add(Blossom(0.13f, 0.16f) + Blossom(0.1f, 0.12f).At(0.36f, 0, 0.1f) + Blossom(0.11f, 0.14f).At(0.08f, 0, 0.4f), petals);

    /// <summary>
    /// The disc must be turned to face the sky before it is raised, or the turn would swing it away
    /// from its place.
    /// </summary>
    private static Shape Blossom(float radius, float height) => Disc(radius, sides: 5).Turned(x: -90).At(0, height, 0);

    /// <summary>
    /// Each blade is one triangle that leans out by 0.55 of the full height. Odd blades are a
    /// quarter shorter but lean out as far, so they droop more. The turns share out the full
    /// circle: a count of 3 gives 0, 120 and 240 degrees.
    /// </summary>
    private static Shape Blades(int count, float height) => Many(count, i =>
        Sheet((-0.13f, 0, 0.04f), (0.13f, 0, 0.04f), (0, height * (1 - (i % 2 * 0.25f)), height * 0.55f)).Turned(y: 360f * i / count));

    /// <summary>
    /// In winter the leaves passed in are ignored and all foliage takes one snow-topped green.
    /// </summary>
    private static Pattern Foliage(Season season, Paint leaves) =>
        season.IsWinter ? season.Weathered(Paint.Hex(0x4A8C7C), steepness: 0.72f) : TreeModels.Sunlit(leaves);
}

namespace Wardkeep.Content.Models;

/// <summary>
/// The trees. Hundreds are in view at once, so each keeps to about a hundred triangles. They are lower than the towers
/// and their crowns are made of small clumps, so that those nearest to the camera do not loom. In winter, golden and
/// russet larches stand in for some broadleaves, to warm the snow.
/// </summary>
public static class TreeModels
{
    private static readonly Paint Bark = Paint.Hex(0x7A5132);

    public static Model Oak(Season season) => season.IsWinter
        ? BareTree(season, Paint.Hex(0x9A6A4C))
        : Broadleaf(Sunlit(Palette.Leaf), seed: 1);

    public static Model Maple(Season season) => season.IsWinter
        ? Conifer(season, Paint.Hex(0xD0743C), tiers: 3, radius: 1.5f, height: 3.5f)
        : Broadleaf(Sunlit(Palette.AutumnLeaf), seed: 5).Scaled(0.9f);

    public static Model Rowan(Season season) => season.IsWinter
        ? BareTree(season, Paint.Hex(0xA67C5B)).Add(Berries(0.22f), Paint.Hex(0xE83A3C).Bright).Scaled(0.85f)
        : Slender(Sunlit(Paint.Hex(0xDB6E34)), Bark);

    public static Model Beech(Season season) => season.IsWinter
        ? Conifer(season, Paint.Hex(0x3C8290), tiers: 3, radius: 1.75f, height: 3.6f)
        : Broadleaf(Sunlit(Paint.Hex(0x3F9444)), seed: 8).Scaled(1.05f);

    public static Model Birch(Season season) => season.IsWinter
        ? Conifer(season, Paint.Hex(0xE2A845), tiers: 3, radius: 1.3f, height: 3.7f)
        : Slender(Sunlit(Paint.Hex(0x9AC548)), Palette.Bone);

    public static Model Pine(Season season) => Conifer(season, season.Needles, tiers: 3, radius: 1.75f, height: 4.2f);

    public static Model Fir(Season season) =>
        Conifer(season, season.Needles.Mixed(Paint.Hex(0x2B7F66), 0.6f), tiers: 4, radius: 1.6f, height: 4.7f);

    /// <summary>Leaves that are warmer and lighter the more they look up.</summary>
    public static Pattern Sunlit(Paint leaves) =>
        (_, normal) => leaves.Shaded(0.94f + (0.1f * normal.Y)).Mixed(Paint.Hex(0xE4E86A), Math.Max(0, normal.Y) * 0.16f);

    private static Shape Trunk(float radius, float height) =>
        Shape.Taper(4, radius * 1.35f, radius * 0.7f, height).At(0, -0.1f, 0);

    private static Shape Clump(float radius, int seed) => Shape.Lump(radius, seed, roughness: 0.13f, sides: 5);

    /// <summary>A light crown over a ring of darker clumps, which keeps them apart when seen from above.</summary>
    private static Model Broadleaf(Pattern leaves, int seed) => Model.Named("Broadleaf")
        .Add(Trunk(0.32f, 1.9f), Bark)
        .Add(Shape.Lump(1.02f, seed, roughness: 0.12f).Scaled(1, 0.9f, 1).At(0, 2.75f, 0), leaves)
        .Add(Shape.Many(4, i => Clump(0.92f - (0.07f * i), seed + i + 1).At(0, 1.85f + (0.12f * i), 0.92f).Turned(y: i * 94)),
            (centre, normal) => leaves(centre, normal).Shaded(0.95f));

    private static Model Slender(Pattern leaves, Paint bark) => Model.Named("Slender")
        .Add(Trunk(0.19f, 2), bark)
        .Add(Clump(0.74f, seed: 3).Scaled(1, 1.25f, 1).At(0, 2.9f, 0), leaves)
        .Add(Shape.Many(3, i => Clump(0.72f - (0.06f * i), seed: 4 + i).At(0, 1.85f + (0.17f * i), 0.55f).Turned(y: i * 120)),
            (centre, normal) => leaves(centre, normal).Shaded(0.95f));

    /// <summary>Tiers of drooping boughs, each between two of the tier below. Snow lies along them, thickest at the top.</summary>
    private static Model Conifer(Season season, Paint needles, int tiers, float radius, float height)
    {
        const int Boughs = 6;
        const float Foot = 0.55f, Notch = 0.7f, SnowReach = 0.9f, SnowBetween = 0.74f, SnowDepth = 0.07f;
        const float ThinnestSnow = 0.6f;
        var tree = Model.Named("Conifer").Add(Shape.Taper(4, 0.32f, 0.2f, Foot + 0.9f).At(0, -0.1f, 0), Bark);
        var rise = (height - Foot) / (tiers + 0.9f);
        for (var tier = 0; tier < tiers; tier++)
        {
            var (width, tall) = (radius * (1 - (0.72f * tier / tiers)), rise * 1.9f);
            Shape Tier(float reach, float between, float lift) => Shape
                .Canopy(Boughs, tall, (width * reach, tall * (1 - reach)), (width * Notch * between, tall * (1 - 0.88f * between)))
                .Turned(y: tier * 27).At(0, Foot + (tier * rise) + lift, 0);

            tree.Add(Tier(reach: 1, between: 1, lift: 0), Sunlit(needles.Shaded(1 + (0.5f * tier / tiers))));
            var snow = season.Cover.Mixed(needles, ThinnestSnow * (tiers - 1 - tier) / (tiers - 1));
            if (season.IsWinter)
                tree.Add(Tier(SnowReach, SnowBetween, SnowDepth), snow);
        }

        return tree;
    }

    /// <summary>What still hangs on a bare tree's boughs.</summary>
    private static Shape Berries(float radius) => Shape.Many(4, i =>
        (Shape.Gem(radius, radius * 1.7f, sides: 4).At(0.12f, 2.45f + (0.36f * i), 1.25f - (0.12f * i))
            + Shape.Gem(radius * 0.8f, radius * 1.4f, sides: 3).At(-0.55f, 1.85f + (0.36f * i), 1.4f)).Turned(y: i * 105));

    private static Model BareTree(Season season, Paint bark)
    {
        var tree = Model.Named("BareTree").Add(Shape.Tube(5, (0, -0.1f, 0, 0.5f), (0.08f, 1.5f, 0, 0.3f), (-0.2f, 4.3f, 0.1f, 0)), bark);
        for (var i = 0; i < 4; i++)
        {
            var fork = 1.2f + (0.42f * i);
            var bough = Shape.Tube(3, (0, fork, 0, 0.22f), (0, fork + 0.6f, 1.05f, 0.16f), (0.15f, fork + 1.8f, 1.5f - (0.15f * i), 0))
                + Shape.Spike((0, fork + 0.55f, 0.95f), (-0.7f, fork + 1, 1.7f), 0.1f, sides: 3);
            tree.Add(bough.Turned(y: i * 105), season.Weathered(bark, steepness: 0.4f));
        }

        return tree.Scaled(0.85f);
    }
}

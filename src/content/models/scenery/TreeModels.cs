namespace Wardkeep.Content.Models;

/// <summary>The trees. Hundreds are in view at once, so each keeps to about a hundred triangles.</summary>
public static class TreeModels
{
    private static readonly Paint Bark = Paint.Hex(0x7A5132);
    private static readonly Paint Rime = Paint.Hex(0xA9D3E6);

    public static Model Oak(Season season) => season.IsWinter
        ? BareTree(season, Paint.Hex(0x8A6A55))
        : Broadleaf(Sunlit(Palette.Leaf), seed: 1);

    public static Model Maple(Season season) => season.IsWinter
        ? Broadleaf(season.Weathered(Rime, steepness: 0.35f), seed: 5).Scaled(0.85f)
        : Broadleaf(Sunlit(Palette.AutumnLeaf), seed: 5).Scaled(0.9f);

    public static Model Rowan(Season season) => season.IsWinter
        ? BareTree(season, Paint.Hex(0xA67C5B)).Scaled(0.8f)
        : Slender(Sunlit(Paint.Hex(0xDB6E34)), Bark).Scaled(0.92f);

    public static Model Beech(Season season) => season.IsWinter
        ? Conifer(season, Paint.Hex(0x4C8796), tiers: 3, radius: 1.9f, height: 4.3f)
        : Model.Named("Beech")
            .Add(Trunk(0.34f, 2), Bark)
            .Add(Shape.Lump(1.75f, seed: 8, sides: 7).Scaled(1, 0.85f, 1).At(0, 2.7f, 0), Sunlit(Paint.Hex(0x3F9140)))
            .Add(Shape.Lump(1.1f, seed: 9, sides: 5).At(0.35f, 3.85f, 0.2f), Sunlit(Paint.Hex(0x4E9F43)));

    public static Model Birch(Season season) => season.IsWinter
        ? Slender(season.Weathered(Paint.Hex(0xB9DDF2), steepness: 0.4f), Paint.Hex(0x8A7A70))
        : Slender(Sunlit(Paint.Hex(0x9AC548)), Palette.Bone);

    public static Model Pine(Season season) => Conifer(season, season.Needles, tiers: 3, radius: 1.75f, height: 4.9f);

    public static Model Fir(Season season) =>
        Conifer(season, season.Needles.Mixed(Paint.Hex(0x2B7F66), 0.6f), tiers: 4, radius: 1.55f, height: 5.5f);

    /// <summary>Leaves that are warmer and lighter the more they look up.</summary>
    public static Pattern Sunlit(Paint leaves) =>
        (_, normal) => leaves.Shaded(0.94f + (0.1f * normal.Y)).Mixed(Paint.Hex(0xE4E86A), Math.Max(0, normal.Y) * 0.16f);

    private static Shape Trunk(float radius, float height) => Shape.Taper(5, radius * 1.35f, radius * 0.7f, height).At(0, -0.1f, 0);

    private static Model Broadleaf(Pattern leaves, int seed) => Model.Named("Broadleaf")
        .Add(Trunk(0.38f, 2.3f), Bark)
        .Add(Shape.Lump(1.55f, seed, sides: 7).Scaled(1, 0.88f, 1).At(0, 3.25f, 0), leaves)
        .Add(Shape.Many(3, i => Shape.Lump(1.05f - (0.1f * i), seed + i + 1, sides: 5).At(0, 2.35f + (0.2f * i), 1.15f).Turned(y: i * 125)), leaves);

    private static Model Slender(Pattern leaves, Paint bark) => Model.Named("Slender")
        .Add(Trunk(0.22f, 2.4f), bark)
        .Add(Shape.Lump(1.15f, seed: 3).Scaled(1, 1.45f, 1).At(0, 3.3f, 0), leaves)
        .Add(Shape.Lump(0.75f, seed: 4, sides: 5).At(0.8f, 2.3f, 0.3f), leaves);

    private static Model Conifer(Season season, Paint needles, int tiers, float radius, float height)
    {
        const float Foot = 0.75f;
        var tree = Model.Named("Conifer").Add(Shape.Taper(4, 0.36f, 0.26f, Foot + 0.3f).At(0, -0.1f, 0), Bark);
        var rise = (height - Foot) / (tiers + 0.7f);
        for (var tier = 0; tier < tiers; tier++)
        {
            var (width, tall) = (radius * (1 - (0.72f * tier / tiers)), rise * 1.7f);
            Shape Placed(Shape shape) => shape.Turned(y: tier * 25).At(0, Foot + (tier * rise), 0);
            if (!season.IsWinter)
            {
                tree.Add(Placed(Shape.Cone(7, width, tall).Roughened(0.09f, tier)), needles.Shaded(0.95f + (0.12f * tier)));
                continue;
            }

            // Snow lies on each tier's shoulder and leaves a fringe of needles below it.
            var shoulder = Foot + (tier * rise) + (tall * 0.26f);
            tree.Add(
                Placed(Shape.Lathe(6, (width, 0), (width * 0.8f, tall * 0.26f), (0, tall)).Roughened(0.1f, tier)),
                (centre, _) => centre.Y > shoulder ? season.Cover : needles);
        }

        return tree;
    }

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

        return tree;
    }
}

namespace Wardkeep.Content.Models;

/// <summary>
/// What lines the road. Walls and corner pieces stand on the road's floor, half sunk into the bank; a wall runs along x and
/// looks the same from both sides. None rises far above the bank, or it would hide the monsters.
/// </summary>
public static class RoadsideModels
{
    public static Model StoneWall(Season season)
    {
        var wall = Model.Named("StoneWall");
        for (var course = 0; course < 3; course++)
        {
            var stones = course == 1 ? 2 : 3;
            for (var i = 0; i < stones; i++)
            {
                var stone = Shape.Block((2.5f / stones) - 0.07f, 0.44f, 1.15f - (0.2f * course)).At((i - ((stones - 1) / 2f)) * 2.5f / stones, course * 0.47f, 0);
                var paint = season.Stone.Mixed(season.DarkStone, (i + course) % 3 * 0.35f);
                wall.Add(stone.Roughened(0.055f, i), course == 2 ? season.Weathered(paint) : (_, _) => paint);
            }
        }

        return wall;
    }

    public static Model RockWall(Season season) => Model.Named("RockWall")
        .Add(Rock(0.82f, seed: 21).Scaled(1.1f, 1.15f, 0.8f).At(-0.35f, 0.6f, 0), season.Overgrown(season.Stone))
        .Add(Rock(0.62f, seed: 22).Scaled(1, 1.2f, 1).At(0.75f, 0.42f, 0), season.Weathered(season.DarkStone));

    public static Model LedgeWall(Season season) => Model.Named("LedgeWall")
        .Add(Shape.Taper(6, 1.15f, 0.95f, 0.7f).Roughened(0.1f, 4).Scaled(1.1f, 1, 0.62f).At(0, -0.05f, 0), season.Weathered(season.DarkStone))
        .Add(Shape.Taper(5, 0.9f, 0.7f, 0.85f).Roughened(0.1f, 5).Scaled(1.1f, 1, 0.55f).At(0.15f, 0.6f, 0), season.Overgrown(season.Stone));

    public static Model LogWall(Season season) => Model.Named("LogWall")
        .Add(Shape.Many(5, i => Shape.Cylinder(5, 0.26f, 1.45f + (i * 3 % 4 * 0.09f)).At((i - 2) * 0.46f, 0, 0)),
            Palette.Wood.Shaded(0.85f).Topped(season.IsWinter ? season.Cover : Palette.LightWood))
        .Add(Shape.Box(2.4f, 0.16f, 0.6f).At(0, 1.05f, 0), Palette.DarkWood);

    public static Model Boulder(Season season) => Model.Named("Boulder")
        .Add(Shape.Lump(0.95f, seed: 31, roughness: 0.2f).Scaled(1, 1.1f, 1).At(0, 0.7f, 0), season.Overgrown(season.Stone))
        .Add(Rock(0.32f, seed: 32).At(0, 0.12f, 0.85f).Ring(3), season.Weathered(season.DarkStone));

    public static Model RuneStone(Season season) => Model.Named("RuneStone")
        .Add(Shape.Lathe(4, (0.72f, 0), (0.55f, 1.9f), (0.25f, 2.3f)).Roughened(0.05f), season.Weathered(season.DarkStone))
        .Add(Shape.Disc(0.17f, sides: 4).Turned(z: 45).Scaled(1, 1.7f, 1).At(0, 1.55f, 0.47f).Ring(4), Palette.Frost.Gleaming)
        .Add(Rock(0.36f, seed: 33).At(0, 0.1f, 0.7f).Ring(3), season.Weathered(season.Stone));

    /// <summary>A lamp on a post. Its plinth reaches down the bank, at whatever height the bank meets it.</summary>
    public static Model Lantern(Season season) => Plinth(season)
        .Add(Shape.Taper(4, 0.15f, 0.11f, 2.1f).At(0, 1.2f, 0) + Shape.Box(0.12f, 0.12f, 0.95f).At(0, 3.1f, 0.3f), Palette.DarkWood)
        .Add(Shape.Taper(4, 0.17f, 0.27f, 0.44f).At(0, 2.4f, 0.62f), Palette.Flame.Glowing)
        .Add(Shape.Cone(4, 0.38f, 0.26f).At(0, 2.82f, 0.62f), season.Weathered(Palette.Iron));

    public static Model Brazier(Season season) => Plinth(season)
        .Add(Shape.Lathe(6, (0.2f, 1.3f), (0.14f, 1.65f), (0.5f, 2f)), Palette.Iron)
        .Add(Shape.Gem(0.3f, 0.95f, sides: 5).Roughened(0.05f).At(0, 2.15f, 0), Palette.Ember.Glowing)
        .Add(Shape.Gem(0.17f, 0.6f, sides: 4).At(0.17f, 2.15f, 0.12f), Palette.Flame.Glowing);

    public static Model Pebbles(Season season) => Model.Named("Pebbles")
        .Add(Shape.Many(5, i => Shape.Taper(4, 0.2f - (0.025f * i), 0.09f, 0.1f).At(0, 0, 0.2f + (0.13f * i)).Turned(y: i * 140).Roughened(0.025f)),
            season.IsWinter ? season.Cover : season.Stone);

    public static Model Flagstones(Season season) => Model.Named("Flagstones")
        .Add(Shape.Many(4, i => Patch(0.42f - (0.05f * i), sides: 5, i).At(0, 0, i == 0 ? 0 : 0.8f).Turned(y: i * 80)),
            season.IsWinter ? Paint.Hex(0xB3C3D6) : Paint.Hex(0xC9BFA8));

    public static Model Puddle(Season season) => Model.Named("Puddle")
        .Add(Patch(0.8f, sides: 8, seed: 1).Scaled(1.2f, 1, 0.8f), season.IsWinter ? Paint.Hex(0xD5E6F7) : Paint.Hex(0x9A7444))
        .Add(Patch(0.64f, sides: 8, seed: 2).Scaled(1.2f, 1.6f, 0.78f), season.IsWinter ? Palette.Ice : Paint.Hex(0x7DB4C4));

    public static Model Twigs(Season season) => Model.Named("Twigs")
        .Add(Shape.Limb((-0.6f, 0.05f, -0.1f), (0.6f, 0.05f, 0.15f), 0.08f, 0.04f, sides: 3), Palette.DarkWood)
        .Add(Shape.Spike((0, 0.05f, 0), (0.35f, 0.08f, -0.4f), 0.05f, sides: 3), Palette.DarkWood)
        .Add(Shape.Many(3, i => Patch(0.14f, sides: 4, i).At(0, 0, 0.55f).Turned(y: i * 100)), season.IsWinter ? season.Needles : Palette.AutumnLeaf);

    private static Model Plinth(Season season) => Model.Named("Lamp")
        .Add(Shape.Lathe(4, (0.75f, -0.9f), (0.52f, 1.2f), (0.62f, 1.25f), (0.58f, 1.45f)), season.Weathered(season.Stone));

    private static Shape Rock(float radius, int seed) => Shape.Lump(radius, seed, roughness: 0.2f, sides: 5);

    private static Shape Patch(float radius, int sides, int seed) =>
        Shape.Disc(radius, sides).Turned(x: -90).Roughened(radius * 0.18f, seed).Warped(corner => corner.WithY(0.03f));
}

/*
 * Builds a fresh model on each call for what stands or lies by the road, painted from the Season
 * passed in. Rock, Ledge and Patch give the recurring shapes, with a seed to vary them. Lantern
 * and Brazier both start from Plinth and add their own parts to the model it returns. Most paints
 * go through season.Weathered, which puts snow on upward faces in winter and a lighter shade of
 * the same paint there in summer.
 */
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>
/// What lines the road. Walls and corner pieces stand on the road's floor, half sunk into the bank; a wall runs along x and
/// looks the same from both sides. All are slim and no higher than the bank, to leave the road to the monsters.
/// </summary>
public static class RoadsideModels
{
    /// <summary>
    /// Lays three courses, each set back 0.18 in depth from the one below: 0.8, 0.62 and 0.44. Add
    /// changes the wall in place, so its result can be dropped inside the loop.
    /// </summary>
    public static Model StoneWall(Season season)
    {
        const float Length = 2.5f, Course = 0.36f;
        var wall = Model.Named("StoneWall");
        for (var course = 0; course < 3; course++)
        {
            // Two long stones between courses of three keep the upright joints from lining up.
            var stones = course == 1 ? 2 : 3;
            for (var i = 0; i < stones; i++)
            {
                // The 0.05 and 0.02 taken off leave gaps between the stones.
                var stone = Block((Length / stones) - 0.05f, Course - 0.02f, 0.8f - (0.18f * course))
                    .At((i - ((stones - 1) / 2f)) * Length / stones, course * Course, 0);
                // The shade cycles through 1.06, 1 and 0.94, and adding the course shifts the
                // cycle from row to row.
                var paint = season.Bank.Shaded(1.06f - ((i + course) % 3 * 0.06f));
                // Only the top course carries snow; the lower ones keep one flat paint on every
                // face.
                wall.Add(stone.Roughened(0.035f, i), course == 2 ? season.Weathered(paint) : (_, _) => paint);
            }
        }

        return wall;
    }

    public static Model RockWall(Season season) => Model.Named("RockWall")
        .Add(Rock(0.6f, seed: 21).Scaled(1.3f, 1, 0.8f).At(-0.35f, 0.35f, 0), season.Weathered(season.Bank))
        .Add(Rock(0.42f, seed: 22).Scaled(1.2f, 1, 1).At(0.7f, 0.22f, 0), season.Weathered(season.Bank.Shaded(0.9f)));

    public static Model LedgeWall(Season season) => Model.Named("LedgeWall")
        .Add(Ledge(sides: 6, radius: 1.15f, seed: 4).At(0, -0.05f, 0), season.Weathered(season.Bank.Shaded(0.92f)))
        .Add(Ledge(sides: 5, radius: 0.8f, seed: 5).At(0.15f, 0.38f, 0), season.Weathered(season.Bank));

    /// <summary>
    /// The log heights step unevenly through 1.1, 1.31, 1.24, 1.17 and 1.1, because i * 3 % 4 gives
    /// 0, 3, 2, 1, 0.
    /// </summary>
    public static Model LogWall(Season season) => Model.Named("LogWall")
        .Add(Many(5, i => Cylinder(5, 0.21f, 1.1f + (i * 3 % 4 * 0.07f)).At((i - 2) * 0.44f, 0, 0)),
            Palette.Wood.Light.Shaded(0.92f).Topped(season.IsWinter ? season.Cover : Palette.LightWood))
        .Add(Box(2.3f, 0.13f, 0.48f).At(0, 0.8f, 0), Palette.Wood);

    public static Model Boulder(Season season) => Model.Named("Boulder")
        .Add(Lump(0.72f, seed: 31, roughness: 0.2f).Scaled(1, 0.9f, 1).At(0, 0.4f, 0), season.Weathered(season.Bank))
        .Add(Rock(0.24f, seed: 32).At(0, 0.08f, 0.72f).Ring(3), season.Weathered(season.Bank.Shaded(0.9f)));

    /// <summary>
    /// The final scaling covers everything added before it, so the stone ends 1.725 high rather
    /// than 2.3.
    /// </summary>
    public static Model RuneStone(Season season) => Model.Named("RuneStone")
        .Add(Lathe(4, (0.72f, 0), (0.55f, 1.9f), (0.25f, 2.3f)).Roughened(0.05f), season.Weathered(season.Bank))
        .Add(Disc(0.17f, sides: 4).Turned(z: 45).Scaled(1, 1.7f, 1).At(0, 1.55f, 0.47f).Ring(4), Palette.Frost.Gleaming)
        .Add(Rock(0.36f, seed: 33).At(0, 0.1f, 0.7f).Ring(3), season.Weathered(season.Bank.Shaded(0.9f)))
        .Scaled(0.75f);

    /// <summary>A lamp on a post. Its plinth reaches down the bank, at whatever height the bank meets it.</summary>
    public static Model Lantern(Season season) => Plinth(season)
        .Add(Taper(4, 0.15f, 0.11f, 2.1f).At(0, 1.2f, 0) + Box(0.12f, 0.12f, 0.95f).At(0, 3.1f, 0.3f), Palette.DarkWood)
        .Add(Taper(4, 0.17f, 0.27f, 0.44f).At(0, 2.4f, 0.62f), Palette.Flame.Glowing)
        .Add(Cone(4, 0.38f, 0.26f).At(0, 2.82f, 0.62f), season.Weathered(Palette.Iron));

    /// <summary>
    /// The bowl's profile starts at 1.3, inside the plinth, whose top is at 1.42, so no gap shows
    /// between them.
    /// </summary>
    public static Model Brazier(Season season) => Plinth(season)
        .Add(Lathe(6, (0.2f, 1.3f), (0.14f, 1.65f), (0.5f, 2f)), Palette.Iron)
        .Add(Gem(0.3f, 0.95f, sides: 5).Roughened(0.05f).At(0, 2.15f, 0), Palette.Ember.Glowing)
        .Add(Gem(0.17f, 0.6f, sides: 4).At(0.17f, 2.15f, 0.12f), Palette.Flame.Glowing);

    /// <summary>
    /// Each pebble is smaller and farther out than the last, from 0.2 to 0.72. Turning comes after
    /// the shift, so it carries the pebble round the middle.
    /// </summary>
    public static Model Pebbles(Season season) => Model.Named("Pebbles")
        .Add(Many(5, i => Taper(4, 0.2f - (0.025f * i), 0.09f, 0.1f).At(0, 0, 0.2f + (0.13f * i)).Turned(y: i * 140).Roughened(0.025f)),
            season.IsWinter ? season.Cover : season.Stone);

    /// <summary>
    /// The first slab lies in the middle and the other three 0.8 away, at 80, 160 and 240 degrees.
    /// </summary>
    public static Model Flagstones(Season season) => Model.Named("Flagstones")
        .Add(Many(4, i => Patch(0.42f - (0.05f * i), sides: 5, i).At(0, 0, i == 0 ? 0 : 0.8f).Turned(y: i * 80)),
            season.IsWinter ? Paint.Hex(0xBCB0AC) : Paint.Hex(0xC9BFA8));

    /// <summary>
    /// Patch puts both sheets at 0.03. Scaling the inner one by 1.6 in height lifts it to 0.048, so
    /// that it shows above the rim instead of lying in the same plane.
    /// </summary>
    public static Model Puddle(Season season) => Model.Named("Puddle")
        .Add(Patch(0.8f, sides: 8, seed: 1).Scaled(1.2f, 1, 0.8f), season.IsWinter ? Paint.Hex(0xD5E6F7) : Paint.Hex(0x9A7444))
        .Add(Patch(0.64f, sides: 8, seed: 2).Scaled(1.2f, 1.6f, 0.78f), season.IsWinter ? Paint.Hex(0xA4B8D4) : Paint.Hex(0x7DB4C4));

    public static Model Twigs(Season season) => Model.Named("Twigs")
        .Add(Limb((-0.6f, 0.05f, -0.1f), (0.6f, 0.05f, 0.15f), 0.08f, 0.04f, sides: 3), Palette.DarkWood)
        .Add(Spike((0, 0.05f, 0), (0.35f, 0.08f, -0.4f), 0.05f, sides: 3), Palette.DarkWood)
        .Add(Many(3, i => Patch(0.14f, sides: 4, i).At(0, 0, 0.55f).Turned(y: i * 100)),
            season.IsWinter ? season.Needles : Palette.AutumnLeaf);

    /// <summary>
    /// The foot goes down to -1.3, below the model's own ground level. Lantern and Brazier set
    /// their parts to suit the top at 1.42.
    /// </summary>
    private static Model Plinth(Season season) => Model.Named("Lamp")
        .Add(Lathe(4, (0.55f, -1.3f), (0.34f, 1.2f), (0.44f, 1.25f), (0.4f, 1.42f)), season.Weathered(season.Bank));

    private static Shape Ledge(int sides, float radius, int seed) =>
        Taper(sides, radius, radius * 0.8f, 0.48f).Roughened(0.08f, seed).Scaled(1.1f, 1, 0.5f);

    private static Shape Rock(float radius, int seed) => Lump(radius, seed, roughness: 0.2f, sides: 5);

    /// <summary>
    /// Roughening may push corners up or down as well as sideways, so the warp comes last and sets
    /// them all to 0.03. The patch keeps its ragged outline but lies flat, just clear of the
    /// ground.
    /// </summary>
    private static Shape Patch(float radius, int sides, int seed) =>
        Disc(radius, sides).Turned(x: -90).Roughened(radius * 0.18f, seed).Warped(corner => corner.WithY(0.03f));
}

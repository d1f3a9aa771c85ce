namespace Wardkeep.Content.Models;

/// <summary>The features that creatures share. Paired ones are given by their place on the +x side.</summary>
internal static class Anatomy
{
    public static Shape Oval(float x, float y, float z, int sides = 6) => Shape.Ball(1, sides).Scaled(x, y, z);

    /// <summary>An uneven oval: a boulder, or a mass of fur or leaves.</summary>
    public static Shape Clump(float x, float y, float z, int seed = 0, int sides = 6) =>
        Shape.Lump(1, seed, roughness: 0.12f, sides).Scaled(x, y, z);

    /// <summary>A row of teeth along x whose tips lie at <paramref name="length"/> on y, so a negative length hangs down.</summary>
    public static Shape Teeth(int count, float width, float length) =>
        Shape.Spike((0, 0, 0), (0, length, 0), width * 0.6f, sides: 3).Row(count, x: width);

    /// <summary>Spikes that stand round the y axis, reaching outwards and rising: a ruff, a fringe, a crown.</summary>
    public static Shape Ruff(int count, float radius, float reach, float rise, float thickness) =>
        Shape.Spike((0, 0, 0), (0, rise, reach), thickness, sides: 3).Ring(count, radius);

    /// <summary>A tongue of fire that stands on y = 0 and trails towards -z.</summary>
    public static Shape Flame(float radius, float height) => Shape.Tube(
        4, (0, 0, 0, radius * 0.5f), (0, height * 0.28f, 0, radius), (0, height * 0.62f, -radius * 0.4f, radius * 0.5f),
        (0, height, -radius * 0.3f, 0));

    /// <summary>Two bulging eyes, turned outwards by so many degrees.</summary>
    public static Model Eyes(this Model head, Spot at, float radius, float turn = 22, Paint? white = null)
    {
        var ball = Shape.Lathe(6, (radius, -radius), (radius, 0), (radius * 0.7f, radius * 0.4f)).Turned(x: 90);
        var pupil = Shape.Disc(radius * 0.56f).At(-radius * 0.1f, 0, radius * 0.42f);
        var glint = Shape.Disc(radius * 0.2f, sides: 4).At(radius * 0.08f, radius * 0.2f, radius * 0.45f);
        return head
            .Add(Place(ball), (white ?? Palette.White).Bright)
            .Add(Place(pupil), Palette.Ink)
            .Add(Place(glint), Palette.White.Bright);

        Shape Place(Shape piece) => piece.Turned(x: -8, y: turn).At(at).Paired();
    }

    /// <summary>Two slanted, burning eyes.</summary>
    public static Model GlowingEyes(this Model head, Spot at, float size, float turn = 22, Paint? glow = null) => head.Add(
        Shape.Gem(size * 0.7f, size * 2.4f, sides: 4).Turned(y: 45).Turned(z: -72).Turned(y: turn).At(at).Paired(),
        (glow ?? MonsterDesign.Spark).Glowing);

    /// <summary>Two brows that dip towards the nose by so many degrees.</summary>
    public static Model Brows(this Model head, Spot at, float width, Paint paint, float scowl = 22, float turn = 22) =>
        head.Add(Shape.Box(width, width * 0.22f, width * 0.4f).Turned(y: turn, z: scowl).At(at).Paired(), paint);
}

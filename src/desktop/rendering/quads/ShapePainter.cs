/*
 * Computes how a shape or line pattern looks at one point, with y pointing up. The two Paint
 * methods work out a few distances and angles, then combine small helpers: Fade makes soft steps,
 * Inside and Line make crisp areas and strokes, Glow and Filament make light, and Folded reduces a
 * figure with several arms to half of one. Sums may exceed 1, and the caller clamps them. Line
 * patterns are built to join at x -1 and 1, where the texture repeats.
 */
namespace Wardkeep.Desktop.Rendering;

/// <summary>The formulas of the billboard shapes and line patterns, over a square from -1 to 1.</summary>
internal static class ShapePainter
{
    /// <summary>
    /// The width of a soft edge, about two pixels when 128 of them span the square.
    /// </summary>
    private const float Crisp = 0.03f;

    /// <summary>The x, y and radius of each ball of a puff of smoke, from the back to the front.</summary>
    private static readonly Vector3[] Puffs =
    [
        new(0, 0.26f, 0.62f), new(-0.4f, 0.02f, 0.52f), new(0.42f, 0.04f, 0.52f),
        new(-0.17f, -0.34f, 0.54f), new(0.26f, -0.34f, 0.5f),
    ];

    /// <summary>
    /// Heights of the corners of a bolt, evenly spaced along x. The last one leads back to the
    /// first, so the lists can have different lengths and still repeat.
    /// </summary>
    private static readonly float[] MainBolt = [0, 0.42f, -0.3f, 0.12f, -0.55f, 0.3f, 0.5f, -0.2f, 0.25f, -0.4f];
    private static readonly float[] SideBolt = [0, -0.5f, -0.62f, 0.1f, 0.6f, -0.15f, 0.55f];

    public static Ink Paint(SpriteShape shape, Vector2 at)
    {
        // With x as the first argument the angle is 0 straight up and grows towards the right,
        // which puts the first arm of a figure on the y axis.
        var (radius, angle) = (at.Length(), MathF.Atan2(at.X, at.Y));
        // The nearer and the farther axis distance make a formula symmetric in four directions. In
        // Spark, 1.02 - far narrows the rays towards their tips and stays above zero.
        var (near, far) = (MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Y)), MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)));
        return shape switch
        {
            SpriteShape.Halo => new(Glow(radius)),
            SpriteShape.Spark =>
                new(Glow(near * 5 / (1.02f - far)) * Fade(1, 0.6f, far) + Glow(radius * 1.6f), White: Glow(radius * 2.2f)),
            SpriteShape.Ring =>
                new(Inside(0.98f, radius) * MathF.Pow(Fade(0.55f, 0.94f, radius), 2.5f), White: Line(radius - 0.92f, 0.05f) / 3),
            SpriteShape.Smoke => Smoke(at),
            SpriteShape.Disc => new(Inside(0.98f, radius)),
            SpriteShape.Flame => Flame(at),
            SpriteShape.Shard => Shard(at),
            SpriteShape.Star => new(Inside(0.96f, StarDistance(Folded(radius, angle, 5))), White: Glow(radius * 1.5f) * 0.7f),
            SpriteShape.Snowflake => new(Snowflake(Folded(radius, angle, 6)) * Inside(0.96f, radius)),
            SpriteShape.Cross => new(Inside(0.3f, near) * Inside(0.9f, far), White: Glow(radius) * 0.6f),
            SpriteShape.Swirl =>
                new(Fade(0.98f, 0.6f, radius) * (0.6f + 0.4f * MathF.Sin(angle * 3 + radius * 9)), White: Glow(radius * 1.8f)),
            SpriteShape.Bubble => Bubble(at, radius),
            SpriteShape.Rune => new(Rune(radius, angle) + Inside(0.94f, radius) * 0.12f),
            _ => new(1),
        };
    }

    /// <summary>A pattern repeats along x, and runs across the line in y.</summary>
    public static Ink Paint(LinePattern pattern, Vector2 at)
    {
        // The phase runs from -pi to pi across the square, so sines of its whole multiples meet at
        // the seam.
        var (across, phase) = (MathF.Abs(at.Y), at.X * MathF.PI);
        // The side bolt's distance is doubled and raised by 0.04, which makes it thinner and
        // dimmer than the main one. In Helix, the absolute values mirror one sine into two
        // crossing strands around a middle line.
        return pattern switch
        {
            LinePattern.Soft => new(Fade(1, 0.1f, across), White: Glow(across * 2.5f) * 0.3f),
            LinePattern.Beam => Filament(across / (0.8f + 0.13f * MathF.Sin(phase) + 0.07f * MathF.Sin(phase * 3)), 1),
            LinePattern.Lightning => Filament(MathF.Min(FromBolt(MainBolt, at), FromBolt(SideBolt, at) * 2 + 0.04f), 0.42f),
            LinePattern.Helix => Filament(MathF.Min(across * 0.8f, MathF.Abs(across - MathF.Abs(MathF.Sin(phase)) * 0.62f)), 0.36f),
            LinePattern.Dashed => new(Fade(0.98f, 0.7f, across) * Inside(0.62f, MathF.Abs(at.X))),
            _ => new(Fade(0.98f, 0.7f, across)),
        };
    }

    /// <summary>Rises smoothly from 0 at one value to 1 at another.</summary>
    private static float Fade(float none, float full, float value) => Scalar.SmoothShareOf(none, full, value);

    /// <summary>
    /// The soft edge lies within the shape: Inside(0.98, r) is 1 up to 0.95 and 0 from 0.98.
    /// </summary>
    private static float Inside(float edge, float distance) => Fade(edge, edge - Crisp, distance);

    private static float Line(float distance, float halfWidth) => Inside(halfWidth, MathF.Abs(distance));

    /// <summary>
    /// Falls from 1 at the centre to 0 at distance 1 and beyond; at 0.5 it is 0.42 / 1.75, or 0.24.
    /// Multiplying the distance by 2 therefore halves the glow's size.
    /// </summary>
    private static float Glow(float distance) => MathF.Pow(Scalar.ClampShare(1 - distance * distance), 3) / (1 + distance * distance * 3);

    /// <summary>
    /// Solid for the first 15 percent of the width, then fading, with a white core in the inner
    /// third.
    /// </summary>
    private static Ink Filament(float distance, float width) =>
        new(Fade(width, width * 0.15f, distance), White: Fade(width * 0.36f, width * 0.08f, distance));

    /// <summary>Mirrors a point into the first half arm of a figure with so many arms, the arm lying along y.</summary>
    private static Vector2 Folded(float radius, float angle, int arms)
    {
        var sector = MathF.Tau / arms;
        // With five arms a sector is 72 degrees: an angle of 80 becomes 116, wraps to 44 and ends
        // 8 degrees off its arm. The absolute value mirrors the other half, so X is not negative.
        var (sine, cosine) = MathF.SinCos(MathF.Abs(Scalar.Wrap(angle + sector / 2, sector) - sector / 2));
        return new Vector2(sine, cosine) * radius;
    }

    /// <summary>
    /// A straight edge in the folded half arm. At the limit of 0.96 the tip lies at radius 0.96 and
    /// the notch, 36 degrees aside, at 0.44; a larger factor makes thinner arms.
    /// </summary>
    private static float StarDistance(Vector2 folded) => folded.Y + folded.X * 2.3f;

    /// <summary>
    /// A stem along the arm, and a twig that leaves it at height 0.5, rises at 45 degrees and ends
    /// at X 0.27. Folding mirrors the twig to the other side.
    /// </summary>
    private static float Snowflake(Vector2 folded) =>
        MathF.Max(Line(folded.X, 0.085f), Line(folded.Y - folded.X - 0.5f, 0.1f) * Inside(0.27f, folded.X));

    private static float Rune(float radius, float angle)
    {
        var mark = Folded(radius, angle, 12);
        // Twelve diamonds sit at radius 0.81, between the rings at 0.94 and 0.69.
        var diamonds = Inside(0.085f, mark.X + MathF.Abs(mark.Y - 0.81f));
        // A line at constant Y in a threefold figure is a triangle's side. At 0.34 from the centre
        // its corners reach 0.68, just touching the inner ring.
        var triangle = Line(Folded(radius, angle, 3).Y - 0.34f, 0.028f) + Line(radius - 0.22f, 0.028f);
        return Line(radius - 0.94f, 0.04f) + Line(radius - 0.69f, 0.03f) + diamonds + triangle * 0.7f;
    }

    /// <summary>
    /// Doubling the weight of x makes a narrow diamond, 0.96 tall and 0.46 wide from the centre.
    /// The brighter left half and the whitened upper left facet make it look cut.
    /// </summary>
    private static Ink Shard(Vector2 at) => new(
        Inside(0.96f, MathF.Abs(at.X) * 2.1f + MathF.Abs(at.Y)),
        Shade: at.X < 0 ? 1 : 0.72f,
        White: at is { X: < 0, Y: > 0 } ? 0.4f : 0);

    private static Ink Smoke(Vector2 at)
    {
        var (cover, shade) = (0f, 0.85f);
        foreach (var puff in Puffs)
        {
            var offset = (at - puff.AsVector2()) / puff.Z;
            var own = Fade(1, 0.45f, offset.Length());
            // Each ball is lighter at its top and left, and higher balls are lighter as a whole.
            // Where a ball is solid it replaces the shade of those behind it, so the order of
            // Puffs matters.
            shade = float.Lerp(shade, 0.88f + 0.16f * offset.Y - 0.08f * offset.X + 0.1f * puff.Y, own);
            // Covers only what is still open: two halves give 0.75, and the sum cannot pass 1.
            cover += own * (1 - cover);
        }

        return new Ink(cover, shade);
    }

    private static Ink Flame(Vector2 at)
    {
        var height = Scalar.ShareOf(-0.3f, 1, at.Y);
        // The sway grows with height, so the base stays put. The divisor shrinks from 0.71 at the
        // base to 0.15 at the top, which draws the flame to a tip.
        var sideways = (at.X - MathF.Sin(height * 5) * 0.12f * height) / (0.7f * (1.02f - height * 0.8f));
        // Below -0.3 the height is measured downwards, reaching 1 at y -0.96, which rounds off the
        // bottom.
        var distance = new Vector2(sideways, at.Y < -0.3f ? (at.Y + 0.3f) / 0.66f : height).Length();
        return new Ink(Fade(1, 0.6f, distance), White: Fade(0.62f, 0.1f, distance + height * 0.3f) * 0.55f);
    }

    private static Ink Bubble(Vector2 at, float radius)
    {
        var highlight = Glow(Vector2.Distance(at, new Vector2(-0.36f, 0.42f)) * 3);
        // The sixth power leaves the middle at a cover of 0.16 and thickens the rim: radius 0.5
        // adds 0.02, radius 0.9 adds 0.53.
        return new Ink(Inside(0.98f, radius) * (0.16f + MathF.Pow(radius, 6) + highlight), White: highlight);
    }

    private static float FromBolt(float[] corners, Vector2 at)
    {
        // With ten corners, x 0 gives 5 and lands on the sixth corner. At x 1 the index would be
        // past the end, so at.X must stay from -1 to just below 1.
        var along = (at.X + 1) / 2 * corners.Length;
        var corner = (int)along;
        // Measures straight up or down and not square to the bolt, so steep stretches come out
        // thinner.
        return MathF.Abs(at.Y - float.Lerp(corners[corner], corners[(corner + 1) % corners.Length], along - corner));
    }
}

namespace Wardkeep.Engine.Modelling;

// The solids. Upright ones (taper, cylinder, cone, lathe, dome, block) stand on y = 0; the others are centred.
public sealed partial class Shape
{
    /// <summary>Spins a profile of (radius, height) pairs about the y axis and closes both ends. A flat side faces +z.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft([.. profile.Select(step => Circle(sides, step.Radius, step.Y))]);

    public static Shape Taper(int sides, float bottom, float top, float height) => Lathe(sides, (bottom, 0), (top, height));

    public static Shape Cylinder(int sides, float radius, float height) => Taper(sides, radius, radius, height);

    public static Shape Cone(int sides, float radius, float height) => Taper(sides, radius, 0, height);

    public static Shape Dome(int sides, float radius, float height) =>
        Lathe(sides, (radius, 0), (radius * 0.87f, height * 0.5f), (radius * 0.5f, height * 0.87f), (0, height));

    /// <summary>Two cones base to base; <paramref name="height"/> is from tip to tip, by default three radii.</summary>
    public static Shape Gem(float radius, float height = 0, int sides = 6)
    {
        var half = (height > 0 ? height : radius * 3) / 2;
        return Lathe(sides, (0, -half), (radius, 0), (0, half));
    }

    /// <summary>A faceted sphere: 20 triangles with 5 sides, 36 with 6, 64 with 8, 100 with 10.</summary>
    public static Shape Ball(float radius, int sides = 6)
    {
        var bands = sides / 2 + 1;
        var angles = Enumerable.Range(0, bands + 1).Select(band => MathF.PI * band / bands);
        return Lathe(sides, [.. angles.Select(angle => (radius * MathF.Sin(angle), -radius * MathF.Cos(angle)))]);
    }

    /// <summary>An uneven sphere of triangles, for rocks, foliage and fur. Each seed gives another.</summary>
    public static Shape Lump(float radius, int seed = 0, float roughness = 0.16f, int sides = 6)
    {
        var bands = sides / 2 + 1;
        var rings = Enumerable.Range(0, bands + 1).Select(band =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * band / bands);
            return Circle(sides, sin, -cos, twist: band * 0.5f);
        });
        return Loft([.. rings]).Roughened(roughness, seed).Scaled(radius);
    }

    /// <summary>A centred box: 12 triangles, or 44 with its edges bevelled.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var (x, y, z) = (width / 2, height / 2, depth / 2);
        return Loft(
            Rectangle(x - bevel, z - bevel, 0, -y),
            Rectangle(x, z, bevel, bevel - y),
            Rectangle(x, z, bevel, y - bevel),
            Rectangle(x - bevel, z - bevel, 0, y));
    }

    /// <summary>A box that stands on y = 0.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0) =>
        Box(width, height, depth, bevel).At(0, height / 2, 0);

    /// <summary>A flat-lying ring; <paramref name="thickness"/> is the radius of its cross-section.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 10, int tubeSides = 4)
    {
        var angles = Enumerable.Range(0, tubeSides + 1).Select(step => MathF.Tau * (step % tubeSides) / tubeSides);
        var rings = angles.Select(angle => Circle(sides, radius + thickness * MathF.Cos(angle), thickness * MathF.Sin(angle)));
        return Solid(Walls([.. rings]));
    }

    /// <summary>An outline in the x-y plane, which may be concave, given depth along z.</summary>
    public static Shape Extrusion(float depth, params (float X, float Y)[] outline) => Loft(
        [.. outline.Select(point => new Vector3(point.X, point.Y, -depth / 2))],
        [.. outline.Select(point => new Vector3(point.X, point.Y, depth / 2))]);

    /// <summary>
    /// A fan of triangles from the first point, without thickness and seen from both sides: a wing, a flag, a leaf.
    /// </summary>
    public static Shape Sheet(params Spot[] points)
    {
        var fan = Enumerable.Range(1, points.Length - 2).SelectMany(i => new Vector3[] { points[0], points[i], points[i + 1] });
        var front = new Shape([.. fan]);
        return front + front.InsideOut();
    }

    /// <summary>An open roof over a ring of so many points and notches, each a (radius, height): a tier of boughs, a rosette.</summary>
    public static Shape Canopy(int points, float peak, (float Radius, float Y) tip, (float Radius, float Y) notch)
    {
        var rim = Circle(points, tip.Radius, tip.Y).Zip(Circle(points, notch.Radius, notch.Y, twist: 0.5f))
            .SelectMany(pair => new[] { pair.First, pair.Second }).ToArray();
        return new Shape([.. rim.SelectMany((corner, i) => new[] { Vector3.UnitY * peak, corner, rim[(i + 1) % rim.Length] })]);
    }

    /// <summary>A one-sided flat polygon that faces +z, to lay on another shape: a pupil, a window, a marking.</summary>
    public static Shape Disc(float radius, int sides = 6) =>
        new Shape([.. Cap(Circle(sides, radius, 0))]).Turned(x: 90);

    /// <summary>A taper between two points.</summary>
    public static Shape Limb(Spot from, Spot to, float fromRadius, float toRadius, int sides = 5) =>
        Between(from, to, length => Taper(sides, fromRadius, toRadius, length));

    /// <summary>A cone between two points: a horn, a tooth, a claw.</summary>
    public static Shape Spike(Spot from, Spot to, float radius, int sides = 4) => Limb(from, to, radius, 0, sides);

    /// <summary>A prism that widens from its root and ends in a point.</summary>
    public static Shape Crystal(Spot from, Spot to, float radius, int sides = 5) =>
        Between(from, to, length => Lathe(sides, (radius * 0.6f, 0), (radius, length * 0.66f), (0, length)));

    /// <summary>A bent tube through points, each with its own radius: a tail, a branch, a bow.</summary>
    public static Shape Tube(int sides, params (float X, float Y, float Z, float Radius)[] path)
    {
        var points = path.Select(step => new Vector3(step.X, step.Y, step.Z)).ToArray();
        var rings = new Vector3[path.Length][];
        var (turn, heading) = (Quaternion.Identity, Vector3.UnitY);
        for (var i = 0; i < path.Length; i++)
        {
            // Each ring inherits the turn of the one before it, so the tube never twists.
            var next = points[Math.Min(i + 1, path.Length - 1)] - points[Math.Max(i - 1, 0)];
            (turn, heading) = (Arc(heading, next) * turn, next);
            rings[i] = [.. Circle(sides, path[i].Radius, 0).Select(corner => Vector3.Transform(corner, turn) + points[i])];
        }

        return Loft(rings);
    }

    private static Shape Between(Vector3 from, Vector3 to, Func<float, Shape> upright) =>
        upright(Vector3.Distance(from, to)).Aimed(to - from).At(from);

    private static Vector3[] Circle(int sides, float radius, float y, float twist = 0) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => MathF.Tau * (side + 0.5f + twist) / sides)
            .Select(angle => MathF.Abs(radius) < 1e-5f
                ? new Vector3(0, y, 0)
                : new Vector3(radius * MathF.Sin(angle), y, radius * MathF.Cos(angle))),
    ];

    private static Vector3[] Rectangle(float x, float z, float cut, float y) =>
    [
        new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
        new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
    ];
}

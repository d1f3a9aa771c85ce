namespace Wardkeep.Engine.Modelling;

/// <summary>An unpainted set of flat triangles. Shapes never change: each operation gives a new one, and + joins two.</summary>
public sealed partial class Shape
{
    private readonly Vector3[] corners;

    private Shape(Vector3[] corners) => this.corners = corners;

    public static Shape Empty { get; } = new([]);

    /// <summary>Three corners to a triangle, ordered so that Cross(b - a, c - a) points outwards.</summary>
    public ReadOnlySpan<Vector3> Corners => corners;

    /// <summary>The enclosed volume, which is negative for a shape that is inside out.</summary>
    public float Volume
    {
        get
        {
            var sum = 0f;
            for (var i = 0; i < corners.Length; i += 3)
                sum += Vector3.Dot(corners[i] - corners[0], Vector3.Cross(corners[i + 1] - corners[0], corners[i + 2] - corners[0]));
            return sum / 6;
        }
    }

    public static Shape operator +(Shape first, Shape second) => new([.. first.corners, .. second.corners]);

    /// <summary>Joins <paramref name="count"/> shapes, each made from its number.</summary>
    public static Shape Many(int count, Func<int, Shape> make) =>
        new([.. Enumerable.Range(0, count).SelectMany(index => make(index).corners)]);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Warped(corner => corner + offset);

    /// <summary>Turns about the origin, in degrees: about z, then x, then y. A positive x tips +y towards +z.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotation.FromAngles(x, y, z)));

    /// <summary>Tips the shape's +y axis over to <paramref name="direction"/>.</summary>
    public Shape Aimed(Vector3 direction) => Transformed(Matrix4x4.CreateFromQuaternion(Arc(Vector3.UnitY, direction)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies spread evenly round the y axis; the first stands <paramref name="radius"/> out along +z.</summary>
    public Shape Ring(int count, float radius = 0) => Many(count, index => At(0, 0, radius).Turned(y: 360f * index / count));

    /// <summary>Copies one step apart, centred on the shape's place.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Many(count, index => At(new Vector3(x, y, z) * (index - (count - 1) / 2f)));

    /// <summary>Nudges every corner by up to <paramref name="amount"/>, the same way for the same seed.</summary>
    public Shape Roughened(float amount, int seed = 0) => Warped(corner => corner + Grain.Offset(corner, seed) * amount);

    /// <summary>Shrinks a share of the faces, picked at random, so that whatever lies beneath shows in the seams.</summary>
    public Shape Cracked(float gap, float share = 0.5f) => new([.. corners.Chunk(3).SelectMany(face =>
    {
        var centre = (face[0] + face[1] + face[2]) / 3;
        return face.Select(corner => Grain.At(centre, seed: 3) < share * 2 - 1 ? Vector3.Lerp(corner, centre, gap) : corner);
    })]);

    /// <summary>Moves every corner through a function, which must not mirror the shape.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => new([.. corners.Select(warp)]);

    public Shape Transformed(Matrix4x4 matrix)
    {
        var moved = Warped(corner => Vector3.Transform(corner, matrix));
        return matrix.GetDeterminant() < 0 ? moved.InsideOut() : moved;
    }

    private Shape InsideOut() => new([.. corners.Reverse()]);

    /// <summary>The shortest turn from one direction to another.</summary>
    private static Quaternion Arc(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        var closeness = 1 + Vector3.Dot(from, to);
        return closeness < 1e-6f
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), closeness));
    }
}

namespace Wardkeep.Engine.Modelling;

/// <summary>
/// A tree of rigid, painted parts. Every shape, pivot and point is given in the space of the whole model at rest, which
/// stands on y = 0 and faces +z. Meshes are baked once for each model, so keep a model and share it between its objects.
/// </summary>
public sealed partial class Model
{
    private const string Right = "Right";
    private const string Left = "Left";

    private readonly List<Vertex> vertices = [];
    private readonly List<ModelPoint> points = [];
    private readonly List<Model> parts = [];

    private Model(string name, Vector3 pivot) => (Name, Pivot) = (name, pivot);

    public string Name { get; }

    /// <summary>The place about which this part turns.</summary>
    public Vector3 Pivot { get; }

    public static Model Named(string name) => new(name, Vector3.Zero);

    public Model Add(Shape shape, Paint paint) => Add(shape, (_, _) => paint);

    public Model Add(Shape shape, Pattern pattern)
    {
        vertices.AddRange(Facets.Of(shape, pattern));
        return this;
    }

    /// <summary>Takes in a copy of another model's shapes, points and parts.</summary>
    public Model Add(Model other)
    {
        vertices.AddRange(other.vertices);
        points.AddRange(other.points);
        parts.AddRange(other.parts.Select(part => part.Copy(Matrix4x4.Identity)));
        return this;
    }

    /// <summary>Adds a part that can move by itself.</summary>
    public Model Part(string name, Spot pivot, Action<Model> build)
    {
        var part = new Model(name, pivot);
        build(part);
        parts.Add(part);
        return this;
    }

    /// <summary>Adds a part modelled on the +x side and its mirror image. All names within gain "Right" or "Left" in front.</summary>
    public Model Pair(string name, Spot pivot, Action<Model> build)
    {
        var part = new Model(name, pivot);
        build(part);
        parts.Add(part.Copy(Matrix4x4.Identity, Right));
        parts.Add(part.Copy(Matrix4x4.CreateScale(-1, 1, 1), Left));
        return this;
    }

    /// <summary>Adds more to a part that exists already, at any depth.</summary>
    public Model On(string partName, Action<Model> build)
    {
        build(Flatten().Find(part => part.Name == partName) ?? throw new ArgumentException($"{Name} has no part '{partName}'."));
        return this;
    }

    /// <summary>Marks a place whose +z looks along <paramref name="facing"/>. No clip moves it, so rules may depend on it.</summary>
    public Model Point(string name, Spot at, Spot? facing = null)
    {
        points.Add(new ModelPoint(name, at, facing ?? Vector3.UnitZ, FollowsPose: false));
        return this;
    }

    /// <summary>Marks a place that follows this part's animation while anything hangs on it.</summary>
    public Model Socket(string name, Spot at)
    {
        points.Add(new ModelPoint(name, at, Vector3.UnitZ, FollowsPose: true));
        return this;
    }

    /// <summary>A moved copy.</summary>
    public Model At(float x, float y, float z) => Copy(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>A copy turned about the origin, in degrees.</summary>
    public Model Turned(float x = 0, float y = 0, float z = 0) => Copy(Matrix4x4.CreateFromQuaternion(Rotation.FromAngles(x, y, z)));

    /// <summary>A larger or smaller copy.</summary>
    public Model Scaled(float factor) => Copy(Matrix4x4.CreateScale(factor));

    /// <summary>A copy mirrored across x = 0.</summary>
    public Model Mirrored() => Copy(Matrix4x4.CreateScale(-1, 1, 1));

    private Model Copy(Matrix4x4 matrix, string prefix = "")
    {
        var copy = new Model(prefix + Name, Vector3.Transform(Pivot, matrix));
        copy.vertices.AddRange(vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, matrix)),
        }));
        if (matrix.GetDeterminant() < 0)
            copy.vertices.Reverse();

        copy.points.AddRange(points.Select(point => point with
        {
            Name = prefix + point.Name,
            Position = Vector3.Transform(point.Position, matrix),
            Facing = Vector3.TransformNormal(point.Facing, matrix),
        }));
        copy.parts.AddRange(parts.Select(part => part.Copy(matrix, prefix)));
        return copy;
    }

    /// <summary>This model and all its parts, each after its parent.</summary>
    private List<Model> Flatten() => [this, .. parts.SelectMany(part => part.Flatten())];
}

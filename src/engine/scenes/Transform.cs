namespace Wardkeep.Engine.Scenes;

/// <summary>Where a scene object stands: relative to its parent, and, worked out on demand, in the world.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Settled().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales from the root down. A stretched parent never shears its children.</summary>
    public Vector3 Scale => Settled().scale;

    /// <summary>Pitch, yaw and roll in the world, in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles();
        set => Rotation = Maths.Rotation.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles();
        set => LocalRotation = Maths.Rotation.FromAngles(value);
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    /// <summary>Takes points from this object's space into the world.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation.Turn(localPoint * scale);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var scaled = Quaternion.Conjugate(Rotation).Turn(worldPoint - position);
        return new Vector3(Unscale(scaled.X, scale.X), Unscale(scaled.Y, scale.Y), Unscale(scaled.Z, scale.Z));

        // Things grow in from a scale of zero, where every point is the origin.
        static float Unscale(float value, float factor) => factor == 0 ? 0 : value / factor;
    }

    /// <summary>Turns +z towards a point, unless the object stands on it.</summary>
    public void Face(Vector3 worldPoint)
    {
        var direction = worldPoint - Position;
        if (direction.LengthSquared() > 1e-10f)
            Rotation = Maths.Rotation.Facing(direction);
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Maths.Rotation.FromAngles(pitch, yaw, roll));

    internal void Invalidate()
    {
        // Whatever hangs under a stale transform is stale already.
        if (stale)
            return;

        stale = true;
        foreach (var child in Owner.ChildList)
            child.Transform.Invalidate();
    }

    private Transform Settled()
    {
        if (stale)
            Settle();

        return this;
    }

    private void Settle()
    {
        stale = false;
        if (Parent is not { } parent)
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
            return;
        }

        position = parent.ToWorld(localPosition);
        rotation = parent.rotation * localRotation;
        scale = parent.scale * localScale;
    }
}

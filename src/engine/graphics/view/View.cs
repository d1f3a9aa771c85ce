namespace Wardkeep.Engine.Graphics;

/// <summary>A camera's place and lens at one moment, in the engine's left-handed space.</summary>
/// <param name="Position">Where the eye is.</param>
/// <param name="Rotation">It looks along this rotation's +z.</param>
/// <param name="FieldOfView">Degrees from the bottom of the picture to the top.</param>
/// <param name="Aspect">The picture's width over its height.</param>
/// <param name="Near">The least distance drawn.</param>
/// <param name="Far">The greatest distance drawn.</param>
public readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Half the picture's width and height at one unit from the eye.</summary>
    public Vector2 Spread { get; } = new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public View WithAspect(float aspect) => new(Position, Rotation, FieldOfView, aspect, Near, Far);

    /// <summary>The direction through a point of the picture, which runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector3 DirectionThrough(Vector2 point)
    {
        var offset = (point * 2 - Vector2.One) * Spread;
        return Vector3.Normalize(Forward + Right * offset.X + Up * offset.Y);
    }

    /// <summary>Where a world point falls in the picture, with its distance ahead of the eye as z.</summary>
    public Vector3 Project(Vector3 point)
    {
        var local = ToLocal(point);
        return new Vector3((local.AsVector2() / (Spread * local.Z) + Vector2.One) / 2, local.Z);
    }

    /// <summary>The world length that spans the picture's height at a point's distance.</summary>
    public float HeightAt(Vector3 point) => ToLocal(point).Z * Spread.Y * 2;

    public Vector3 ToLocal(Vector3 point)
    {
        var offset = point - Position;
        return new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }

    /// <summary>False when no part of the ball can be in the picture.</summary>
    public bool CanSee(Vector3 center, float radius)
    {
        var local = ToLocal(center);
        var reach = Spread * local.Z + Vector2.SquareRoot(Spread * Spread + Vector2.One) * radius;
        return local.Z > Near - radius && local.Z < Far + radius && MathF.Abs(local.X) < reach.X && MathF.Abs(local.Y) < reach.Y;
    }
}

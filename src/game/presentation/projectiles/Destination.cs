namespace Wardkeep.Game.Presentation;

/// <summary>Where a projectile is bound: an object that it follows, or a fixed point.</summary>
public readonly record struct Destination(Vector3 Point, Transform? Followed)
{
    public bool IsGone => Followed is { Owner.IsDestroyed: true };

    public static implicit operator Destination(Vector3 point) => new(point, null);

    public static implicit operator Destination(Transform followed) => new(followed.Position, followed);

    /// <summary>The destination as it is now. A monster back in its pool is let go, or its next life would be chased.</summary>
    public Destination Updated() => Followed is { Owner.IsInPlay: true } ? new(Followed.Position, Followed) : new(Point, null);
}

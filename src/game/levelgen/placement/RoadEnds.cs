namespace Wardkeep.Game.LevelGen;

/// <summary>Where the portal and the castle stand at the two ends of a road, and which way they face.</summary>
public static class RoadEnds
{
    /// <summary>The grid's far edge, unless a scene says otherwise.</summary>
    public const int DefaultFarEdge = 128;

    /// <summary>The road's first point, moved <paramref name="inset"/> cells inward when it lies on an edge of the grid.</summary>
    public static Vector2 PortalPoint(IReadOnlyList<GridPoint> road, float inset, int farEdge)
    {
        float Nudge(int along) => along == 0 ? inset : along == farEdge ? farEdge - inset : along;

        return new Vector2(Nudge(road[0].X), Nudge(road[0].Y));
    }

    /// <summary>The portal faces down the road.</summary>
    public static Quaternion PortalRotation(IReadOnlyList<GridPoint> road) => Facing(road[0], road[1]);

    /// <summary>The castle faces back up the road.</summary>
    public static Quaternion CastleRotation(IReadOnlyList<GridPoint> road) => Facing(road[^1], road[^2]);

    private static Quaternion Facing(GridPoint from, GridPoint to) =>
        Rotation.Yaw(from.X == to.X ? (to.Y > from.Y ? 90 : 270) : (to.X < from.X ? 180 : 0));
}

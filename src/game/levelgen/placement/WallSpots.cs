namespace Wardkeep.Game.LevelGen;

/// <summary>The places along the road's edges that are still free for walls, kept apart by the way the wall runs.</summary>
public sealed class WallSpots(IReadOnlyList<RoadsideSpot> spots)
{
    private const float VerticalYaw = 90;

    private readonly CandidatePool horizontal = CandidatePool.Of(spots.Where(spot => spot.IsHorizontal));
    private readonly CandidatePool vertical = CandidatePool.Of(spots.Where(spot => !spot.IsHorizontal));

    /// <summary>Hands <paramref name="place"/> the point and the yaw of up to <paramref name="count"/> walls.</summary>
    public void Scatter(int count, int spacing, Action<Vector2, float> place)
    {
        for (; count > 0 && horizontal.Count + vertical.Count > 0; count--)
        {
            var isHorizontal = vertical.Count == 0 || (horizontal.Count > 0 && Chance.Range(0, 2) == 0);
            (isHorizontal ? horizontal : vertical).Scatter(1, spacing, point => place(point, isHorizontal ? 0 : VerticalYaw));
        }
    }
}

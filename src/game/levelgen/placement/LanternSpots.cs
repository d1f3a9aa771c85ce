namespace Wardkeep.Game.LevelGen;

/// <summary>The places beside the road that are still free for lanterns, each with the way a lantern there faces.</summary>
public sealed class LanternSpots(IReadOnlyList<RoadsideSpot> spots)
{
    private readonly CandidatePool pool = CandidatePool.Of(spots);

    /// <summary>Hands <paramref name="place"/> the point and the yaw of up to <paramref name="count"/> lanterns.</summary>
    public void Scatter(int count, int spacing, Action<Vector2, float> place) =>
        pool.Scatter(count, spacing, point => place(point, spots.First(spot => spot.Point.ToVector() == point).YawTowardsRoad));
}

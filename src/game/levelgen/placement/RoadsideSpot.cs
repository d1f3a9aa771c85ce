namespace Wardkeep.Game.LevelGen;

/// <summary>A candidate place beside the road, and the side on which it was tested.</summary>
public readonly record struct RoadsideSpot(GridPoint Point, BlockType Side)
{
    /// <summary>Whether the road beside this spot runs along the grid's y.</summary>
    public bool IsHorizontal => Side is BlockType.Left or BlockType.Right;

    /// <summary>The yaw in degrees that turns an object here towards the road.</summary>
    public float YawTowardsRoad => Side switch
    {
        BlockType.Right => 0,
        BlockType.Down => 90,
        BlockType.Left => 180,
        _ => 270,
    };
}

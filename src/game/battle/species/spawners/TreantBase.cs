/*
 * On each frame the tree checks its timer and, once the delay has passed with its brain on,
 * releases every child in its own lane, or the first child in all three lanes if it is golden.
 * SpawnUnit raises SpawnBee before each one.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A walking tree that lets a swarm out of its hive again and again.</summary>
public sealed class TreantBase : UnitBase
{
    private double lastSpawnTime;

    public event Action? SpawnBee;

    public float TreantSpawnDelay { get; init; }

    public override void SpawnEnd()
    {
        base.SpawnEnd();
        // Backdating shortens the first wait: a head start of 2 on a delay of 6 leaves 4 seconds.
        lastSpawnTime = Clock.Now - HeadStart(TreantSpawnDelay);
    }

    public override void SpawnUnit(Vector3 position, int unitNum, WalkAlignment walkAlignment)
    {
        SpawnBee?.Invoke();
        base.SpawnUnit(position, unitNum, walkAlignment);
    }

    protected override void OnFrame()
    {
        if (Clock.Now - lastSpawnTime <= TreantSpawnDelay || !IsBrainOn)
            return;

        if (IsGoldUnit)
        {
            FillEveryLane();
        }
        else
        {
            for (var child = 0; child < Children.Length; child++)
                SpawnUnit(Transform.Position, child, Lane);
        }

        lastSpawnTime = Clock.Now;
    }

    private void FillEveryLane()
    {
        var position = Transform.Position;
        // Horizontal, and square to the line from the world origin: at (0, 0, 10) the cross
        // product is (-10, 0, 0).
        var aside = Vector3.Cross(position, Vector3.UnitY).Direction();
        SpawnUnit(position, 0, WalkAlignment.Center);
        SpawnUnit(position + aside, 0, WalkAlignment.Right);
        SpawnUnit(position - aside, 0, WalkAlignment.Left);
    }
}

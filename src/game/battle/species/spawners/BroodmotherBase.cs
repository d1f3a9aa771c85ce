namespace Wardkeep.Game.Battle;

/// <summary>The great spider, which lays a ring of eggs again and again. It plays dead too, but neither heals nor pays for it.</summary>
public sealed class BroodmotherBase : SpiderlingBase
{
    private const float OuterRingTurn = 60;

    private double lastSpawnTime;

    public float BroodMotherSpawnDelay { get; init; }
    public float SpawnRadius { get; init; }
    public float VerticalEggsScatter { get; init; }

    public override void SpawnEnd()
    {
        base.SpawnEnd();
        lastSpawnTime = Clock.Now - HeadStart(BroodMotherSpawnDelay);
    }

    /// <summary>Called when the laying clip reaches its moment.</summary>
    public void SpawnEggs()
    {
        if (HP <= 0)
            return;

        LayRing(SpawnRadius, turn: 0);
        if (IsGoldUnit)
            LayRing(2 * SpawnRadius, OuterRingTurn);
    }

    protected override void FakeDeath()
    {
        PlayDead();
        lastSpawnTime = Clock.Now;
    }

    protected override void OnFrame()
    {
        if (Clock.Now - lastSpawnTime <= BroodMotherSpawnDelay || !IsBrainOn || HP <= 0)
            return;

        (UnitVisual as BroodmotherVisual)?.LayEggs();
        lastSpawnTime = Clock.Now;
    }

    private void LayRing(float radius, float turn)
    {
        for (var child = 0; child < Children.Length; child++)
        {
            var outward = Rotation.Yaw(360f / Children.Length * child + turn).Turn(Vector3.UnitZ);
            SpawnUnit(Transform.Position + outward * radius - Vector3.UnitY * Chance.Range(0, VerticalEggsScatter), child, Lane);
        }
    }
}

namespace Wardkeep.Game.Battle;

/// <summary>An ice sprite that sows shards along its way, each of which grows into another guardian.</summary>
public sealed class IceGuardianS : UnitBase
{
    private float walkTime;

    public float IceShardSpawnCooldown { get; init; }

    public override void SpawnEnd()
    {
        base.SpawnEnd();
        walkTime = HeadStart(IceShardSpawnCooldown);
    }

    /// <summary>Called where the thrown shard lands.</summary>
    public void SpawnShard(Vector3 pos, Quaternion rotation)
    {
        (SpawnKin(Children[0], pos, rotation, Lane) as IceShard)?.WalkAlignment = Lane;
        ChildArrived();
    }

    protected override void OnFrame()
    {
        if (!IsWalking || (walkTime += Clock.Delta) <= IceShardSpawnCooldown || UnitVisual is not IceGuardianVisualS visual)
            return;

        walkTime = 0;
        AwaitChild();
        visual.SpawnShard();
    }
}

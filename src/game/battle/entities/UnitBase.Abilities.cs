namespace Wardkeep.Game.Battle;

// What the species' abilities are made of.
public partial class UnitBase
{
    private readonly Queue<int> wavesOfAwaitedChildren = new();
    private List<UnitTarget>? allies;

    protected bool IsWalking => IsBrainOn && IsMoving;
    protected bool AwaitsChildren => wavesOfAwaitedChildren.Count > 0;

    /// <summary>The share of damage that still gets through a resistance of which the monster has one step per level.</summary>
    public static float DamageLeftBy(float resistStep, int level) => MathF.Pow(1 - resistStep, level + 1);

    /// <summary>The living monsters of this side nearby, this one included, in a list that the next call reuses.</summary>
    protected List<UnitTarget> AlliesWithin(float radius)
    {
        UnitTarget.FindAround(Transform.Position, radius, allies ??= []);
        for (var index = allies.Count - 1; index >= 0; index--)
        {
            if (allies[index].Side != Side)
                allies.RemoveAt(index);
        }

        return allies;
    }

    /// <summary>Spawns another monster of this one's wave, which keeps its reward.</summary>
    protected UnitBase? SpawnKin(UnitStats kin, Vector3 position, Quaternion rotation, WalkAlignment lane) =>
        UnitPoolSpawner.Link?.SpawnUnitInPosition(kin, WaveNum, position, rotation, lane, ChildId, hpModifier: 1);

    /// <summary>Holds the wave open for a child that is not on the field yet, until <see cref="ChildArrived"/>.</summary>
    protected void AwaitChild()
    {
        wavesOfAwaitedChildren.Enqueue(WaveNum);
        GlobalEnemyWatcher.Link?.AwaitChild(WaveNum);
    }

    protected void ChildArrived()
    {
        if (wavesOfAwaitedChildren.TryDequeue(out var waveNum))
            GlobalEnemyWatcher.Link?.ChildArrived(waveNum);
    }

    /// <summary>Ends a pause for a spell or a pose, unless the monster died during it.</summary>
    protected void WalkOn()
    {
        if (HP > 0)
            IsBrainOn = true;
    }

    /// <summary>Up to half a period, so that the monsters of one wave do not all act in step.</summary>
    protected static float HeadStart(float period) => Chance.Range(0, period * 0.5f);
}

namespace Wardkeep.Game.Battle;

/// <summary>A giant that bursts into its children when it dies. The visual throws them, and each pays its own reward.</summary>
public class TitanBase : UnitBase
{
    public bool SpawnChildrenOnDeath { get; set; }

    public override void Init(UnitStats stats, float hpModifier, int waveNum, WalkAlignment walkAlignment, int idInWave, bool useHpmodifer)
    {
        SpawnChildrenOnDeath = true;
        base.Init(stats, hpModifier, waveNum, walkAlignment, idInWave, useHpmodifer);
    }

    /// <summary>Called where a thrown child lands. A golden giant's first child is a whole titan.</summary>
    public override void SpawnUnit(Vector3 position, int unitNum, WalkAlignment walkAlignment)
    {
        var child = Children[unitNum];
        if (unitNum == 0 && IsGoldUnit)
            child = ScriptableObjectDatabase.Link.GetUnitStat(UnitTypes.Titan, child.Level) ?? child;

        SpawnKin(child, position, Transform.Rotation, walkAlignment);
        ChildArrived();
    }

    protected override void DieStart(ITarget? target)
    {
        // The watchdog may start a death a second time, but the children are thrown only once.
        if (SpawnChildrenOnDeath && !AwaitsChildren)
        {
            foreach (var _ in Children)
                AwaitChild();
        }

        base.DieStart(target);
    }
}

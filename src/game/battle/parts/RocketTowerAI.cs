namespace Wardkeep.Game.Battle;

/// <summary>The brain of a tower that always fires a full volley, at the same monsters again when too few are in range.</summary>
public sealed class RocketTowerAI : SplitTowerAI
{
    protected override List<ITarget> PickBestTargets()
    {
        var targets = base.PickBestTargets();
        for (var index = 0; index < targets.Count && targets.Count < countBestTarget; index++)
            targets.Add(targets[index]);

        return targets;
    }
}

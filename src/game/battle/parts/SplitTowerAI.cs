namespace Wardkeep.Game.Battle;

/// <summary>The brain of a tower that attacks the few best monsters at once.</summary>
public class SplitTowerAI : TowerAI
{
    private readonly List<ITarget> targets = [];
    private readonly List<float> scores = [];

    public int countBestTarget { get; init; } = 3;

    protected override void OnReadyToFire(IAttackerInfo attacker)
    {
        // The visual keeps the array while its shots fly, so each attack gets its own.
        if (PickBestTargets() is { Count: > 0 } best)
            myBase.SplitAttack([.. best]);
    }

    /// <summary>The best monsters in the order in which they were met, in a list that the next pick reuses.</summary>
    protected virtual List<ITarget> PickBestTargets()
    {
        targets.Clear();
        scores.Clear();
        var units = attackRangeWatcher.SuitableUnits;
        for (var index = 0; index < units.Count; index++)
        {
            var score = ScoreTarget(units[index]);
            if (targets.Count >= countBestTarget && !DropWorstBelow(score))
                continue;

            targets.Add(units[index]);
            scores.Add(score);
        }

        return targets;
    }

    private bool DropWorstBelow(float score)
    {
        var worst = scores.IndexOf(scores.Min());
        if (score <= scores[worst])
            return false;

        targets.RemoveAt(worst);
        scores.RemoveAt(worst);
        return true;
    }
}

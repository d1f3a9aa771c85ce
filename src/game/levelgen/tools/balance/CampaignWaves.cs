namespace Wardkeep.Game.LevelGen;

/// <summary>Casts and lays out a campaign level's waves, which are shorter than a random level's and meet the kinds in order.</summary>
public static class CampaignWaves
{
    /// <summary>A tower sees only a stretch of the road, so the planner is asked about so much of it, however long it is.</summary>
    private const float GuardedRoad = 50;

    /// <summary>The seconds that a monster spends within one tower's range.</summary>
    private const float SecondsInRange = 8;

    /// <summary>The fewest monsters that make a wave, for a kind that may come once a second.</summary>
    private const float LeastHeads = 5;

    /// <summary>A new kind is best met in this many times its fewest.</summary>
    private const float DebutCrowding = 1.5f;

    /// <summary>A horde of weak breeders fills the field with their young however little health each has.</summary>
    private const float MostBreederCrowding = 3.5f;
    private const float LeastPause = 14, GreatestPause = 22;
    private const float LeastLastShare = 0.2f;

    /// <summary>Has the planner choose each wave's kinds. A kind's debut is a wave of its own.</summary>
    /// <exception cref="InvalidOperationException">None of the plan's kinds suits some wave.</exception>
    public static void Cast(LevelSpecialty plan)
    {
        plan.GenerateWaveSpecialties(GuardedRoad, (wave, stats) =>
            wave.WaveNum >= plan.Debuts.GetValueOrDefault(stats.UnitType) && MakesAWave(stats, CrowdingOf(stats, wave, plan)));

        foreach (var wave in plan.WaveSpecialties)
        {
            var debutants = plan.Debuts.Where(debut => debut.Value == wave.WaveNum)
                .Select(debut => BestLevelOf(debut.Key, wave, plan)).ToList();
            wave.SetUnits(debutants.Count > 0 ? debutants : [.. wave.Units.Distinct()], plan.PathLength);
        }
    }

    public static float PauseBefore(LevelSpecialty plan, int waveNum) => waveNum == 0 ? 0 : MathF.Round(
        Math.Clamp(BalanceCreator.PauseShare * plan.WaveSpecialties[waveNum - 1].TimeToReachCastle, LeastPause, GreatestPause));

    /// <summary>
    /// Spaces a wave's monsters over so many seconds. At a <paramref name="delay"/> of 1 they bring hit points as fast as the
    /// towers can take them, and at 2 half as fast. Numbers are rounded as the wave file stores them.
    /// </summary>
    public static void LayOut(WaveItem wave, WaveSpecialty planned, float delay, float length, Dice dice)
    {
        wave.Units.Clear();
        for (float time = 0, gap; time < length; time += gap)
        {
            var stats = planned.Units[wave.Units.Count % planned.Units.Count];
            var due = delay * HeftOf(stats) / TowerRate(planned) * (1 + dice.Range(-Balancer.DelayRandomRange, Balancer.DelayRandomRange));
            gap = MathF.Max(due, stats.MinDelay);

            // The last monster is as strong as the time left for it, so that a wave grows smoothly rather than by whole monsters.
            var strength = MathF.Min(gap, length - time) / due;
            if (strength < LeastLastShare && wave.Units.Count > 0)
                break;

            var lane = (WalkAlignment)dice.Range(-1, 2);
            wave.Units.Add(new SpawnUnit(stats, MathF.Round(time, 2), lane, strength == 1 ? 0 : MathF.Round(strength, 2)));
        }

        wave.WaveLength = MathF.Round(length, 1);
        wave.GoldOnSpawnedFinished = MathF.Round(planned.IncomeBeside(wave.Units));
    }

    private static bool MakesAWave(UnitStats stats, float crowding) =>
        crowding >= 1 && (stats is not HydraStats || crowding <= MostBreederCrowding);

    private static float TowerRate(WaveSpecialty wave) => wave.GoldOfDefence * Balancer.DPSPerGold;

    /// <summary>A monster's hit points with those of one brood. Two generations see through an egg or a shard.</summary>
    private static float HeftOf(UnitStats stats, int generations = 2) =>
        stats.MaxHp + (generations > 0 && stats is HydraStats parent ? parent.Children.Sum(child => HeftOf(child, generations - 1)) : 0);

    /// <summary>How many of a kind the towers could bear, over the fewest that make a wave. Giants need fewer than vermin.</summary>
    private static float CrowdingOf(UnitStats stats, WaveSpecialty wave, LevelSpecialty plan) =>
        TowerRate(wave) * (plan.MeanWaveLength + SecondsInRange) / HeftOf(stats) * MathF.Sqrt(stats.MinDelay) / LeastHeads;

    private static UnitStats BestLevelOf(UnitTypes kind, WaveSpecialty wave, LevelSpecialty plan) => ScriptableObjectDatabase.Link.Units
        .Where(stats => stats.UnitType == kind)
        .MinBy(stats => MathF.Abs(MathF.Log(CrowdingOf(stats, wave, plan) / DebutCrowding)))!;
}

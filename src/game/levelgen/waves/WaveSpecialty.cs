namespace Wardkeep.Game.LevelGen;

/// <summary>The plan of one wave, and the model that predicts what a stream of one kind would do to the castle in it.</summary>
public sealed partial class WaveSpecialty(BalanceUnitBase unitPrefab)
{
    public const int MaxDiversity = 3;

    private const float PDPSMultiplier = 0.9f;
    private const float error = 0.3f;

    /// <summary>Only this much of a densest stream's predicted damage is counted on.</summary>
    private const float DenseStreamTrust = 0.75f;

    public BalanceUnitBase UnitPrefab => unitPrefab;
    public int WaveNum { get; init; }

    /// <summary>The seconds that its slowest kind takes to walk the road.</summary>
    public float TimeToReachCastle { get; private set; }

    /// <summary>All that the player has had to spend before the wave.</summary>
    public float GoldForTowers { get; init; }
    public float GoldForThisWave { get; init; }
    public float TargetHpLossPercentage { get; init; }

    /// <summary>The pattern that the wave repeats: the strongest kind, then the weaker ones several times over.</summary>
    public List<UnitStats> Units { get; } = [];

    public float PredictedDPSOnStart => GoldForTowers * Balancer.DPSPerGold;
    public float TargetHpLoss => TargetHpLossPercentage * Balancer.CastleDefaultHp;

    /// <summary>The gold that stands in towers half way through the wave.</summary>
    public float GoldOfDefence => GoldForTowers + 0.5f * GoldForThisWave;

    public void SetUnits(IEnumerable<UnitStats> kinds, float pathLength)
    {
        Units.Clear();
        foreach (var stats in kinds.OrderByDescending(stats => stats.MaxHp))
            Units.AddRange(Enumerable.Repeat(stats, Units.Count == 0 ? 1 : Math.Max(1, Scalar.Round(Units[^1].MaxHp / stats.MaxHp))));
        TimeToReachCastle = Units.Max(stats => pathLength / stats.MoveSpeed);
    }

    /// <summary>What is left of the wave's gold for its income, once these monsters have paid their rewards.</summary>
    public float IncomeBeside(List<SpawnUnit> spawns) => MathF.Max(0, GoldForThisWave - spawns.Sum(spawn => spawn.Stats.Reward));

    /// <summary>Whether the kind's densest stream is clearly too much for the target, and its sparsest clearly too little.</summary>
    public bool UnitIsSuitable(UnitStats stats, float pathLength, int dropZoneCount, float maxWaveLength, float minWaveLength)
    {
        var most = PredictedDamageToCastle(stats.MinDelay, maxWaveLength, pathLength, stats, dropZoneCount);
        var least = PredictedDamageToCastle(stats.MaxDelay, minWaveLength, pathLength, stats, dropZoneCount);
        return least < (1 - error) * TargetHpLoss && DenseStreamTrust * most > (1 + error) * TargetHpLoss;
    }

    /// <summary>The hit points that the castle loses to monsters of one kind, sent every <paramref name="delay"/> seconds.</summary>
    public float PredictedDamageToCastle(float delay, float waveLength, float pathLength, UnitStats stats, int dropZoneCount)
    {
        var span = MathF.Min(delay * GoldForThisWave / stats.Reward, waveLength);
        var stream = new Stream(stats, delay, span, pathLength - stats.AttackOffset, dropZoneCount);
        if (stats.UnitType == UnitTypes.FlyingHead)
            return DamageOfFlyingHeads(stream);
        if (stats.UnitType == UnitTypes.IceGuardianL && MultipliesUnchecked(stream))
            return float.MaxValue;

        var walk = WalkTime(stream);
        var hps = (stream.Count + 1) * EffectiveHp(stream) / span;
        var towerRate = PDPSMultiplier * (GoldForTowers + 0.5f * stream.Count * stats.Reward) * Balancer.DPSPerGold;
        var killTime = span * hps / towerRate;
        if (towerRate > hps || killTime < span + walk)
            return 0;

        // The crowd at the gate grows from the first survivor's arrival to the last one's, and then dwindles.
        var firstArrival = (2 * walk - delay) * killTime / (2 * (killTime - span));
        var lastArrival = span + walk + 0.5f * delay;
        var monsterTime = IntegralValue1(lastArrival, delay, walk, span, killTime)
            - IntegralValue1(firstArrival, delay, walk, span, killTime)
            + IntegralValue2(killTime, span, killTime) - IntegralValue2(lastArrival, span, killTime);
        return monsterTime * stats.DPS * hps / stats.MaxHp;
    }

    private static float IntegralValue1(float time, float delay, float walk, float span, float killTime) =>
        (0.5f * delay - walk) * time + (1 - span / killTime) * time * time / 2;

    private static float IntegralValue2(float time, float span, float killTime) => (time - time * time / (2 * killTime)) * span;

    /// <summary>Monsters of one kind, sent every <c>Delay</c> seconds for <c>Span</c> seconds down <c>Road</c> units of road.</summary>
    private readonly record struct Stream(UnitStats Stats, float Delay, float Span, float Road, int Places)
    {
        /// <summary>Allows for the part of each killing hit that is wasted.</summary>
        public float Hp => 1.05f * Stats.MaxHp;
        public float Count => Span / Delay;
        public float PlainWalk => Road / Stats.MoveSpeed;
        public int LevelFactor => Stats.Level + 1;
    }
}

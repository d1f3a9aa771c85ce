using Wardkeep.Game.LevelGen.Budgets;

namespace Wardkeep.Game.LevelGen;

/// <summary>Composes the waves of a random level: has them planned, then spaces each one's monsters to match the player's gold.</summary>
public sealed class BalanceCreator(BalanceUnitBase testUnit, DataAcumulator dataAcumulator)
{
    /// <summary>The pause before a wave, as a share of the time that the wave before it takes to walk the road.</summary>
    public const float PauseShare = 0.25f;

    /// <summary>How much of an interval comes from the table; the rest comes from the towers' estimated damage.</summary>
    private const float TableWeight = 0.4f;

    /// <summary>The gold that buys one damage per second, which falls as the towers evolve.</summary>
    public static float GetDPSPerGold(int waveNum) => waveNum switch { < 3 => 1.5f, < 10 => 1.2f, _ => 0.9f };

    /// <summary>The waves for the player's choices, on a road whose length is given in grid cells.</summary>
    /// <exception cref="InvalidOperationException">None of the kinds suits some wave.</exception>
    public LevelSpawnData CreateBalance(
        int completedLevels, int pathLength, int fropZonesCount, int waveCount, RelativeDifficulty difficulty, Gold gold, UnitTypes types)
    {
        var plan = new LevelSpecialty
        {
            UnitPrefab = testUnit,
            RelativeDifficulty = difficulty,
            Gold = gold,
            TypesToUse = types,
            WaveCount = waveCount,
            PathLength = MathF.Floor((float)pathLength / MapGrid.CellsPerUnit),
            DropZoneCount = fropZonesCount,
            Crysis = Utilities.GetRandomValue(Crysis.Early),
        };
        plan.SetUpgrades(completedLevels);
        plan.SetWaveLengthRange(plan.PathLength);
        plan.GenerateWaveSpecialties(pathLength: 0);
        return GenerateInitial(plan, new LevelSpawnData());
    }

    public LevelSpawnData GenerateInitial(LevelSpecialty plan, LevelSpawnData data)
    {
        data.WaveList.Clear();
        for (var waveNum = 0; waveNum < plan.WaveCount; waveNum++)
        {
            data.WaveList.Add(new WaveItem { WaveNum = waveNum });
            GenerateWave(plan, data, waveNum, plan.MeanWaveLength, delayPercentage: 0.5f);
        }

        return data;
    }

    /// <summary>Lays out one wave. It has a seed of its own, so it comes out the same whatever was drawn before.</summary>
    public void GenerateWave(LevelSpecialty plan, LevelSpawnData data, int waveNum, float targetSpawnTime, float delayPercentage)
    {
        Chance.Seed(plan.WaveCount + 100 * waveNum);
        var (wave, planned) = (data.WaveList[waveNum], plan.WaveSpecialties[waveNum]);
        float time = 0, hpFactor = 1;
        wave.Units.Clear();
        do
        {
            var stats = planned.Units[wave.Units.Count % planned.Units.Count];
            hpFactor = HpFactorFrom(stats) ?? hpFactor;
            var interval = IntervalAfter(stats, planned, delayPercentage);

            // Monsters that would have to come closer than their kind allows are made tougher instead.
            var hpModifier = interval < stats.MinDelay ? hpFactor * stats.MinDelay / interval : 0;
            wave.Units.Add(new SpawnUnit(stats, time, Utilities.GetRandomValue(WalkAlignment.Center), hpModifier));
            time += MathF.Max(interval, stats.MinDelay);
        }
        while (time < targetSpawnTime);

        wave.WaveLength = time;
        wave.GoldOnSpawnedFinished = planned.IncomeBeside(wave.Units);
        if (waveNum > 0)
            wave.StartTimeOffset = PauseShare * plan.WaveSpecialties[waveNum - 1].TimeToReachCastle;
    }

    private static float SpacingOf(UnitStats stats) => stats switch
    {
        { UnitType: UnitTypes.TitanFragment } => 0.5f,
        { UnitType: UnitTypes.Fenrir } => 0.75f,
        { UnitType: UnitTypes.KillerBee, Level: 2 } => 1.2f,
        { UnitType: UnitTypes.IceGuardianS, Level: > 0 } or { UnitType: UnitTypes.IceGuardianL } => 0.3f,
        { UnitType: UnitTypes.ElementalSorceress } => 0.25f,
        { UnitType: UnitTypes.TimeBunny } => 2,
        _ => 1,
    };

    /// <summary>The kinds that multiply lighten the rest of their wave.</summary>
    private static float? HpFactorFrom(UnitStats stats) => stats.UnitType switch
    {
        UnitTypes.IceGuardianS or UnitTypes.IceGuardianL => 0.3f,
        UnitTypes.ElementalSorceress => 0.6f,
        _ => null,
    };

    private float IntervalAfter(UnitStats stats, WaveSpecialty planned, float delayPercentage)
    {
        var jitter = Chance.Range(-Balancer.DelayRandomRange, Balancer.DelayRandomRange);
        var hpsPerGold = dataAcumulator.HPSPerGoldOf(stats);
        var byTable = hpsPerGold == 0 ? stats.GetDelay(delayPercentage) + jitter : stats.MaxHp / (hpsPerGold * planned.GoldOfDefence);
        var towerRate = (planned.GoldForTowers + planned.GoldForThisWave) / GetDPSPerGold(planned.WaveNum);
        return SpacingOf(stats) * (TableWeight * byTable + (1 - TableWeight) * stats.MaxHp / towerRate);
    }
}

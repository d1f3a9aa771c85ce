using static System.FormattableString;

namespace Wardkeep.Game.LevelGen;

// Choosing the kinds of each wave. A seed stands for a plan, so the order of the draws must not change.
public sealed partial class LevelSpecialty
{
    private const float mainStrategyWavesPercentage = 0.25f;
    private const int minWaveCount = 10, maxWaveCount = 16;

    /// <summary>The number of waves given to the counter-strategy so far.</summary>
    private float currentMainStrategyWavesPercentage;

    /// <param name="pathLength">The road's length, or 0 for <see cref="PathLength"/>.</param>
    /// <param name="admits">A further condition on the kinds of a wave.</param>
    /// <exception cref="InvalidOperationException">No kind suits some wave.</exception>
    public void GenerateWaveSpecialties(float pathLength, Func<WaveSpecialty, UnitStats, bool>? admits = null)
    {
        Log.Error("generating Wave Specialties");
        pathLength = pathLength == 0 ? PathLength : pathLength;
        currentMainStrategyWavesPercentage = 0;
        WaveSpecialties = [];

        var candidates = ScriptableObjectDatabase.Link.Units.FindAll(stats => (stats.UnitType & TypesToUse) != 0);
        var followsStrategy = false;
        for (var waveNum = 0; waveNum < WaveCount; waveNum++)
        {
            var diversity = Chance.Range(1, WaveSpecialty.MaxDiversity + 1);
            var wave = BudgetFor(waveNum);
            var choice = candidates.FindAll(stats => admits?.Invoke(wave, stats) != false
                && wave.UnitIsSuitable(stats, pathLength, DropZoneCount, MaxWaveLength, MinWaveLength));

            // A snow monster digs in where it is wounded, which would drag out the end of the battle.
            if (waveNum == WaveCount - 1)
                choice.RemoveAll(stats => stats.UnitType == UnitTypes.SnowMonster);

            followsStrategy = !followsStrategy && NarrowToStrategy(choice);
            Log.Info($"Acceptable Units Count:  {choice.Count} for wave #{waveNum}");
            if (choice.Count == 0)
            {
                throw new InvalidOperationException(
                    Invariant($"No suitable Units for this Wave. Acumulated gold: {wave.GoldForTowers}.   wavenum: {waveNum}"));
            }

            wave.SetUnits(Utilities.GetRandomValues(choice, Math.Min(diversity, choice.Count)), pathLength);
            WaveSpecialties.Add(wave);
        }
    }

    /// <summary>Plans a winter level with every choice left to chance, and the number of waves too when it is 0.</summary>
    public void SetRandom(float pathLength, int dropZoneCount, int waveCount)
    {
        (PathLength, DropZoneCount) = (pathLength, dropZoneCount);
        SetWaveLengthRange(pathLength);
        Crysis = Utilities.GetRandomValue(Crysis);
        CounterStrategy = Utilities.GetRandomValue(CounterStrategy);
        RelativeDifficulty = Utilities.GetRandomValue(RelativeDifficulty);
        Gold = Utilities.GetRandomValue(Gold);
        WaveCount = waveCount == 0 ? Chance.Range(minWaveCount, maxWaveCount + 1) : waveCount;
        TypesToUse = WinterTypes;
        GenerateWaveSpecialties(pathLength);
    }

    /// <summary>Keeps only the counter-strategy's kinds, if there are any and it has not had its share of the waves.</summary>
    private bool NarrowToStrategy(List<UnitStats> choice)
    {
        var kinds = GetStrategyTypes(CounterStrategy);
        if (currentMainStrategyWavesPercentage / WaveCount >= mainStrategyWavesPercentage
            || !choice.Exists(stats => (stats.UnitType & kinds) != 0))
        {
            return false;
        }

        choice.RemoveAll(stats => (stats.UnitType & kinds) == 0);
        currentMainStrategyWavesPercentage++;
        return true;
    }
}

namespace Wardkeep.Game.Foundation;

/// <summary>One wave: its timed spawns and its income. Times are in seconds.</summary>
public sealed class WaveItem
{
    /// <summary>An hour, which no wave comes near.</summary>
    public const float MostSeconds = 3600;

    /// <summary>Its place in the list, which the file does not repeat.</summary>
    [Holds]
    public int WaveNum { get; set; }

    [Holds(Least = 0, Most = MostSeconds, Key = "start")]
    public float StartTimeOffset { get; set; }

    /// <summary>The energy paid when the wave has finished spawning; a debt would take it from the player.</summary>
    [Holds(Least = 0, Most = 1_000_000, Key = "income")]
    public float GoldOnSpawnedFinished { get; set; }

    [Holds(Entries = 1, MostEntries = 1000, Key = "units")]
    public List<SpawnUnit> Units { get; set; } = [];

    [Holds(Least = 0, Most = MostSeconds, Key = "length")]
    public float WaveLength { get; set; }

    public float LastUnitSpawnTime
    {
        get
        {
            var last = Units.Count == 0 ? float.MinValue : Units.Max(unit => unit.TimeOffset);
            Log.Error($"Should be called only a little: {last}");
            return last;
        }
    }

    /// <summary>The mean spacing of the spawns: 0 at the kinds' least delays, 1 at their greatest.</summary>
    public float CurrentDelaypercentage
    {
        get
        {
            float sum = 0;
            foreach (var (previous, next) in Units.Zip(Units.Skip(1)))
            {
                var stats = previous.Stats;
                sum += (next.TimeOffset - previous.TimeOffset - stats.MinDelay) / (stats.MaxDelay - stats.MinDelay);
            }

            return Units.Count > 1 ? sum / (Units.Count - 1) : 0;
        }
    }

    public float CalculateTotalReward() => GoldOnSpawnedFinished + Units.Sum(unit => unit.Stats.Reward);

    public int GetCountUnitsInWaveByType(UnitTypes unitType) => Units.Count(unit => unit.Stats.UnitType == unitType);
}

namespace Wardkeep.Game.Foundation;

/// <summary>The waves of one level; a wave's place in the list is its number.</summary>
public sealed class LevelSpawnData
{
    [Holds(Least = 1, Most = 1000, Key = "level")]
    public int LevelId { get; set; }

    /// <summary>No file gives it.</summary>
    [Holds]
    public string StringId { get; set; } = "Level_1";

    [Holds(Above = 0, Most = 1000)]
    public float Difficulty { get; set; }

    /// <summary>At most a few times as many waves, and as many monsters in each, as the longest battle sends.</summary>
    [Holds(Entries = 1, MostEntries = 100, Key = "waves")]
    public List<WaveItem> WaveList { get; set; } = [];

    public int MaxUnitsCountInWave => WaveList.Count == 0 ? int.MinValue : WaveList.Max(wave => wave.Units.Count);

    public float CalculateTotalReward() => WaveList.Sum(wave => wave.CalculateTotalReward());

    /// <summary>The kinds of a wave in order of first appearance, or null when there is no such wave.</summary>
    public UnitTypes[]? GetUnitsForWave(int waveIndex) =>
        WaveList.ElementAtOrDefault(waveIndex)?.Units.Select(unit => unit.Stats.UnitType).Distinct().ToArray();
}

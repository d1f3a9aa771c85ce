namespace Wardkeep.Game.Foundation;

/// <summary>The waves of one level; a wave's place in the list is its number.</summary>
public sealed class LevelSpawnData
{
    public int LevelId { get; set; }
    public string StringId { get; set; } = "Level_1";
    public float Difficulty { get; set; }
    public List<WaveItem> WaveList { get; set; } = [];

    public int MaxUnitsCountInWave => WaveList.Count == 0 ? int.MinValue : WaveList.Max(wave => wave.Units.Count);

    public float CalculateTotalReward() => WaveList.Sum(wave => wave.CalculateTotalReward());

    /// <summary>The kinds of a wave in order of first appearance, or null when there is no such wave.</summary>
    public UnitTypes[]? GetUnitsForWave(int waveIndex) =>
        WaveList.ElementAtOrDefault(waveIndex)?.Units.Select(unit => unit.Stats.UnitType).Distinct().ToArray();
}

namespace Wardkeep.Game.LevelGen;

/// <summary>What each wave adds to the castle's loss when it follows the waves before it.</summary>
public sealed class SavedWaveBalanceData
{
    public int Level { get; init; }
    public Dictionary<int, Entry> Data { get; } = [];

    /// <summary>The number of trials made.</summary>
    public int Version => Data.Values.Sum(entry => entry.Version);
    public float TotalHpLoss => Data.Values.Sum(entry => entry.HpLoss);

    public void SetHPLoss(int waveIndex, float hpLoss) => Data[waveIndex].HpLoss = hpLoss;

    /// <summary>One wave's trials and loss.</summary>
    public sealed class Entry
    {
        public int Version { get; set; }
        public float HpLoss { get; set; }
    }
}

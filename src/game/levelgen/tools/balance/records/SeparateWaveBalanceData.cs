/*
 * Runs a separate bisection for each wave, keyed by wave index. After a trial the caller reports
 * TooHard or TooEasy, which moves one bound to the value just tried and has Halve pick the
 * midpoint as the next value. The entry's CurrentStage decides which pair of bounds moves: the
 * delays first, then the wave lengths once the delays nearly meet. An entry with its starting
 * bounds must be in Data before any of these calls, since an unknown index throws.
 */
namespace Wardkeep.Game.LevelGen;

/// <summary>Each wave's bisection: first of its monsters' spacing and, once that is pinned down, of its length.</summary>
public sealed class SeparateWaveBalanceData
{
    private const float NarrowestDelayRange = 0.002f;

    /// <summary>The number of steps taken.</summary>
    public int Version { get; private set; }
    public int Level { get; init; }
    public Dictionary<int, Entry> Data { get; } = [];

    public float TotalHpLoss => Data.Values.Sum(entry => entry.HpLoss);

    public void TooHard(int waveindex)
    {
        var entry = Data[waveindex];
        if (entry.CurrentStage == BalanceWith.Delay)
            entry.TooHardDelay = entry.CurrentDelay;
        else
            entry.TooHardWaveLength = entry.CurrentWaveLength;
        Halve(waveindex);
    }

    public void TooEasy(int waveindex)
    {
        var entry = Data[waveindex];
        if (entry.CurrentStage == BalanceWith.Delay)
            entry.TooEasyDelay = entry.CurrentDelay;
        else
            entry.TooEasyWaveLength = entry.CurrentWaveLength;
        Halve(waveindex);
    }

    public void SetDeviation(float hpLoss, float maxHpLoss, float targetHpLoss, int waveNum)
    {
        var entry = Data[waveNum];
        (entry.HpLoss, entry.MaxHpLoss, entry.TargetHpLoss) = (hpLoss, maxHpLoss, targetHpLoss);
    }

    public void CheckIfShouldBalanceWithWaveLengh(int waveindex)
    {
        var entry = Data[waveindex];
        // The longer delay is the easier one, so this difference is the width still to be
        // searched. Equal bounds, such as two left at zero, end the delay stage at once, and
        // nothing here returns to it.
        if (entry.TooEasyDelay - entry.TooHardDelay < NarrowestDelayRange)
            entry.CurrentStage = BalanceWith.WaveLength;
    }

    private void Halve(int waveindex)
    {
        var entry = Data[waveindex];
        Version++;
        entry.Version++;
        if (entry.CurrentStage == BalanceWith.WaveLength)
        {
            entry.CurrentWaveLength = (entry.TooHardWaveLength + entry.TooEasyWaveLength) / 2;
            return;
        }

        // With bounds of 0.5 (too hard) and 1 (too easy), a delay of 0.75 found too hard becomes
        // the lower bound, and the next is 0.875. The wave length stage leaves both delays as they
        // are.
        entry.SeparateBalancedDelay = entry.CurrentDelay = (entry.TooHardDelay + entry.TooEasyDelay) / 2;
        CheckIfShouldBalanceWithWaveLengh(waveindex);
    }

    /// <summary>One wave's bounds, and the outcome of its last trial in the castle's hit points.</summary>
    public sealed class Entry
    {
        public int Version { get; set; }
        public BalanceWith CurrentStage { get; set; }
        public float CurrentDelay { get; set; }
        public float SeparateBalancedDelay { get; set; }
        public float TooHardDelay { get; set; }
        public float TooEasyDelay { get; set; }
        public float CurrentWaveLength { get; set; }
        public float TooHardWaveLength { get; set; }
        public float TooEasyWaveLength { get; set; }
        public float MaxHpLoss { get; set; }
        public float HpLoss { get; set; }
        public float TargetHpLoss { get; set; }
    }
}

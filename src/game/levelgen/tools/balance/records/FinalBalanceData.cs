namespace Wardkeep.Game.LevelGen;

/// <summary>The bisection of a whole level's factor on hit points, and the losses of its last battle.</summary>
public sealed class FinalBalanceData
{
    /// <summary>The number of steps taken.</summary>
    public int Version { get; private set; }
    public int Level { get; init; }
    public List<float> HpLoss { get; } = [];
    public float CurrentDifficulty { get; set; }
    public float TooEasyDifficulty { get; set; }
    public float TooHardDifficulty { get; set; }
    public float HpHealed { get; set; }

    public float TotalHpLoss => HpLoss.Sum() - HpHealed;

    public void TooHard()
    {
        TooHardDifficulty = CurrentDifficulty;
        Halve();
    }

    public void TooEasy()
    {
        TooEasyDifficulty = CurrentDifficulty;
        Halve();
    }

    private void Halve()
    {
        Version++;
        HpHealed = 0;
        HpLoss.Clear();
        CurrentDifficulty = (TooEasyDifficulty + TooHardDifficulty) / 2;
    }
}

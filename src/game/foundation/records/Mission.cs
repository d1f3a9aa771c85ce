namespace Wardkeep.Game.Foundation;

/// <summary>The start values and the rewards of one battle. A random level has the level -1.</summary>
public sealed class Mission
{
    /// <summary>The most energy that a mission starts with, which the battle's counter can still show.</summary>
    public const int MostStartEnergy = 100_000;

    [Holds(MostEntries = 100)]
    public string LevelName { get; set; } = "";

    [Holds(Least = 1, Most = 1000)]
    public int Level { get; set; } = 1;

    /// <summary>The gold of a win with two stars.</summary>
    [Holds(Least = 1, Most = 1_000_000)]
    public int FirstGold { get; set; } = 100;

    /// <summary>The crystals of the first win, which must not take them.</summary>
    [Holds(Least = 0, Most = 100_000)]
    public int Crystals { get; set; } = 10;

    /// <summary>The factor on the monsters' hit points.</summary>
    [Holds(Above = 0, Most = 1000)]
    public float Difficulty { get; set; }

    /// <summary>The factor before hand tuning; only the balance tools read it.</summary>
    [Holds(Least = 0, Most = 1000)]
    public float UnAdjustedDifficulty { get; set; }

    [Holds(Least = 1, Most = MostStartEnergy)]
    public float StartEnergy { get; set; } = 90;

    [Holds(Least = 1, Most = 100)]
    public int StartSouls { get; set; } = 3;

    public int GetGold(int stars) => (int)(stars * 0.5f * FirstGold);
}
